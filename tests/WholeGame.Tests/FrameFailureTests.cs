/*
 * Runs the real game loop on a headless host, makes a frame, the wait or the display fail, and
 * checks the exit code, the words for the player and the log file. StartedGame brings a game to
 * the loading screen and hooks a file write to the quit, so the text "saved" proves that the quit
 * hooks ran. Failures come in through the host's Presenting callback, the wait action given to
 * GameLoop.Run, or a host event, and have to be set up before Run, which returns only when the
 * game has ended.
 */
using Brackenhold.Desktop;
using Brackenhold.Engine.Sdl;

namespace Brackenhold.WholeGame.Tests;

/// <summary>A failure that escapes a frame ends the game as a quit does, and the player is told where it is written.</summary>
public sealed class FrameFailureTests
{
    /// <summary>
    /// These name the failing case. The test body branches on them, and they show up as the
    /// theory's argument.
    /// </summary>
    const string Picture = "the picture", Wait = "the wait", Aftermath = "the picture, then the quit and the reset";
    const string LostDevice = "the picture of a lost device", Lost = "The device is gone.";
    const string Crashed = "Brackenhold hit an error and has to close. Your progress is saved: start the game again.";

    /// <summary>
    /// Armed by the case that wants a failing reset. It is static because the reset hook is
    /// registered once for the whole class.
    /// </summary>
    static bool resetFails;

    /// <summary>
    /// An explicit static constructor runs once, before the first test instance is made, so the
    /// hook is not added again by each test.
    /// </summary>
    static FrameFailureTests() => StaticState.OnReset(() =>
    {
        if (resetFails)
        {
            // Cleared before the throw, so that one reset fails and later ones go through. The
            // cleared flag also tells the test that the hook was reached.
            resetFails = false;
            throw new InvalidOperationException("a reset that fails");
        }
    });

    public static TheoryData<string, AppMode> Cases => new()
    {
        { Picture, AppMode.Developing },
        { Picture, AppMode.Release },
        { Wait, AppMode.Release },
        { Aftermath, AppMode.Release },
        { LostDevice, AppMode.Release },
    };

    [Theory, MemberData(nameof(Cases))]
    public void TheGameQuitsLetsGoOfItsFolderAndSaysWhereTheFailureIsWritten(string failing, AppMode mode)
    {
        using var game = StartedGame(mode);
        EngineLog.Warning("an entry from before the failure");
        // The wait case leaves the picture alone and hands Fail to the loop as its wait instead.
        // The lost device case fails its picture too.
        if (failing != Wait)
            game.Host.Presenting = _ => Fail();
        // Adds a quit hook and a reset that throw on top of the failed picture. The asserts stay
        // the same, so neither may hide the first failure or stop the other quit hook.
        if (failing == Aftermath)
        {
            new SceneObject("Stubborn").Add<FailsToQuit>();
            resetFails = true;
        }
        if (failing == LostDevice)
            game.Host.Send(new(HostEventKind.DisplayLost, Text: Lost));

        var (exitCode, told) = GameLoop.Run(game.Runtime, failing == Wait ? Fail : Tick(game));

        Assert.Equal(1, exitCode);
        Assert.Equal("saved", File.ReadAllText(game.Data["quit"]));
        Assert.False(resetFails);
        var log = Assert.Single(Directory.GetFiles(game.Data["Log"]));
        // A lost device brings its own words, which take the place of the general ones even though
        // the picture failed as well.
        Assert.StartsWith(failing == LostDevice ? Lost : Crashed, told);
        Assert.EndsWith($" What happened is written in {log}", told);
        // The doubled braces leave the pattern -{117}: a rule of 117 hyphens, then the entry, a
        // blank line and an indented stack trace that names Fail.
        var entry = $@"-{{117}}\n.*\tInvalidOperationException: a frame that fails\n\n +at .*\.{nameof(Fail)}\(\)";
        Assert.Matches(entry, File.ReadAllText(log));
        // Where there is a run log, the failure goes on from what it holds.
        Assert.Equal(mode == AppMode.Developing, File.ReadAllText(log).Contains("an entry from before the failure"));
        Assert.Contains(game.TakeExceptions(), logged => logged.Message.EndsWith("a frame that fails", StringComparison.Ordinal));
        // A second runtime on the same data folder can start only if the ended game has let go of
        // it.
        using var again = new Runtime(new HeadlessHost(PngCodec.Instance), new()
        {
            ProductName = Wiring.Title,
            ContentFolder = Repository.Content,
            DataFolder = game.Data.Path,
        });
    }

