namespace Brackenhold.Engine;

/// <summary>Sizes of the immediate-mode widgets, in units.</summary>
public sealed class GuiSkin
{
    public int LabelFontSize { get; set; } = 24;
    public int ButtonFontSize { get; set; } = 24;
    public int TextAreaFontSize { get; set; } = 24;
    public int ScrollbarWidth { get; set; } = 16;
}

/// <summary>
/// Widgets for developers' overlays, declared anew in every <see cref="Component.OnGui"/> and drawn above everything.
/// They flow down a window, or down the screen. Rectangles are units from the top left.
/// </summary>
public static class Gui
{
    const float Margin = 8;

    sealed class Pass
    {
        public readonly TextLayout Text = new();
        public readonly List<(int Id, Rect Area)> Windows = [];
        public readonly Dictionary<int, float> ScrolledHeights = [];
        public DrawList List = new();
        public Vector2? Tap;
        public Rect Flow, Scrolled;
        public int Window;

        /// <summary>The window that lay on top where the tap fell; what it covers takes no tap.</summary>
        public int? TappedWindow;

        public float Cursor, ScrolledTop;
    }

    static Pass pass = new();

    static Gui() => StaticState.OnReset(() => (pass, Skin, Color) = (new(), new(), Color.White));

    public static GuiSkin Skin { get; private set; } = new();

    /// <summary>Tints what is declared next.</summary>
    public static Color Color { get; set; } = Color.White;

    /// <summary>The height that a <see cref="Button"/> takes up.</summary>
    public static float ButtonHeight => 3 * Skin.ButtonFontSize + Margin;

    static Vector2 Pointer => FromTop(Input.Pointer);

    /// <summary>Draws a window and, inside it, what <paramref name="content"/> declares. Later windows lie above earlier ones.</summary>
    public static void Window(int id, Rect area, string title, Action<int> content)
    {
        var outer = (pass.Flow, pass.Cursor, pass.Window);
        pass.Windows.Add((id, area));
        Fill(area, new(0.05f, 0.04f, 0.08f, 0.92f));
        pass.Flow = Rect.Between(area.Min + new Vector2(Margin), area.Max - new Vector2(Margin));
        (pass.Cursor, pass.Window) = (pass.Flow.Y, id);
        Write(title, Skin.LabelFontSize, align: 0.5f);
        content(id);
        (pass.Flow, pass.Cursor, pass.Window) = outer;
    }

    public static void Label(string text) => Write(text, Skin.LabelFontSize, align: 0);

    public static void TextArea(string text) => Write(text, Skin.TextAreaFontSize, align: 0);

    /// <summary>True in the pass in which it was pressed.</summary>
    public static bool Button(string text)
    {
        var area = pass.Flow with { Y = pass.Cursor, Height = ButtonHeight - Margin };
        Fill(area, new(0.28f, 0.3f, 0.46f));
        pass.Cursor += Skin.ButtonFontSize;
        Write(text, Skin.ButtonFontSize, align: 0.5f);
        pass.Cursor = area.Y + ButtonHeight;
        if (pass.Tap is not { } tap || !area.Contains(tap) || (pass.TappedWindow ?? pass.Window) != pass.Window)
            return false;
        pass.Tap = null;
        return true;
    }

    /// <summary>Opens a scrolling area over the rest of the window, less some room below it. Returns the position to keep.</summary>
    public static Vector2 BeginScroll(Vector2 position, float roomBelow = 0)
    {
        var area = pass.Scrolled = pass.Flow with { Y = pass.Cursor, Height = pass.Flow.Max.Y - pass.Cursor - roomBelow };
        var height = Math.Max(area.Height, pass.ScrolledHeights.GetValueOrDefault(pass.Window));
        position.Y = Math.Min(position.Y, height - area.Height);
        if (area.Contains(Pointer))
            position.Y += (Input.Touches is [var finger] ? finger.Delta.Y : 0) - Input.Wheel * 4 * Skin.LabelFontSize;
        position.Y = Math.Clamp(position.Y, 0, height - area.Height);

        var share = area.Height / height;
        var thumb = new Vector2(Skin.ScrollbarWidth, area.Height * share);
        Fill(new(new(area.Max.X - thumb.X, area.Y + position.Y * share), thumb), new(1, 1, 1, 0.2f));
        pass.Flow = pass.Flow with { Width = area.Width - Skin.ScrollbarWidth };
        pass.Cursor = pass.ScrolledTop = area.Y - MathF.Round(position.Y);
        pass.List.Clip = Flipped(area);
        return position;
    }

    public static void EndScroll()
    {
        pass.ScrolledHeights[pass.Window] = pass.Cursor - pass.ScrolledTop;
        (pass.Flow, pass.Cursor) = (pass.Flow with { Width = pass.Scrolled.Width }, pass.Scrolled.Max.Y + Margin);
        pass.List.Clip = new(default, Screen.Size);
    }

    public static void Draw(Rect area, Sprite sprite) => pass.List.Add(sprite, Flipped(area), Matrix3x2.Identity, Color);

    /// <summary>Whether a window of the latest pass lies at a point of the screen (from the lower left, like the pointer).</summary>
    internal static bool Covers(Vector2 point) => TopWindowAt(FromTop(point)) is not null;

    internal static void Begin(DrawList list, List<HostEvent> events)
    {
        (pass.List, pass.Tap, pass.Flow, pass.Cursor, Color) = (list, null, new(default, Screen.Size), 0, Color.White);
        foreach (var happening in events)
        {
            if (happening.Kind == HostEventKind.PointerDown)
                pass.Tap = FromTop(happening.Position);
        }
        pass.TappedWindow = pass.Tap is { } tap ? TopWindowAt(tap) : null;
        pass.Windows.Clear();
    }

    static int? TopWindowAt(Vector2 point)
    {
        for (var i = pass.Windows.Count - 1; i >= 0; i--)
        {
            if (pass.Windows[i].Area.Contains(point))
                return pass.Windows[i].Id;
        }
        return null;
    }

    static Vector2 FromTop(Vector2 point) => point with { Y = Screen.Height - point.Y };

    static Rect Flipped(Rect area) => area with { Y = Screen.Height - area.Max.Y };

    static void Fill(Rect area, Color color) => pass.List.Add(Atlas.White, Flipped(area), Matrix3x2.Identity, color);

    static void Write(string text, int fontSize, float align)
    {
        var scale = Math.Max(1, fontSize / Font.Em);
        pass.Text.Set(text, pass.Flow.Width / scale, wrap: true, richText: false, align);
        pass.Text.Draw(new Brush(pass.List, Matrix3x2.Identity, 1), FromTop(new(pass.Flow.X, pass.Cursor)), scale, Color);
        pass.Cursor += Math.Max(1, pass.Text.Lines.Count) * Font.LineHeight * scale + Margin / 2;
    }
}
