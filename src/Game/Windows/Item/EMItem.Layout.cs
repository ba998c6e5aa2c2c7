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

    /// <summary>The corner brackets that mark the selected item.</summary>
    public static void BuildSelectionFrame(SceneObject root) => root.Panel(Skin.Selected).Stretch(-2, -2, -2, -2);
}