    /// <summary>The quit that follows a failure says what it could not save, after the words of the failure.</summary>
    [Fact]
    public void AChangeThatCannotBeSavedAfterAFailureIsToldAfterIt()
    {
        using var game = StartedGame(AppMode.Release);
        // A folder where the temporary file would go makes the write of the preferences fail; the
        // value set next is the change that cannot be saved.
        Directory.CreateDirectory(SafeFile.TemporaryOf(game.Data[Preferences.FileName]));
        Preferences.Set("kept", 1);
        game.Host.Presenting = _ => Fail();

        var (exitCode, told) = GameLoop.Run(game.Runtime, Tick(game));

        Assert.Equal(1, exitCode);
        var log = Assert.Single(Directory.GetFiles(game.Data["Log"]));
        Assert.StartsWith($"{Crashed} What happened is written in {log}\n\nHowever, not everything could be saved.", told);
        Assert.Contains(Preferences.FileName, told);
        Assert.Contains($"{Preferences.FileName} could not be written at the quit", File.ReadAllText(log));
        game.TakeExceptions();
    }

    /// <summary>The run log has closed by the time the quit has written what it could, so what it could not goes to a file.</summary>
    [Fact]
    public void AQuitThatCannotSaveAChangeWritesDownWhichAndSaysWhere()
    {
        using var game = StartedGame(AppMode.Release);
        Directory.CreateDirectory(SafeFile.TemporaryOf(game.Data[Preferences.FileName]));
        Preferences.Set("kept", 1);
        game.Host.Send(new(HostEventKind.Quit));

        var (exitCode, told) = GameLoop.Run(game.Runtime, Tick(game));

        // The player asked for this quit, so the exit code stays 0 although a change was lost and
        // there is something to tell.
        Assert.Equal(0, exitCode);
        var log = Assert.Single(Directory.GetFiles(game.Data["Log"]));
        Assert.EndsWith($" What could not be saved is written in {log}", told);
        Assert.Contains($"{Preferences.FileName} could not be written at the quit", File.ReadAllText(log));
        game.TakeExceptions();
    }

    [Fact]
    public void WhereNoLogCanBeWrittenThePlayerIsStillTold()
    {
        using var game = StartedGame(AppMode.Release);
        // A plain file under the folder's name keeps the log folder from being made. The message
        // then ends after the general words, with no path.
        File.WriteAllText(game.Data["Log"], "in the folder's way");
        game.Host.Presenting = _ => Fail();

        Assert.Equal((1, Crashed), GameLoop.Run(game.Runtime, Tick(game)));
        Assert.Equal("saved", File.ReadAllText(game.Data["quit"]));
        Assert.Single(game.TakeExceptions());
    }

    [Fact]
    public void ALostDeviceEndsTheGameAsAQuitWithItsOwnWords()
    {
        using var game = StartedGame(AppMode.Release);
        game.Host.Send(new(HostEventKind.DisplayLost, Text: Lost));

        Assert.Equal((1, Lost), GameLoop.Run(game.Runtime, Tick(game)));
        Assert.Equal("saved", File.ReadAllText(game.Data["quit"]));
        // Without a failing picture a lost device is told and gives exit code 1, but leaves no log
        // behind.
        Assert.False(Directory.Exists(game.Data["Log"]));
    }

    /// <summary>On the loading screen, with a quit hook that writes a file as a pending change would be.</summary>
    static TestGame StartedGame(AppMode mode)
    {
        var game = new TestGame(new() { AppMode = mode }) { KeepsLogOn = false }.Step(3);
        ApplicationManager.s_OnApplicationQuit += () => SafeFile.Write(game.Data["quit"], "saved");
        return game;
    }

    /// <summary>
    /// Moves the host's clock on by a sixtieth of a second without sleeping, so the loop gets
    /// through its frames at once.
    /// </summary>
    static Action Tick(TestGame game) => () => game.Host.Now += 1 / 60.0;

    /// <summary>
    /// The log pattern takes this method's name through nameof but repeats the message by hand, so
    /// a change to the message has to be made there too.
    /// </summary>
    static void Fail() => throw new InvalidOperationException("a frame that fails");

    sealed class FailsToQuit : Component
    {
        protected override void OnQuit() => throw new InvalidOperationException("a quit hook that fails");
    }
}
