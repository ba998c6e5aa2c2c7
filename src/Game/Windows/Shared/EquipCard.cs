using SQLite3TableDataTmp;

namespace Brackenhold.Game;

/// <summary>Base of the two pop-ups that are about one piece of equipment: its picture, rarity, name and level.</summary>
public abstract class EquipCard : UIWindowBase
{
    protected readonly Label NameText, LevelText;
    protected readonly Image itemSprite;
    protected readonly Transform itemRarity;

    /// <summary>The dialog's column, for the rows below the name.</summary>
    protected readonly SceneObject column;

    protected EquipCard(SceneObject root, string title)
    {
        column = Theme.Dialog(root, this, title, CloseWindow, width: 250);
        var head = column.Panel(Skin.Pill).Sized(0, 50);
        (itemSprite, itemRarity) = head.AddChild("Socket").Pin(Align.Left, 7, 0, Theme.SlotSize, Theme.SlotSize).Socket();
        var words = head.AddChild("Words").Stretch(left: 50, right: 4)
            .Add(new LineLayout { FillsAcross = true, Align = Align.Left }).SceneObject;
        NameText = words.Text().Growing();
        LevelText = words.Text(color: Theme.Muted).Growing();
    }

    protected EquipInfo currentEquip => (EquipInfo)objs[0];
    protected int from => (int)objs[1];
    protected EquipTable_Data selectedEquip => Player.RowOf(currentEquip);
    protected EnchantInfo? _enchant => Player.Gear.GetEnchant(currentEquip);

    /// <summary>The stats that every such item has, as far as this one rolled any, with the bonus's name for each.</summary>
    protected IEnumerable<string> EnhancedStatNames => currentEquip.Enhanced < 1
        ? []
        : RolledStats(native: true).Select(stat => stat == Stat.ATK ? Say.Text("RealATK") : Say.Text(stat));

    protected IEnumerable<(Stat Stat, int Percent)> EnchantedStats =>
        _enchant is { } enchant ? Stats.Item.Select(stat => (stat, enchant[stat])).Where(each => each.Item2 >= 1) : [];

    protected IEnumerable<Stat> RolledStats(bool native) => Stats.Item
        .Where(stat => currentEquip[stat] >= 1 && (native ? selectedEquip.IsNative(stat) : selectedEquip[stat].Length == 2));

    protected virtual void ShowCommonInfo()
    {
        var (rarity, enhanced) = (currentEquip.Rarity, currentEquip.Enhanced == 0 ? "" : $" +{currentEquip.Enhanced}");
        var name = $"{Say.Text($"Rarity{rarity}")}:{selectedEquip.GetName()}{enhanced}";
        NameText.Text = $"<color={Const.rarityColor[rarity]}>{name}</color>";
        LevelText.Text = $"LV.{selectedEquip.Level}";
    }

    protected void SetLeftItem()
    {
        itemSprite.ShowSprite(selectedEquip.Sprite);
        itemRarity.ShowRarity(currentEquip.Rarity);
    }
}
