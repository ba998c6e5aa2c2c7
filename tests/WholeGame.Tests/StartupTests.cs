/*
 * Follows start-up from the first frame to the menu, and the ways in which it may go wrong without
 * stopping the game. The first tests count frames and look at status, markers and the run log. The
 * next ones put Line between the game and its services, which fails every request until IsUp is
 * set. The last ones dispose the runtime, change or delete the preferences file, and boot again on
 * the same data folder to see what was kept and what the player is told.
 */
using System.Text.Json.Nodes;
using CancellationToken = System.Threading.CancellationToken;

namespace Brackenhold.WholeGame.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// Null until the application manager and its startApp exist.
    /// </summary>
    static BaseStatus? Status => ApplicationManager.Instance?.startApp?.currentBaseStatus;

    [Fact]
    public void TheBarTakes101FramesAndTheLastOfThemStartsEveryService()
    {
        using var game = new TestGame(new() { AppMode = AppMode.Developing });
        var bar = World.Find("LoadingUI/BarBG/bg")!.Require<Image>();
        // Each frame adds a hundredth, so frame 37 must show 0.37. After frame 100 the bar is full
        // but the status is still LoadResStatus; the change to LoginStatus takes the frame after
        // that.
        for (var frame = 1; frame <= 100; frame++)
        {
            game.Step();
            Assert.Equal(frame / 100.0, bar.FillAmount, tolerance: 1e-4);
        }
        Assert.IsType<LoadResStatus>(Status);
        Assert.Equal(["1", "2"], Markers());
        Assert.False(TestGame.Hub.IsReady);

        game.Step();
        Assert.IsType<LoginStatus>(Status);
        Assert.Equal(["1", "2", "3", "4"], Markers());
        Assert.True(TestGame.Hub.IsReady);
        // The order counts too, as the invocation list keeps the order of subscription. A service
        // that subscribed with a capturing lambda would fail here, because the declaring type
        // would be a nested class of the compiler's.
        Assert.Equal(
            [typeof(FPSCounter), typeof(GUIConsole), typeof(MemoryManager), typeof(Timer), typeof(GlobalLogicManager)],
            ApplicationManager.s_OnApplicationUpdate!.GetInvocationList().Select(service => service.Method.DeclaringType));

        // The menu's scene comes one frame after the services, while the status stays LoginStatus.
        game.Step();
        Assert.Equal(SceneNames.Menu, Scenes.Current);
        Assert.IsType<LoginStatus>(Status);

        // Keeps the one-character errors, which are the numbered markers, and leaves out longer
        // messages.
        IEnumerable<string> Markers() => game.Errors.Where(message => message.Length == 1);
    }

    [Theory, InlineData(AppMode.Developing, true), InlineData(AppMode.Release, false)]
    public void TheRunLogAndTheConsoleExistOnlyWhileDeveloping(AppMode mode, bool exist)
    {
        using var game = new TestGame(new() { AppMode = mode }) { KeepsLogOn = false }.ReachMenu().Pass(1);

        // The console writes errors, such as the start-up's four markers, in a pure red that is not in the palette.
        Assert.False(ShowsRed());
        game.Press(Key.F12).Step();
        Assert.Equal(exist, ShowsRed());

        game.Runtime.Quit();
        Assert.Equal(exist, Directory.Exists(game.Data["Log"]));
        // With (?s) the dot also matches line breaks, so other lines may stand between the
        // markers, but the four must come in this order, each after a tab and at the end of its
        // line.
        if (exist)
            Assert.Matches(@"(?s)\t1\n.*\t2\n.*\t3\n.*\t4\n", File.ReadAllText(Assert.Single(Directory.GetFiles(game.Data["Log"]))));

        bool ShowsRed() => game.Picture().Pixels.Contains(new(255, 0, 0));
    }

    [Fact]
    public void WithoutANetworkTheMenuStillOpens()
    {
        using var game = new TestGame(change: launch => launch with { WebTransport = new Line(launch) }).ReachMenu();
        // The login never got a result, yet this alone must not raise the no-network window.
        Assert.Null(BackendLogin.loginInstance!._result);
        Assert.Null(TestGame.Window<NoTNetWorkWindow>());
    }

    [Fact]
    public void APlayerWhoIsNotLoggedInRetriesUntilTheLoginHolds()
    {
        // The launch callback fills this in while the game is being built, so it can be used once
        // the constructor has returned.
        Line line = null!;
        using var game = new TestGame(change: launch => launch with { WebTransport = line = new Line(launch) }).Step(10);
        // Nothing in the game clears the flag.
        BackendLogin.loginInstance!.login = false;

        var first = Refusal();
        game.TapWord("Retry");
        // A retry that fails must close the old window and open a new one, not leave the first
        // standing.
        Assert.NotSame(first, Refusal());
        Assert.False(first.Exists());
        Assert.Equal(SceneNames.Start, Scenes.Current);

        // The flag is set by the title data, which is asked for after the login's own callback has run.
        line.IsUp = true;
        // The login gets through this time, but its callback runs before the flag is set, so one
        // more refusal is expected. The second retry finds the flag set and goes on to the menu.
        game.TapWord("Retry");
        Refusal();
        game.TapWord("Retry").ReachMenu();
        Assert.Null(TestGame.Window<NoTNetWorkWindow>());

        NoTNetWorkWindow Refusal()
        {
            game.WaitFor<NoTNetWorkWindow>(seconds: 5).Pass(1);
            return TestGame.Window<NoTNetWorkWindow>()!;
        }
    }

    [Theory, InlineData(true), InlineData(false)]
    public void AHandEditOfTheWrongKindCostsOnlyThatValue(bool withPreviousVersion)
    {
        using var game = TestGame.Start();
        var path = game.Data[Preferences.FileName];
        Assert.True(File.Exists(SafeFile.BackupOf(path)));

        game.Runtime.Dispose();
        // Coin gets a number of the right kind, while Language gets 5 where the file otherwise
        // holds a string such as "EN". The outcome must be the same with and without the backup,
        // so the 777 has to come from the edited file itself.
        var edited = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        (edited[PreferenceKeys.Coin], edited[PreferenceKeys.Language]) = (777, 5);
        File.WriteAllText(path, edited.ToJsonString());
        if (!withPreviousVersion)
            File.Delete(SafeFile.BackupOf(path));
        game.Reboot();

        Assert.Equal(777, TestGame.Purse.Coin);
        Assert.Equal(GlobalLocalisation.LanguageType.EN, GlobalLocalisation.current);
        var told = string.Concat(game.TextsIn<NoticeWindow>());
        Assert.Contains(Preferences.FileName, told);
        Assert.Contains(PreferenceKeys.Language, told);
        game.TapWord("Confirm").Pass(0.5).Tap("Gifts").Tap("DailyGift").TapWord("Close");
        // One wrong value does not make the whole file count as damaged, so no copy is set aside.
        Assert.Empty(Directory.GetFiles(game.Data.Path, "*.damaged-*"));

        // The second start must be quiet: by now the file holds "EN" again, so there is nothing
        // left to report.
        game.Restart();
        Assert.Null(TestGame.Window<NoticeWindow>());
        Assert.Equal(777, TestGame.Purse.Coin);
        Assert.Equal("EN", JsonNode.Parse(File.ReadAllText(path))![PreferenceKeys.Language]!.GetValue<string>());
    }

    [Fact]
    public void APreferencesFileThatIsGoneComesBackFromItsPreviousVersion()
    {
        using var game = TestGame.Start();
        TestGame.Purse.Coin = 555;
        // The 555 can only come back if the previous version was written after the coins were set.
        // This later change gives the lost file something newer than that.
        TestGame.Purse.Diamond += 1;
        game.Runtime.Dispose();
        File.Delete(game.Data[Preferences.FileName]);
        game.Reboot();

        Assert.Equal(555, TestGame.Purse.Coin);
        var told = string.Concat(game.TextsIn<NoticeWindow>());
        Assert.Contains($"{Preferences.FileName} was missing", told);
        game.TapWord("Confirm").Pass(0.5).Tap("Gifts").Tap("DailyGift").TapWord("Close");
        game.Restart();
        Assert.Equal(555, TestGame.Purse.Coin);
        Assert.Null(TestGame.Window<NoticeWindow>());
    }

    /// <summary>The way to the services, down until the test says otherwise.</summary>
    sealed class Line(Launch launch) : IWebTransport
    {
        /// <summary>
        /// Taken from the launch before its transport is replaced by this one, so requests go on to
        /// the transport the game would have used.
        /// </summary>
        readonly IWebTransport services = launch.WebTransport!;
        /// <summary>
        /// Volatile because the test sets it while requests may be sent on other threads.
        /// </summary>
        public volatile bool IsUp;

        /// <summary>
        /// Throws at the call itself and does not return a failed task, so the caller must cope
        /// with an exception before it has anything to await.
        /// </summary>
        public Task<WebReply> SendAsync(WebMessage message, CancellationToken cancel) =>
            IsUp ? services.SendAsync(message, cancel) : throw new HttpRequestException("The network is down.");

        public void Dispose() => services.Dispose();
    }
}
