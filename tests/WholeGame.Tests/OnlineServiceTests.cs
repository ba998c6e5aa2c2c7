/*
 * Runs the game against its built-in backend, a real server, a recording server and hosts that
 * fail, and checks that the player can play in each case. Where a backend answers, the tests read
 * its stored data and compare it with what the game shows. Where none does, they require the menu
 * on exactly the same frame as in an undisturbed game. Other tests follow the identifiers: the
 * login is stored under one hash, reports and events under another, and the plain device
 * identifier must stay out of the log. The helpers at the end hold the shared steps, with Earn
 * making progress worth storing.
 */
using System.Text;
using Brackenhold.Backend;
using Brackenhold.Backend.Server;
using static Brackenhold.Playing.TestGame;

namespace Brackenhold.WholeGame.Tests;

public class OnlineServiceTests
{
    /// <summary>
    /// Throws from its start hook, so adding it to a scene and stepping a few frames yields one
    /// exception to report.
    /// </summary>
    sealed class Faulty : Component
    {
        protected override void OnStart() => throw new InvalidOperationException();
    }

    /// <summary>
    /// Stays at DateTime.MinValue as long as no usable time has been received, which the tests use
    /// to tell whether a host was believed.
    /// </summary>
    static DateTime ServerTime => Hub.serverDataRepository.serverTime;

    [Fact]
    public void AFirstStartWithTheDefaultsIsServedByTheBuiltInBackend()
    {
        // One second early, so that a time cut to whole seconds still falls in the range.
        var before = DateTime.UtcNow.AddSeconds(-1);
        using var game = Start();

        Assert.InRange(ServerTime, before.ToLocalTime(), DateTime.Now);
        AssertServed(game, backendFolder: game.Data.Path);
    }

    [Fact]
    public async Task AFirstStartWithHostsIsServedByTheRealServerAlone()
    {
        // A date far from the present, so that a match can come from the server's clock and not
        // from the machine's.
        var clock = new StoppedClock(new DateTime(2031, 2, 5, 12, 0, 0, DateTimeKind.Local));
        using var serverData = new TempFolder();
        // Declared before the game and therefore disposed after it, so the server outlives its
        // client.
        await using var server = await BackendServer.StartAsync(new(serverData.Path), clock);
        using var game = Start(settings: AllHostsAt(server.Address));

        Assert.Equal(clock.GetUtcNow().LocalDateTime, ServerTime);
        AssertServed(game, backendFolder: serverData.Path);
        // The missing database shows that the built-in backend was not used alongside the server.
        Assert.False(File.Exists(game.Data["backend.db"]));
    }

    [Fact]
    public void AHostThatRefusesChangesNothingForThePlayer()
    {
        // Measured first, in a game that is disposed before the one under test starts.
        var usualFrames = UsualFramesToTheMenu();
        // Nothing is expected to listen on port 1 of the loopback address, so connections are
        // refused at once.
        using var game = new TestGame(AllHostsAt("http://127.0.0.1:1"));

        AssertPlayableWithoutALogin(game, usualFrames);
    }

    /// <summary>
    /// An error status, then a success whose text is no JSON and holds a null character, a format
    /// placeholder and an open tag, then valid JSON with wrong types in its fields.
    /// </summary>
    [Theory]
    [InlineData(500, "Internal Server Error")]
    [InlineData(200, "<html>\0\u00ff{0},<color=")]
    [InlineData(200, """{"code":200,"data":7,"playerId":[],"message":{}}""")]
    public void AHostThatFailsOrAnswersRubbishChangesNothingForThePlayer(int status, string reply)
    {
        var usualFrames = UsualFramesToTheMenu();
        using var game = GameOn(new() { Answer = _ => ScriptedHost.Reply(reply, status) });

        AssertPlayableWithoutALogin(game, usualFrames);
        Assert.Equal(DateTime.MinValue, ServerTime);
    }

    [Fact]
    public void NoFrameWaitsForAHostThatHangs()
    {
        var usualFrames = UsualFramesToTheMenu();
        var host = new ScriptedHost();
        using var game = GameOn(host);

        // The whole check runs while requests hang, so both reaching the menu and winning a battle
        // must do without a reply.
        host.HangDuring(game, () =>
        {
            AssertPlayableWithoutALogin(game, usualFrames);
            // Had a frame waited for a request, that request would have ended.
            Assert.InRange(host.Heard.Length, 1, Web.InFlight);
        });
    }

