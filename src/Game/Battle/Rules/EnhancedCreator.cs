using SQLite3TableDataTmp;

namespace Brackenhold.Game;

/// <summary>The rules of enhancing and enchanting. The caller takes the payment, applies the outcome and saves.</summary>
public static class EnhancedCreator
{
    /// <summary>The kinds of enchant, by what pays for them.</summary>
    public const int WithCoins = 1, WithDiamonds = 2;

    /// <summary>Up to this enhance level a failed attempt costs only its price.</summary>
    public const int HighestSafeLevel = 10;

    public static int GetEnhancedValue(EquipInfo? equipInfo)
    {
        if (equipInfo is null)
            return 0;
        var row = RowOf(equipInfo);
        var points = Const.Enhanced[equipInfo.Enhanced] * (row.Level + Const.equipRarityEnhancedA[equipInfo.Rarity]);
        return points.MultiInt(Const.equipRarityEnhancedB[equipInfo.Rarity] * 0.8f * Const.equipPositionEnhanced[row.EquipType]);
    }

    /// <summary>Whether an attempt at the item's next enhance level succeeds.</summary>
    public static bool EnhancedEquip(EquipInfo equipInfo) => Const.EnhancedRate[equipInfo.Enhanced] >= RandomService.Range(0, 101);

    /// <summary>The enhance level that a failed attempt leaves.</summary>
    public static int LevelAfterFailure(int level) => level switch
    {
        <= HighestSafeLevel => level,
        <= 12 => RandomService.Range(6, 9),
        _ => RandomService.Range(1, 9),
    };

    /// <summary>A new enchantment of one stat. It takes the GUID of the one it replaces, <paramref name="t"/>.</summary>
    public static EnchantInfo EnchantEquip(int type, EquipInfo equipInfo, EnchantInfo? t)
    {
        var grade = type == WithCoins ? RandomService.Range(1, 12) : RandomService.Range(5, 15);
        _ = RowOf(equipInfo); // Refuses an item of no known design.
        var percent = EquipCreator.RollIn(Const.enchantPercentdict[grade]);
        var stat = (Stat)RandomService.Range((int)Stat.ATK, (int)Stat.CRIT + 1);
        return new() { GUID = t?.GUID ?? Guid.NewGuid().ToString(), Rarity = grade, [stat] = percent };
    }

    static EquipTable_Data RowOf(EquipInfo item) => CardDataManager.instance.equipRepository.equipTables[item.ID];
}
