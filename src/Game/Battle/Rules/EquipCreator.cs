using SQLite3TableDataTmp;

namespace Brackenhold.Game;

/// <summary>Rolls new items. It saves nothing.</summary>
public static class EquipCreator
{
    /// <summary>An item with its design's native stats, and as many of the others as its rarity.</summary>
    public static EquipInfo Creat(string equipId)
    {
        var row = CardDataManager.instance.equipRepository.equipTables[equipId];
        var item = new EquipInfo { GUID = Guid.NewGuid().ToString(), ID = equipId };
        foreach (var stat in Stats.Item.Where(row.IsNative))
            item[stat] = RollIn(row[stat]);
        item.Rarity = RollIn(row.Rarity);
        foreach (var stat in Pick(item.Rarity, [.. Stats.Item.Where(stat => item[stat] == 0)]))
            item[stat] = RollIn(row[stat]);
        return item;
    }

    internal static int RollIn(int[] range) => RandomService.Range(range[0], range[1]);

    /// <summary>The candidates are offered round and round, so earlier ones are a little likelier.</summary>
    static List<Stat> Pick(int count, Stat[] candidates)
    {
        List<Stat> picked = [];
        for (var offer = 0; picked.Count < Math.Min(count, candidates.Length); offer++)
        {
            var stat = candidates[offer % candidates.Length];
            if (EngineRandom.Range(0, 100) >= 51 && !picked.Contains(stat))
                picked.Add(stat);
        }
        return picked;
    }
}
