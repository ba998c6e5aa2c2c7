namespace Brackenhold.Game;

/// <summary>The one look of the game: its colours and the parts that every screen is built from. Measures are art pixels.</summary>
public static partial class Theme
{
    public const int ScreenWidth = 270, ScreenHeight = 480;
    public const int TitleBarHeight = 42;
    public const int Line = Font.LineHeight;
    public const int ButtonHeight = 26;

    /// <summary>Fighters and scenery are shown at this many art pixels to one of their own.</summary>
    public const int StageZoom = 2;

    public static readonly Color Ink = Color.Hex(0x0d0a14);
    public static readonly Color Night = Color.Hex(0x120f1f);
    public static readonly Color Cream = Color.Hex(0xefe5cd);
    public static readonly Color Muted = Color.Hex(0xa3b0c2);
    public static readonly Color Gold = Color.Hex(0xf5d04a);
    public static readonly Color Good = Color.Hex(0xb3e46f);
    public static readonly Color Bad = Color.Hex(0xff9580);
    public static readonly Color Ice = Color.Hex(0x9ad1ff);

    /// <summary>Laid over what is behind a window.</summary>
    public static readonly Color Dim = Ink.Faded(0.66f);

    /// <summary>For writing on parchment.</summary>
    public static readonly Color Sepia = Color.Hex(0x301e20);

    /// <summary>A picture of the theme, by its name without ".png".</summary>
    public static Sprite Art(string name) => Assets.Get<Sprite>(name + ".png");

    /// <summary>A new root that graphics can be drawn under. Windows lie at depth 10 and toasts at 20.</summary>
    public static SceneObject NewCanvas(string name, int depth = 0)
    {
        var root = new SceneObject(name);
        root.Add(new Canvas { Camera = root.Add(new UICamera { Depth = depth }) });
        return root;
    }
}

/// <summary>A nine-slice picture.</summary>
public sealed record Skin(string Art, Insets Slices)
{
    public static readonly Skin Window = new("ui_window", new(12));
    public static readonly Skin Ribbon = new("ui_title", new(14, 0, 14, 0));
    public static readonly Skin Well = new("ui_well", new(4));
    public static readonly Skin Card = new("ui_card", new(4));
    public static readonly Skin Parchment = new("ui_parchment", new(6));
    public static readonly Skin Bar = new("ui_bar", new(8));
    public static readonly Skin Pill = new("ui_pill", new(4));
    public static readonly Skin Toast = new("ui_toast", new(6));
    public static readonly Skin Slot = new("ui_slot", new(4));
    public static readonly Skin Selected = new("ui_selected", new(8));
    public static readonly Skin Gauge = new("ui_gauge", new(3));
    public static readonly Skin Thumb = new("ui_thumb", new(1));
    public static readonly Skin TabOn = new("ui_tab_on", new(6));
    public static readonly Skin TabOff = new("ui_tab_off", new(6));
    public static readonly Skin Green = new("ui_button_green", new(6));
    public static readonly Skin Amber = new("ui_button_gold", new(6));
    public static readonly Skin Blue = new("ui_button_blue", new(6));
    public static readonly Skin Red = new("ui_button_red", new(6));
    public static readonly Skin Grey = new("ui_button_grey", new(6));
}
