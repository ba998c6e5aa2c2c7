using System.Text.Json;
using static Brackenhold.Playing.TestGame;

namespace Brackenhold.Playing;

/// <summary>States of a player's progress, made through the repositories of a running game.</summary>
public static class Saves
{
    public const string IronSword = "3001";

    public static void OneSwordInTheBag() => Give(IronSword);

    /// <summary>A few hours in: the second chapter, a modest set of gear, and something in the purse.</summary>
    public static void Early() => Progress(levels: 33, heroLevel: 5, coins: 860, diamonds: 142, enhanced: 3, spares: 16);

    /// <summary>Everything open, with the largest numbers and the longest lines that play can reach.</summary>
    public static void Late() => Progress(levels: 249, heroLevel: 29, coins: 1234567, diamonds: 23456, enhanced: 12, spares: 60);

    /// <summary>So many items, of every design in turn. They go straight to the file, as each save would rewrite it whole.</summary>
    public static Action BagOf(int count) => () =>
    {
        var designs = Hub.equipRepository.equipTables.Keys.ToList();
        var items = Enumerable.Range(0, count).Select(i => EquipCreator.Creat(designs[i % designs.Count]))
            .Concat(Hub.sqlEquipDataRepository.GetHeroEquiped(Const.CurrentPlayer).Values);
        SafeFile.Write(Hub.sqlEquipDataRepository.hasequipsOperate.FilePath, JsonSerializer.Serialize(items.ToDictionary(item => item.GUID)));
    };

    /// <summary>Makes an item and puts it in the bag.</summary>
    public static EquipInfo Give(string design, Action<EquipInfo>? change = null)
    {
        var item = EquipCreator.Creat(design);
        change?.Invoke(item);
        Hub.sqlEquipDataRepository.AddOrUpdate(item.GUID, item);
        return item;
    }

    public static void SetHeroLevel(int level)
    {
        var hero = Hub.sqlHeroDataRepository.GetHeroInfo(Const.CurrentPlayer);
        hero.Level = level;
        Hub.sqlHeroDataRepository.AddOrUpdate(hero.GUID, hero);
    }

    /// <summary>Records a win of each of the first so many levels.</summary>
    public static List<LevelNormal_Data> Win(int levels)
    {
        var won = Hub.levelRepository.normalLevels.Values.Take(levels).ToList();
        won.ForEach(level => Hub.SqlLevelDataRepository.WinNormalLevel(level.ID));
        return won;
    }

    static void Progress(int levels, int heroLevel, int coins, int diamonds, int enhanced, int spares)
    {
        SetHeroLevel(heroLevel);
        (Purse.Coin, Purse.Diamond, Purse.Exp) = (coins, diamonds, coins / 9);
        foreach (var drops in Win(levels).SelectMany(level => level.WinFirstMat.ToStr_IntDictionary()).GroupBy(drop => drop.Key))
            Hub.sqlMaterialDataRepository.AddMat(drops.Key, drops.Sum(drop => drop.Value));

        var designs = Hub.equipRepository.equipTables.Values.Where(design => design.Level <= heroLevel).Reverse().ToList();
        foreach (var design in designs.DistinctBy(design => design.EquipType))
        {
            Give(design.ID, item =>
            {
                var enchantment = EnhancedCreator.EnchantEquip(EnhancedCreator.WithDiamonds, item, null);
                Hub.sqlEquipDataRepository.AddOfUpdateEnchant(enchantment.GUID, enchantment);
                (item.EON, item.Enhanced, item.Enchant) = (Const.CurrentPlayer, enhanced, enchantment.GUID);
            });
        }
        for (var i = 0; i < spares; i++)
            Give(designs[i * designs.Count / spares].ID);
    }
}