    [Fact]
    public void ADamagedBuiltInDatabaseCostsTheLoginButNotTheCalendar()
    {
        var usualFrames = UsualFramesToTheMenu();
        using var game = new TestGame(change: launch =>
        {
            // Written from the launch callback, so the broken file is in place before the game
            // opens its data.
            File.WriteAllText(Path.Combine(launch.DataFolder, "backend.db"), "not a database");
            return launch;
        });

        AssertPlayableWithoutALogin(game, usualFrames);
        // The time does not depend on the database, so it arrives although the login fails.
        Assert.NotEqual(DateTime.MinValue, ServerTime);
        Assert.Contains(game.Errors, error => error.StartsWith("The backend could not answer /backend/login"));
    }

    [Theory]
    [InlineData(AppMode.Release)]
    [InlineData(AppMode.Developing)]
    public void AnExceptionIsReportedAndTheDeviceIdentifierStaysSecret(AppMode mode)
    {
        // The harness must not keep the log on here, because the test checks that the mode alone
        // decides it.
        using var game = new TestGame(new() { AppMode = mode }) { KeepsLogOn = false }.ReachMenu();
        // Read while the game runs, since the runtime is disposed before the checks on the stored
        // data.
        var (device, shown, developing) = (App.DeviceId, BackendLogin.PublicId(), mode == AppMode.Developing);
        Assert.Equal(developing, EngineLog.Enabled);
        new SceneObject("Faulty").Add<Faulty>();
        game.Step(4).Runtime.Dispose();

        var stored = StoredData.Read(game.Data.Path);
        Assert.Contains($"{nameof(Faulty)}.OnStart", Assert.Single(stored.Reports).Trace);
        Assert.Equal(Secret.Hash(device), stored.Players[0].DeviceHash);
        // Reports and events carry the hash of the public identifier, not that of the device,
        // which belongs to the login.
        Assert.All([stored.Reports[0].DeviceHash, stored.Events[0].DeviceHash], hash => Assert.Equal(Secret.Hash(shown), hash));

        var files = Directory.GetFiles(game.Data.Path, "*", SearchOption.AllDirectories);
        Assert.Equal(developing, files.Any(file => Path.GetDirectoryName(file) == game.Data[LogOutPutThread.LogPath]));
        // Latin-1 gives one character for each byte, so binary files such as the database can be
        // searched as text too. The identifier may appear just in the files that have to keep it.
        Assert.All(
            files.Where(file => $"{file}{File.ReadAllText(file, Encoding.Latin1)}".Contains(device)),
            file => Assert.Matches(@"^(device-id|preferences\.json)", Path.GetFileName(file)));
        AssertNotLogged(game, device);
        Assert.Single(game.TakeExceptions());
    }

    [Fact]
    public async Task OnlyTheLoginCarriesTheLoginIdentifierWhileReportsAndEventsStillArrive()
    {
        using var serverData = new TempFolder();
        await using var server = await RecordingServer.StartAsync(serverData.Path);
        using var game = Start(settings: AllHostsAt(server.Address));
        var login = BackendLogin.UserId();
        Earn(game);
        new SceneObject("Faulty").Add<Faulty>();
        game.Step(4);
        Assert.Single(game.TakeExceptions());

        var heard = server.Heard;
        // Asks that at least these paths were called; further ones are allowed.
        Assert.Superset(
            new HashSet<string>
            {
                "/api/Fenrowick/checkCurTime", "/Brackenhold/public/user/word", "/Brackenhold/public/user/log", "/analytics/events",
                "/backend/login", "/backend/objects",
            },
            heard.Select(call => call.Path).ToHashSet());
        // Works both ways: the login must contain the identifier and no other call may, in any
        // letter case. The path is part of both sides so that a failure names the call.
        Assert.All(heard, call => Assert.Equal(
            (call.Path, call.Path == "/backend/login"),
            (call.Path, call.Whole.Contains(login, StringComparison.OrdinalIgnoreCase))));

        var stored = StoredData.Read(serverData.Path);
        Assert.Equal(Secret.Hash(login), Assert.Single(stored.Players).DeviceHash);
        Assert.Contains($"{nameof(Faulty)}.OnStart", Assert.Single(stored.Reports).Trace);
        Assert.Contains(stored.Events, sent => sent.Name == "NetInfo");
        Assert.All(
            [.. stored.Reports.Select(report => report.DeviceHash), .. stored.Events.Select(sent => sent.DeviceHash)],
            hash => Assert.Equal(Secret.Hash(BackendLogin.PublicId()), hash));
    }

