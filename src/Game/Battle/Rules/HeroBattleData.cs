/*
 * Works out a hero's fighting stats from its saved record, its worn items and their enchantments.
 * SetHeroGuid has to come first: it loads the record and the upgraded hero row, then calls Reset.
 * Reset starts from the values for the level and takes the worn items one by one, adding an item's
 * stats, then its enhance bonus, then its enchantment's percentage.
 */
using SQLite3TableDataTmp;
using static Brackenhold.Core.Saturating;

namespace Brackenhold.Game;

/// <summary>The stat block of a saved hero with all that it wears.</summary>
public sealed class HeroBattleData : BattleData
{
    public Dictionary<string, EquipInfo> heroEquiped { get; private set; } = [];
    public Dictionary<string, EnchantInfo> equipEnchant { get; } = [];
    public HeroTable_Data heroTableData { get => field ?? throw Unbound(); private set; }
    public HeroInfo heroInfoData { get => field ?? throw Unbound(); private set; }
    public string guid { get; private set; } = "";

    static CardDataManager Hub => CardDataManager.instance;

    public void SetHeroGuid(string guid)
    {
        this.guid = guid;
        heroInfoData = Hub.sqlHeroDataRepository.GetHeroInfo(guid);
        heroTableData = Hub.HeroRepository.GetHeroWithUpgradesById(heroInfoData.ID)
            ?? throw new KeyNotFoundException($"There is no hero row {heroInfoData.ID}.");
        Reset();
    }

    /// <summary>Builds every value anew from the saved records.</summary>
    public void Reset()
    {
        (Name, Level, RealATK) = (heroTableData.GetName(), heroInfoData.Level, 0);
        // Growth counts from level 2: base 100 and growth 10 give 100 at level 1 and 140 at level
        // 5.
        foreach (var stat in Stats.All)
            this[stat] = Add(heroTableData[stat][0], Multiply(heroTableData[stat][1], Subtract(Level, 1)));

        heroEquiped = Hub.sqlEquipDataRepository.GetHeroEquiped(guid);
        // The dictionary outlives a Reset, and keys left in it would make TryAdd fail below, so
        // the enchantments would not be applied again.
        equipEnchant.Clear();
        foreach (var item in heroEquiped.Values)
        {
            foreach (var stat in Stats.Item)
                this[stat] = Add(this[stat], Math.Max(item[stat], 0));
            // This comes before the enchantment so that the percentage raises the bonus too,
            // except one on RealATK, which the percentage loop does not reach.
            AddEnhanceBonus(item);
            if (Hub.sqlEquipDataRepository.GetEnchant(item) is not { } enchant)
                continue;
            // Only a damaged or hand-made save gives two items one enchantment; the first of them has it.
            if (equipEnchant.TryAdd(item.Enchant, enchant))
                Apply(enchant);
            else
                EngineLog.Warning($"{item.GUID} names the enchantment {item.Enchant} of another worn item; it counts once.");
        }
    }

    static InvalidOperationException Unbound() => new("The block has no hero yet.");

    void AddEnhanceBonus(EquipInfo item)
    {
        // The item's EquipType picks the one stat to raise. Bonus is worked out only inside a
        // matching case, and a type without a case adds nothing.
        switch ((Const.PlayerEquip)Hub.equipRepository.equipTables[item.ID].EquipType)
        {
            case Const.PlayerEquip.wuqi: RealATK = Add(RealATK, Bonus()); break;
            case Const.PlayerEquip.maozi: CRIT = Add(CRIT, Bonus()); break;
            case Const.PlayerEquip.hushou: HIT = Add(HIT, Bonus()); break;
            case Const.PlayerEquip.xiongjia: DEF = Add(DEF, Bonus()); break;
            case Const.PlayerEquip.kuzi: HP = Add(HP, Bonus()); break;
            case Const.PlayerEquip.xiezi: DODGE = Add(DODGE, Bonus()); break;
        }

        int Bonus() => EnhancedCreator.GetEnhancedValue(item);
    }

    /// <summary>A percentage raises all that has been added so far, earlier items included.</summary>
    void Apply(EnchantInfo enchant)
    {
        // The order of items matters: on a stat of 100, an item's 50 followed by a 10 percent
        // enchantment gives 165, but the other way round 160.
        foreach (var stat in Stats.Item)
            this[stat] = Add(this[stat], this[stat].MultiHInt(Math.Max(enchant[stat], 0)));
    }
}
