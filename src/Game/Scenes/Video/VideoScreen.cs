/*
 * Plays a five-second scene on its own canvas and reports how it ended. Play builds the canvas and
 * adds the component, whose constructor lays out the picture, countdown, bar and skip button.
 * OnFrame then advances the time until it runs out, and both that and the skip button finish
 * through End.
 */
namespace Brackenhold.Game;

/// <summary>The built-in rewarded video: a smith at work for five seconds, over everything and blocking it.</summary>
sealed class VideoScreen : Component
{
    const int Seconds = 5, AboveEverything = 30;

    readonly Action<AdOutcome> report;
    readonly Label countdown;
    readonly Image bar;
    float elapsed;
    int secondsShown;

    VideoScreen(SceneObject root, Action<AdOutcome> report)
    {
        this.report = report;
        root.Wash(Theme.Night).TakesTaps = true;
        root.Word("VideoTitle", Align.Center, Theme.Gold).Large().Place(0, 74, Theme.ScreenWidth, 2 * Theme.Line);
        var smithy = root.Picture("ad_scene", Align.Top, y: 120, zoom: Theme.StageZoom).SceneObject;
        // Each digit is one step of the loop: picture 0 is held for three steps, 1 for one and 2
        // for two.
        smithy.Spot("Smith", 134, 176).Standing("ad_smith_0").Flipping(0.14f, [.. "000122".Select(frame => $"ad_smith_{frame}")]);
        root.Word("VideoSlogan", Align.Top).Wrapped().Place(20, 332, 230, 2 * Theme.Line);
        countdown = root.Text(Align.Center, Theme.Muted).Place(0, 376, Theme.ScreenWidth, Theme.Line);
        bar = root.Panel(Skin.Gauge).Place(45, 394, 180, 10).Fill("ui_fill_gold");
        root.Button(Skin.Grey, "Skip", () => End(AdOutcome.Skipped)).Pin(Align.TopRight, -8, 8, 56, Theme.ButtonHeight);
    }

    public static void Play(Action<AdOutcome> report) => World.Build(() =>
    {
        // The canvas outlives a scene change, which would otherwise remove the screen before it
        // had reported an outcome.
        var root = Theme.NewCanvas(nameof(VideoScreen), AboveEverything).KeepAcrossScenes();
        root.Add(new VideoScreen(root, report));
    });

    protected override void OnFrame()
    {
        bar.FillAmount = (elapsed += Clock.UnscaledDelta) / Seconds;
        // Rounding up keeps the label from reaching 0 early: 0.2 seconds in, 4.8 remain and it
        // says 5. At 5 seconds the result is 0 and the video ends.
        var left = (int)MathF.Ceiling(Seconds - elapsed);
        if (left <= 0)
            End(AdOutcome.Finished);
        else if (left != secondsShown)
            countdown.Text = Say.Text("VideoCountdown", secondsShown = left);
    }

    void End(AdOutcome outcome)
    {
        // The screen is given up before the report, since the listener may go straight on to
        // another video.
        SceneObject.Destroy();
        report(outcome);
    }
}
