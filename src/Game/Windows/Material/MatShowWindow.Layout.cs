/*
 * Lays out the dialog about one material: a head with its socket, name and worth, and the
 * description on parchment below. The fields keep the parts that differ from one material to the
 * next; the captions are fixed here.
 */
namespace Brackenhold.Game;

public sealed partial class MatShowWindow
{
    readonly Label name, des, sealCoin;
    readonly Image image;
    readonly Transform rarityRoot;

    public MatShowWindow(SceneObject root)
    {
        var column = Theme.Dialog(root, this, "Material", CloseWindow);
        var head = column.Row(40);
        (image, rarityRoot) = head.AddChild("Socket").Pin(Align.Left, 2, 0, Theme.SlotSize, Theme.SlotSize).Socket();
        name = head.Text(color: Theme.Gold).Place(46, 5, 160, Theme.Line);
        head.Word("Worth", color: Theme.Muted).Place(46, 21, 36, Theme.Line);
        sealCoin = head.AddChild("Worth").Place(80, 21, 80, Theme.Line).Amount("icon_coin");
        des = column.Panel(Skin.Parchment).AsColumn(new(8)).Text(color: Theme.Sepia).Growing();
    }
}
