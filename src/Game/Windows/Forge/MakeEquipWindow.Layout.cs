/*
 * Builds the forge from top to bottom: the grid of items, the card of the chosen one, its
 * materials and the priced button. The lines and slots are made once here and then refilled for
 * each selection.
 */
namespace Brackenhold.Game;

public sealed partial class MakeEquipWindow
{
    readonly Transform equipContent, EquipShowContent, makeNeedMaterialsTransform;
    readonly Price makeNeedCoinText;
    readonly Image preview;

    public MakeEquipWindow(SceneObject root)
    {
        var body = Theme.Window(root, this, "Forge", Back);
        equipContent = body.Panel(Skin.Well).Place(0, 0, Theme.BodyWidth, 176).ScrollGrid(whenEmpty: "ForgeEmpty");

        var card = body.Panel(Skin.Card).Place(0, 180, Theme.BodyWidth, 120);
        preview = card.Panel(Skin.Well).Pin(Align.Left, 8, 0, 68, 68).Picture().Pin(Align.Center, 0, 0, 48, 48);
        var lines = card.AddChild("Lines").Stretch(left: 86, right: 4);
        // The lines below are coloured by position, gold for the name, muted for the rarity and
        // cream for the stats, so SetEquipShow has to list its texts in that order.
        EquipShowContent = lines.Add(new LineLayout { FillsAcross = true, Align = Align.Left }).Transform;
        // Seven lines (one native stat) take 112 of the card's 120 pixels: a second native stat would need a taller card.
        for (var i = 0; i < 2 + Stats.OnItems + ExtraStatLines; i++)
            lines.Text(color: i switch { 0 => Theme.Gold, 1 => Theme.Muted, _ => Theme.Cream }).SceneObject.Sized(0, Theme.Line + 2);

        body.Word("Needs", Align.Center, Theme.Muted).Place(0, 302, Theme.BodyWidth, Theme.Line);
        var needs = body.AddChild("Needs").Place(0, 317, Theme.BodyWidth, Theme.SlotSize).Strip(spacing: 4);
        makeNeedMaterialsTransform = needs.Transform;
        // These are filled by position, so this count is the highest number of materials that can
        // be shown.
        for (var k = 1; k <= 6; k++)
        {
            var slot = needs.AddChild($"EMItem{k}").SetActive(false);
            slot.Add(new EMItem(slot));
        }

        makeNeedCoinText = body.PriceButton(Skin.Green, "Make", "icon_coin", MakeItem, new(50, 358, 140, 30));
    }
}
