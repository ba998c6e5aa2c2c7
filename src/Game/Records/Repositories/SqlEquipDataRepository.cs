using SQLite3TableDataTmp;

namespace Brackenhold.Game;

/// <summary>The player's items and their enchantments. A hero wears at most one item in each slot.</summary>
public sealed class SqlEquipDataRepository : RecordRepository<EquipInfo>
{
    readonly CachedStore<EnchantInfo> enchantStore = new();

    public Dictionary<string, EquipInfo> hasequips => Store.Records;
    public Dictionary<string, EnchantInfo> enchants => enchantStore.Records;
    public SaveOperate<EquipInfo> hasequipsOperate => Store.Operate;
    public SaveOperate<EnchantInfo> enchantsOperate => enchantStore.Operate;

    public override void LoadConfig()
    {
        Store.Load();
        enchantStore.Load();
        Hub.equipRepository.WhenLoaded(MatchSheet);
    }

    public void AddOfUpdateEnchant(string key, EnchantInfo enchant) => enchantStore.Save(key, enchant);

    /// <summary>Takes back an enchantment that no item came to name.</summary>
    public void DeleteEnchant(string key, EnchantInfo enchant) => enchantStore.Delete(key, enchant);

    /// <summary>The item's enchantment; null when it has none, or when the record it names is gone.</summary>
    public EnchantInfo? GetEnchant(EquipInfo item) => item.Enchant == "" ? null : enchants.GetValueOrDefault(item.Enchant);

    public Dictionary<string, EquipInfo> GetHeroEquiped(string heroid) =>
        hasequips.Where(item => item.Value.EON == heroid).ToDictionary();

    public void EquipEquipItem(string guid, string playerId)
    {
        var item = hasequips[guid];
        // Off before on, so that a kill between the two writes cannot leave both in the slot.
        if (hasequips.Values.FirstOrDefault(other => other.EON == playerId && SlotOf(other) == SlotOf(item)) is { } worn)
            SetWearer(worn, "");
        SetWearer(item, playerId);
    }

    static int SlotOf(EquipInfo item) => Hub.equipRepository.equipTables[item.ID].EquipType;

    /// <summary>A save may come from other sheets than these, with other designs, rarities and slots.</summary>
    void MatchSheet()
    {
        Store.HideUnless(item => Hub.equipRepository.equipTables.ContainsKey(item.ID)
            && Const.rarityColor.ContainsKey(item.Rarity) && Const.Enhanced.ContainsKey(item.Enhanced));
        var slots = hasequips.Values.Where(item => item.EON != "").ToLookup(item => (item.EON, SlotOf(item)));
        foreach (var surplus in slots.SelectMany(slot => slot.Skip(1)))
            SetWearer(surplus, "");
    }

    void SetWearer(EquipInfo item, string hero)
    {
        item.EON = hero;
        Save(item);
    }
}