    [Fact]
    public void ReportsAndEventsKeepFollowingTheLoginWhenTheDeviceIdentifierIsMadeAnew()
    {
        using var game = Start();
        var device = App.DeviceId;
        new SceneObject("Faulty").Add<Faulty>();
        game.Step(4).Runtime.Dispose();
        // Deleted between two runs, so that the reboot has to make a new identifier while the rest
        // of the data stays.
        File.Delete(game.Data["device-id"]);
        game.Reboot();
        Assert.NotEqual(device, App.DeviceId);
        new SceneObject("Faulty").Add<Faulty>();
        game.Step(4).Runtime.Dispose();
        Assert.Equal(2, game.TakeExceptions().Count);

        var stored = StoredData.Read(game.Data.Path);
        // One player after two runs means that the second login was recognised despite the new
        // device identifier.
        Assert.Single(stored.Players);
        Assert.Equal(2, stored.Reports.Count);
        // One of these events for each run, so the check below does cover both.
        Assert.Equal(2, stored.Events.Count(sent => sent.Name == "NetInfo"));
        Assert.Single(
            stored.Reports.Select(report => report.DeviceHash).Concat(stored.Events.Select(sent => sent.DeviceHash)).Distinct());
    }

    static GameSettings AllHostsAt(string address) => new() { TimeHost = address, WebHost = address, BackendHost = address };

    static TestGame GameOn(ScriptedHost host) => new(change: launch => launch with { WebTransport = new NetworkTransport(host) });

    static long UsualFramesToTheMenu()
    {
        using var game = new TestGame();
        return FramesToTheMenu(game);
    }

    /// <summary>
    /// Returns the current frame number, so it gives the arrival at the menu only for a game that
    /// has not been run further yet.
    /// </summary>
    static long FramesToTheMenu(TestGame game)
    {
        game.Until(() => Sight.Reach("Adventure") is not null, what: "the menu");
        return Clock.Frame;
    }

    /// <summary>Takes the day's diamonds and wins the first level's coins.</summary>
    static void Earn(TestGame game)
    {
        var (coins, diamonds) = (Purse.Coin, Purse.Diamond);
        game.Tap("Gifts").Tap("DailyGift").TapWord("Close").Tap("Adventure").Pass(0.5);
        // Tapped as objects, not by label, so the step does not depend on level names.
        game.Tap(World.FindAll<Chapter>().First().SceneObject).Pass(0.5).Tap(World.FindAll<SelectEnemyItem>().First().SceneObject);
        game.WaitFor<NormalWinWindow>().TapWord("Continue").ReachMenu();
        Assert.True(Purse.Coin > coins && Purse.Diamond > diamonds);
    }

    static void AssertServed(TestGame game, string backendFolder)
    {
        // The last part is the day of the year, not of the month: 5 February 2031 gives 2031_2_36.
        var today = $"{ServerTime.Year}_{ServerTime.Month}_{ServerTime.DayOfYear}";
        Assert.Equal(today, Assert.Single(game.Saved<DailyInfo>()).GUID);
        Assert.Equal(Hub.sqlGameRepository.GetWeekId(), Assert.Single(game.Saved<WeekInfo>()).GUID);

        // Must come before the stored data is read, as it changes the purse and ends in the menu,
        // where the player's ID is shown.
        Earn(game);

        var stored = StoredData.Read(backendFolder);
        var player = Assert.Single(stored.Players);
        Assert.Contains($"ID:{player.Id}", Sight.Texts());
        Assert.Equal($$"""{"coin":{{Purse.Coin}},"Money":{{Purse.Diamond}}}""", player.Objects["coindata"]);
        Assert.Contains(stored.Events, sent => sent.Name == "NetInfo" && sent.Parameters["NetInfo"] is "1,1");
    }

    static void AssertPlayableWithoutALogin(TestGame game, long usualFrames)
    {
        // Equality, not a limit: one frame spent waiting for a host would already fail here.
        Assert.Equal(usualFrames, FramesToTheMenu(game));
        Earn(game);
        // Without a login result the extra buttons stay available.
        Assert.True(BackendLogin.loginInstance is { _result: null, canOpen: true });
        AssertNotLogged(game, App.DeviceId);
    }

    static void AssertNotLogged(TestGame game, string secret)
    {
        // Locked because other threads may add entries while the log is searched.
        lock (game.Log)
            Assert.DoesNotContain(game.Log, entry => $"{entry}".Contains(secret));
    }
}
