namespace Brackenhold.Engine.Sdl;

/// <summary>Where the screen lies in a window of some size: as large as fits, in the middle.</summary>
readonly record struct Letterbox(Vector2 Window)
{
    /// <summary>Window pixels to an art pixel.</summary>
    public float Zoom => Math.Min(Window.X / Screen.Width, Window.Y / Screen.Height) * Screen.Pixel;

    public Rect Area => Vector2.Round(Screen.Size * Zoom / Screen.Pixel) is var size
        ? new(Vector2.Truncate((Window - size) / 2), size)
        : default;

    /// <summary>A point of the window, from its top left, in screen units from the lower left.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        var units = (point - Area.Min) / Area.Size * Screen.Size;
        return units with { Y = Screen.Height - units.Y };
    }
}
