/*
 * Counts frames and unscaled seconds in Update, which Init hooks to the application's update event
 * except in release mode; fps stays 0 until the first period ends.
 */
namespace Brackenhold.Core;

/// <summary>The frame rate, averaged over half a second.</summary>
public sealed class FPSCounter
{
    const float calcRate = 0.5f;

    int frameCount;
    float rateDuration;

    public int fps { get; private set; }

    public void Init()
    {
        if (ApplicationManager.AppMode != AppMode.Release)
            ApplicationManager.s_OnApplicationUpdate += Update;
    }

    public void Update()
    {
        frameCount++;
        rateDuration += Clock.UnscaledDelta;
        // The cast drops the fraction: 31 frames in 0.51 seconds is 60.8 and gives 60. Both
        // counters then restart together.
        if (rateDuration > calcRate)
            (fps, frameCount, rateDuration) = ((int)(frameCount / rateDuration), 0, 0);
    }

    public void OnGUI() => Gui.Label($"FPS：{fps}");
}
