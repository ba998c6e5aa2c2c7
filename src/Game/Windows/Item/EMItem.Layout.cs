namespace Brackenhold.Game;

public sealed partial class EMItem
{
    /// <summary>How far the picture makes way for the text.</summary>
    const int Lift = 2;

    readonly Image ItemSprite;
    readonly Transform rarityParent;
    readonly Label LvText;

    public EMItem(SceneObject root)
    {
        (ItemSprite, rarityParent) = root.Sized(Theme.SlotSize, Theme.SlotSize).Socket(Lift);
        LvText = root.Text(Align.Center).Pin(Align.Bottom, 0, 0, Theme.SlotSize + 4, Theme.Line);
        root.Tappable(ClickItem).Require<Button>().Face = ItemSprite;
    }

    /// <summary>The name of what it shows.</summary>
    public string ItemName { get; private set; } = "";

    /// <summary>The glowing rim that marks the selected item.</summary>
    public static void BuildSelectionFrame(SceneObject root)
    {
        var rim = root.Panel(Skin.Selected).Stretch(-2, -2, -2, -2).Require<Image>();
        var glow = new Clip("glow", 1, time => rim.Color = Color.Lerp(Theme.Ice, Color.White, Math.Abs(2 * time - 1))) { Loop = true };
        root.Add(new Animator { Idle = glow });
    }
}
