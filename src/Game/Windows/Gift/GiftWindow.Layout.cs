/*
 * Lays out the reward dialog with one row for coins and one for diamonds. Both are built up front,
 * so that Load only has to show one, hide the other and write the amount into the visible label.
 */
namespace Brackenhold.Game;

public sealed partial class GiftWindow
{
    readonly SceneObject coinobj, diamondobj;
    readonly Label coin, diamond;

    public GiftWindow(SceneObject root)
    {
        var column = Theme.Dialog(root, this, "Reward", onClose: null, width: 180);
        (coinobj, coin) = Heap("icon_coins");
        (diamondobj, diamond) = Heap("icon_diamonds");
        column.Choices((Skin.Green, "Confirm", ConfirmClick));

        (SceneObject, Label) Heap(string icon)
        {
            var heap = column.Row(104);
            heap.Picture("ui_rays", y: -10).Turning();
            heap.Picture(icon, y: -12, zoom: 2);
            return (heap, heap.Text(Align.Bottom, Theme.Gold).Large().Stretch());
        }
    }
}
