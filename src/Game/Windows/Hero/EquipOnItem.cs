/*
 * Draws one equipment slot and keeps it in step with the item worn there. SetEquipOn picks the
 * record by its GUID, and the later steps read that record: a tap opens its details, and the
 * enhance and enchant events rewrite the texts beside the slot. ShowEquip calls the same two
 * handlers directly, so a first display and a later event take one path. The slot listens from
 * OnStart to OnDestroyed.
 */
using SQLite3TableDataTmp;

namespace Brackenhold.Game;

/// <summary>One of the hero's eight slots, with the enhance level and the enchant grade beside it.</summary>
public sealed class EquipOnItem : Component
{
    readonly Sprite defaultSprite;
    readonly Image ItemSprite;
    readonly Transform rarityParent;
    readonly Label LvText, enhanceText, enchantText;
    readonly SceneObject levelTag;
    EquipInfo? haveEquipInfo;

    public EquipOnItem(SceneObject root, Sprite empty, bool onTheLeft)
    {
        defaultSprite = empty;
        (ItemSprite, rarityParent) = root.Socket(lift: 1);
        root.Tappable(ClickItem).Require<Button>().Face = ItemSprite;
        levelTag = root.Wash(Theme.Ink).Pin(Align.Bottom, 0, 6, Theme.SlotSize, 11).SceneObject;
        LvText = levelTag.Text(Align.Center).Pin(Align.Bottom, 1, 1, Theme.SlotSize, Theme.Line);
        // On the right, -35 is the text's width of 32 plus a gap of 3, which mirrors the gap on
        // the left.
        var (align, x) = onTheLeft ? (Align.Left, Theme.SlotSize + 3) : (Align.Right, -35);
        enhanceText = root.Text(align, Theme.Good).Place(x, 2, 32, Theme.Line);
        enchantText = root.Text(align, Theme.Ice).Place(x, 16, 32, Theme.Line);
    }

    /// <summary>Shows a worn item, or the empty slot for an empty GUID.</summary>
    public void SetEquipOn(string guid)
    {
        // Only the empty string means an empty slot; any other GUID has to be among the owned
        // equipment.
        haveEquipInfo = guid == "" ? null : Player.Gear.hasequips[guid];
        levelTag.SetActive(haveEquipInfo is not null);
        if (haveEquipInfo is { } record)
        {
            ShowEquip(record);
            return;
        }
        ItemSprite.Sprite = defaultSprite;
        rarityParent.ShowRarity(0);
    }

    public void ClickItem()
    {
        if (haveEquipInfo is { } record)
            EquipShowWindow.Open(record, EquipShowWindow.WornOrNew);
    }

    protected override void OnStart()
    {
        GlobalEvent.AddEvent(GlobleEventKey.EnchantEquip, Enchant);
        GlobalEvent.AddEvent(GlobleEventKey.EnhanceEquip, Enhance);
    }

    protected override void OnDestroyed()
    {
        // These must name the same handlers as OnStart, or the events would go on calling a
        // destroyed slot.
        GlobalEvent.RemoveEvent(GlobleEventKey.EnchantEquip, Enchant);
        GlobalEvent.RemoveEvent(GlobleEventKey.EnhanceEquip, Enhance);
    }

    void ShowEquip(EquipInfo record)
    {
        var row = Player.RowOf(record);
        rarityParent.ShowRarity(record.Rarity);
        ItemSprite.ShowSprite(row.Sprite);
        LvText.Text = $"LV.{row.Level}";
        // An enhance level of 0 is skipped, so that a plain item is not labelled "+0".
        if (record.Enhanced > 0)
            Enhance(record.GUID);
        Enchant(record.GUID);
    }

    void Enhance(params object[] args)
    {
        // The events reach every listening slot, so Named drops those whose first argument is not
        // this slot's GUID.
        if (Named(args) is { } record)
            enhanceText.Text = $"+{record.Enhanced}";
    }

    void Enchant(params object[] args)
    {
        if (Named(args) is { } record && Player.Gear.GetEnchant(record) is { } enchantment)
            enchantText.Text = Const.enchantdict[enchantment.Rarity];
    }

    /// <summary>The item shown, if the event is about it.</summary>
    EquipInfo? Named(object[] args) => args is [string guid, ..] && guid == haveEquipInfo?.GUID ? haveEquipInfo : null;
}
