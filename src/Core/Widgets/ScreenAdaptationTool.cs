namespace Brackenhold.Core;

/// <summary>Keeps the interface clear of the notch and the home bar of a very tall screen.</summary>
public static class ScreenAdaptationTool
{
    const float TopMargin = 88, BottomMargin = 68;

    /// <summary>The screen's height over its width.</summary>
    public static float Aspect => (float)Screen.Height / Screen.Width;

    public static void AdapterUI(Transform rectangle)
    {
        if (Aspect > 2)
            rectangle.SetOffsets(new(0, BottomMargin), new(0, -TopMargin));
    }
}
