/*
 * Tests how the in-process backend treats threads, its database file and its own disposal.
 * Clock.OnRead runs inside the backend's work, so a test blocks or slows that work there while it
 * sends more calls from outside. What was really stored is then read through Stored, mostly after
 * Stop has let the backend finish.
 */
using System.Threading;

namespace Brackenhold.Backend.Tests;

public class HandlerTests : Rig
{
    /// <summary>
    /// Bounds the waits, so that a deadlock ends in a failed test instead of a hung run.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task The_time_and_the_switches_do_not_open_the_database()
    {
        await Get(TimePath);
        await Get(WordPath);

        Assert.Empty(Stored.Players);
        // Checked after Stored was read, so reading must not create the folder either.
        Assert.False(Directory.Exists(Options.DataFolder));
    }

    [Fact]
    public async Task A_stuck_post_holds_up_neither_the_caller_nor_the_switches()
    {
        using var disk = new ManualResetEventSlim();
        Clock.OnRead = () => disk.Wait(Patience);

        var login = TryLogIn();
        // The time route would not do here, as it answers from the clock that is being held up.
        Assert.Equal(OK, (await Get(WordPath)).Status);
        Assert.False(login.IsCompleted);

        disk.Set();
        Assert.Equal(OK, (await login).Status);
    }

    [Fact]
    public async Task Disposing_stores_the_accepted_writes_in_order_and_releases_the_file()
    {
        // Logs in before the hook is set; otherwise this await would sit out the whole wait.
        var me = await LogIn();
        using var disk = new ManualResetEventSlim();
        Clock.OnRead = () => disk.Wait(Patience);
        var numbers = Enumerable.Range(1, 20).ToList();
        foreach (var number in numbers)
            _ = (SetCoins(me, number), Event("Step", new { number }));

        // Gives up the callers' waiting while the work is still blocked, so that only the backend
        // itself can carry the writes through.
        Client.CancelPendingRequests();
        disk.Set();
        await Stop();

        File.Open(DatabaseFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose();
        // On Linux file sharing is merely advisory, and the exclusive open above can succeed
        // beside a handle of SQLite's, so the open descriptors are searched too.
        if (OperatingSystem.IsLinux())
            Assert.DoesNotContain(DatabaseFile, Directory.GetFiles("/proc/self/fd").Select(fd => new FileInfo(fd).LinkTarget));
        Assert.Equal("""{"coin":20,"Money":3}""", Stored.Players[0].Objects["coindata"]);
        Assert.Equal(numbers, Stored.Events.Select(sent => (int)sent.Parameters["number"]));
    }

    [Fact]
    public async Task Disposing_on_the_thread_that_brought_a_reply_does_not_hang()
    {
        var cancel = TestContext.Current.CancellationToken;
        // With 50 ms for a clock read and the second report sent after 20 ms, work is still
        // waiting when the first reply arrives. The code after that reply may run on the backend's
        // own thread, where Stop must not wait for itself.
        Clock.OnRead = () => Thread.Sleep(50);

        await Task.Run(async () =>
        {
            var first = Report("first");
            await Task.Delay(20, cancel);
            _ = Report("second");
            await first;
            await Stop();
        }, cancel).WaitAsync(Patience, cancel);

        Assert.Equal(2, Stored.Reports.Count);
    }

    [Theory, InlineData("rubbish"), InlineData("cut short"), InlineData("one bad page")]
    public async Task A_damaged_database_is_left_alone_and_fails_only_what_needs_it(string damage)
    {
        var me = await LogIn();
        await Stop();
        var sound = File.ReadAllBytes(DatabaseFile);
        // The last case overwrites only the final 4096 bytes, so the length and the start of the
        // database still look right.
        byte[] damaged = damage switch
        {
            "rubbish" => [.. "not a database"u8],
            "cut short" => sound[..(sound.Length / 2)],
            _ => [.. sound[..^4096], .. Enumerable.Repeat((byte)0xAB, 4096)],
        };
        File.WriteAllBytes(DatabaseFile, damaged);

        Answer[] failed = [await TryLogIn(), await SetCoins(me, 1), await Report("at Main()"), await Event("Shop", new { })];
        Assert.All(failed, answer => Assert.Equal(InternalServerError, answer.Status));
        Assert.Equal((OK, OK), ((await Get(TimePath)).Status, (await Get(WordPath)).Status));
        // Assert.Single also rules out a journal or a replacement left beside the damaged
        // database.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(Options.DataFolder))));
        Assert.Equal(failed.Length, Log.Count);
        Assert.DoesNotContain(Log, line => line.Contains(Device) || line.Contains(me.Ticket));

        // There is no Stop before this, so the same running backend must recover once the database
        // is sound again.
        File.WriteAllBytes(DatabaseFile, sound);
        Assert.Equal(OK, (await SetCoins(me, 1)).Status);
    }
}
