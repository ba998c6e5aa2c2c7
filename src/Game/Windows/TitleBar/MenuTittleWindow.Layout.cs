/*
 * Lays out the menu's top bar: face, name and level on the left, the two balances and the player's
 * ID on the right. The labels get their words in OnOpen and from the events it subscribes to.
 */
namespace Brackenhold.Game;

public sealed partial class MenuTittleWindow
{
    readonly Label? _coinText, _diamendText;
    readonly Label UserID, Name, Level;

    public MenuTittleWindow(SceneObject root)
    {
        m_UIType = UIType.TopBar;
        root.Add<Canvas>();
        var bar = root.Panel(Skin.Bar).Place(0, 0, Theme.ScreenWidth, Theme.TitleBarHeight);
        bar.Panel(Skin.Slot).Place(8, 8, 26, 26).Picture("hero_face");
        Name = bar.Text().Place(39, 7, 60, Theme.Line);
        Level = bar.Text(color: Theme.Gold).Place(39, 21, 60, Theme.Line);
        // Each pill holds the largest amount there is, ten digits.
        _coinText = bar.Panel(Skin.Pill).Place(101, 6, 79, 16).Amount("icon_coin");
        _diamendText = bar.Panel(Skin.Pill).Place(183, 6, 79, 16).Amount("icon_diamond");
        // Stays blank until PlayerLogin has a login result to take the ID from.
        UserID = bar.Text(Align.Right, Color.Hex(0x8793ab)).Place(101, 22, 159, Theme.Line);
    }
}
