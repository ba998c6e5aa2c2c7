/*
 * Builds the item's sheet and the rows of buttons under it. The lines and buttons start hidden,
 * and OnOpen fills and shows what the item and its origin call for.
 */
namespace Brackenhold.Game;

public sealed partial class EquipShowWindow
{
    readonly Transform nativeTransform;
    readonly List<SceneObject> from1Active, from2Active;
    readonly SceneObject waitsInBag;

    public EquipShowWindow(SceneObject root) : base(root, "Equipment")
    {
        var sheet = column.Panel(Skin.Well).AsColumn(new(6));
        nativeTransform = sheet.Transform;

        // Each stat can have an enhance line, an enchant line and its own.
        for (var i = 0; i < 3 * Stats.OnItems; i++)
            sheet.Row(Theme.Line + 2).SetActive(false).Add(new ItemLine { Outline = Theme.Ink });

        waitsInBag = column.Word("WaitsInBag", Align.Center, Theme.Muted).Growing().SceneObject.SetActive(false);
        // Both rows start hidden like the note above, so an origin that FrushButton does not know
        // shows none of them.
        var (wear, improve) = (column.Row(30).SetActive(false), column.Row(36).SetActive(false));
        // Passes 1 because ClickButton ignores other numbers.
        wear.Button(Skin.Green, "Equip", () => ClickButton(1)).Pin(Align.Center, 0, 0, 110, 30);
        improve.Button(Skin.Amber, "DoEnhance", EnchancedThisEquip, "icon_enhance").Pin(Align.Left, 0, 0, 110, 36);
        improve.Button(Skin.Blue, "DoEnchant", FuMoThisEquip, "icon_enchant").Pin(Align.Right, 0, 0, 110, 36);
        (from1Active, from2Active) = ([wear], [improve]);
    }
}
