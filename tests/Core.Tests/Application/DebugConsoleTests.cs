/*
 * Drives the debug console and the tips of GUIUtil through an AppRig, which feeds in host events
 * and steps frames. The results are read from the static state of GUIConsole and
 * ApplicationManager and from the pixels of the rendered picture. That state belongs to the
 * running program, so an input has to be followed by a Step before its effect is checked.
 */
namespace Brackenhold.Core.Tests;

public sealed class DebugConsoleTests : IDisposable
{
    readonly AppRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void SixFingersFlipItOnceUntilAllAreLifted()
    {
        Assert.False(Fingers(HostEventKind.PointerDown, 0..5));
        Assert.True(Fingers(HostEventKind.PointerDown, 5..6));
        // Finger 0 stays down here, so pressing the other five again must leave the console open.
        Fingers(HostEventKind.PointerUp, 1..6);
        Assert.True(Fingers(HostEventKind.PointerDown, 1..6));
        Fingers(HostEventKind.PointerUp, 0..6);
        Assert.False(Fingers(HostEventKind.PointerDown, 0..6));

        bool Fingers(HostEventKind kind, Range which)
        {
            rig.Send([.. Enumerable.Range(0, 6).Take(which).Select(finger => new HostEvent(kind, Finger: finger))]).Step(2);
            return GUIConsole.showGUI;
        }
    }

    [Fact]
    public void F12ShowsTheEndOfTheLogAndItsButtonsWork()
    {
        // The error is the red line at the end of 200 others, so red pixels tell whether that end
        // is in view.
        for (var i = 0; i < 200; i++)
            EngineLog.Info("again");
        EngineLog.Error("last");
        rig.Press(Key.F12).Step();
        Assert.True(ShowsRed());

        rig.Tap(Button(0)).Step();
        Assert.False(ShowsRed());
        rig.Tap(Button(1)).Step();
        Assert.True(ShowsRed());
        rig.Tap(Button(2)).Step();
        Assert.Empty(GUIConsole.entries);

        bool ShowsRed() => rig.Picture().Pixels.Contains(new(255, 0, 0));

        static Vector2 Button(int fromBottom) => new(Screen.Width * 0.75f, (fromBottom + 0.5f) * Gui.ButtonHeight);
    }

    [Fact]
    public void CollapsingHidesOnlyRepeatsInARowAndOnlyExceptionsShowTheirTrace()
    {
        foreach (var message in "aaaba")
            GUIConsole.HandleLog($"{message}", "trace", LogType.Warning);
        GUIConsole.HandleLog("c", "trace", LogType.Exception);
        GUIConsole.collapse = true;
        Assert.Equal(["a", "b", "a", "c || trace"], GUIConsole.Shown.Select(entry => entry.Text));
    }

    [Fact]
    public void ATapClosesOnlyTheTipThatLiesInFront()
    {
        // Empties the delegate first, so that null at the end means both tips have taken
        // themselves off it.
        ApplicationManager.s_OnApplicationOnGUI = null;
        GUIUtil.ShowTips("behind");
        var alone = rig.Step().Picture().Pixels;
        GUIUtil.ShowTips("in front");

        // The two buttons overlap here.
        var onBoth = new Vector2(300, Screen.Height / 2 - 65);
        Assert.Equal(alone, rig.Step().Tap(onBoth).Step().Picture().Pixels);
        rig.Tap(onBoth + new Vector2(0, 40));
        Assert.Null(ApplicationManager.s_OnApplicationOnGUI);
    }

    [Fact]
    public void TheFrameRateIsCountedInUnscaledTime()
    {
        Clock.Scale = 0;
        // Twenty frames of 1/16 s make 1.25 s of real time, while scaled time stands still.
        for (var i = 0; i < 20; i++)
            rig.Frame(1 / 16.0);
        Assert.Equal(16, GUIConsole.fpsCounter!.fps);
    }
}
