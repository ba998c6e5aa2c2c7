/*
 * Checks how the battle values of heroes and enemies are summed from level, worn items,
 * enchantments and level bonuses, down to truncation and the largest integers. Each test starts
 * its own SmallGame, puts in the items, save or sheet rows that its case needs, then builds a stat
 * block and compares it with worked figures. Hero() takes no game as an argument and reads the one
 * that is running, so it is called after Start(). Where a test changes items or level under an
 * existing block, it calls Reset() to have the sums taken again.
 */
using static Brackenhold.Game.EnemyBattleData;

namespace Brackenhold.Game.Tests;

public class StatBlockTests
{
    static HeroBattleData Hero()
    {
        var block = new HeroBattleData();
        block.SetHeroGuid("NormalOne");
        return block;
    }

    [Fact]
    public void AnEnchantmentRaisesAllThatCameBeforeIt()
    {
        using var game = new SmallGame().Start();
        game.Hub.sqlHeroDataRepository.GetHeroInfo("NormalOne").Level = 3;
        game.Bag.AddOfUpdateEnchant("e", new() { GUID = "e", Rarity = 4, HP = 10, ATK = -50 });
        game.Wear(new() { ID = "trousers", HP = 15, ATK = -7, Rarity = 3, Enhanced = 1, Enchant = "e" });
        var hero = Hero();
        Assert.Equal(("Wren", 3, 315, 60, 12), (hero.Name, hero.Level, hero.HP, hero.ATK, hero.Spd));

        // The expected 415 is 315 + 100. The ring goes on after the trousers, so their 10 percent
        // does not reach it; otherwise the result would be 425. No enchantment "gone" was added to
        // the bag, so the ring brings none and "e" stays the single key.
        game.Wear(new() { ID = "ring", HP = 100, Enchant = "gone" });
        hero.Reset();
        Assert.Equal((415, "e"), (hero.HP, hero.equipEnchant.Keys.Single()));
    }

    [Fact]
    public void AnEnchantmentThatTwoWornItemsNameCountsOnce()
    {
        using var game = new SmallGame().Start();
        game.Hub.sqlHeroDataRepository.GetHeroInfo("NormalOne").Level = 3;
        game.Bag.AddOfUpdateEnchant("e", new() { GUID = "e", Rarity = 4, HP = 10 });
        game.Wear(new() { ID = "trousers", HP = 15, Rarity = 3, Enhanced = 1, Enchant = "e" });
        game.Wear(new() { ID = "ring", HP = 100, Enchant = "e" });

        var hero = Hero();
        // The same 415 as with an unknown enchantment: the ring adds its plain 100, and the second
        // mention of "e" neither multiplies again nor adds a key. It leaves a warning in the log
        // instead.
        Assert.Equal((415, "e"), (hero.HP, hero.equipEnchant.Keys.Single()));
        Assert.Contains(game.Log, entry => entry.Type == LogType.Warning && entry.Message.Contains("item1"));
    }

    /// <summary>A hand-edited save can hold the largest numbers there are; the sums stop there, and such a hero wins.</summary>
    [Fact]
    public void ItemsOfTheLargestStatsGiveTheLargestValuesAndAWin()
    {
        const string Largest = """ "HP":2147483647,"ATK":2147483647,"DEF":2147483647,"HIT":2147483647,"CRIT":2147483647,"ABA":2147483647 """;
        // Three dollar signs make three braces an interpolation, so the single and double braces
        // of the JSON stay literal text.
        using var game = new SmallGame()
            .WithSave("EquipInfo", $$$"""
                {"a":{"GUID":"a","ID":"sword","Rarity":3,"Enhanced":5,"EON":"NormalOne",{{{Largest}}}},
                 "b":{"GUID":"b","ID":"trousers","Rarity":3,"Enhanced":5,"Enchant":"e","EON":"NormalOne",{{{Largest}}}}}
                """)
            .WithSave("EnchantInfo", """{"e":{"GUID":"e","Rarity":4,"HP":2147483647,"ATK":100}}""")
            .Start();
        var hero = Hero();
        Assert.All([hero.HP, hero.ATK, hero.DEF, hero.HIT, hero.CRIT, hero.ABA], value => Assert.Equal(int.MaxValue, value));
        // RealATK is kept apart from ATK and must stay small here, although the sword's own stats
        // are at the limit.
        Assert.InRange(hero.RealATK, 1, 1000);

        var enemy = new EnemyBattleData();
        enemy.SetEnemyID("ogre", 1, game.Hub.levelRepository.normalLevels["20002"].GetEnemyExtraData(), EnemyType.Boss);
        Assert.Equal(new(Won: true, Turns: 1, HeroHealth: int.MaxValue, EnemyHealth: 0), Duel.Fight(hero, enemy));

        // The level feeds the sums too. At the largest level HP and Spd must stop at the limit
        // rather than wrap round to negative values.
        game.Hub.sqlHeroDataRepository.GetHeroInfo("NormalOne").Level = int.MaxValue;
        hero.Reset();
        Assert.Equal((int.MaxValue, int.MaxValue), (hero.HP, hero.Spd));
    }

    /// <summary>
    /// Slot 1 puts its bonus in RealATK and leaves the listed stats alone, slots 2 to 6 each raise
    /// one stat, and slots 7 and 8 give nothing.
    /// </summary>
    [Theory]
    [InlineData(1, null, 115)]
    [InlineData(2, Stat.CRIT, 96)]
    [InlineData(3, Stat.HIT, 96)]
    [InlineData(4, Stat.DEF, 96)]
    [InlineData(5, Stat.HP, 96)]
    [InlineData(6, Stat.DODGE, 96)]
    [InlineData(7, null, 0)]
    [InlineData(8, null, 0)]
    public void TheEnhanceBonusGoesOnceToTheStatOfItsSlot(int slot, Stat? raised, int bonus)
    {
        using var game = new SmallGame(sheets => sheets.Add<EquipTable_Data>($"ID=piece Level=10 EquipType={slot}")).Start();
        // Taken before the piece goes on. The piece has no stats of its own, so whatever differs
        // from this block is the enhance bonus.
        var bare = Hero();
        game.Wear(new() { ID = "piece", Rarity = 3, Enhanced = 5 });
        var hero = Hero();
        // A second summing over the same block would show a bonus that piles up, such as 192
        // instead of 96.
        hero.Reset();
        Assert.Equal(raised is null ? bonus : 0, hero.RealATK);
        Assert.All(Stats.All, stat => Assert.Equal(stat == raised ? bonus : 0, hero[stat] - bare[stat]));
    }

    /// <summary>
    /// Elite figures are about 1.3 times the normal ones. A boss has about 1.8 times the health but
    /// 1.6 times the attack and defence. A kind of 0 gives the normal figures and an empty name.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.Normal, "Rat", 262, 22, 10)]
    [InlineData(EnemyType.Elite, "Elite:Rat", 340, 28, 13)]
    [InlineData(EnemyType.Boss, "Boss:Rat", 471, 35, 16)]
    [InlineData((EnemyType)0, "", 262, 22, 10)]
    public void AnEnemyGrowsWithItsLevelAndItsKind(EnemyType kind, string name, int health, int attack, int defence)
    {
        using var game = new SmallGame(
            sheets => sheets.AddLevel("ID=hard LevelExtra=2 HPExtra=10|5|2|3 DEFExtra=10|0|0|0 SPDExtra=3|0|0|0")).Start();
        var enemy = new EnemyBattleData();
        enemy.SetEnemyID("rat", 3, game.Hub.levelRepository.normalLevels["hard"].GetEnemyExtraData(), kind);
        // The level is 3 + 2 from LevelExtra. Speed is 17 for each kind, so the kind does not
        // scale it.
        Assert.Equal((name, 5, health, attack, defence, 17), (enemy.Name, enemy.Level, enemy.HP, enemy.ATK, enemy.DEF, enemy.Spd));
    }

    [Fact]
    public void ALevelsEnemyBonusIsHandedOutAsACopy()
    {
        using var game = new SmallGame(sheets => sheets.AddLevel("ID=hard HPExtra=10|5|2|3")).Start();
        var level = game.Hub.levelRepository.normalLevels["hard"];
        // Writing into the returned array must not reach the level's row, or one battle's changes
        // would carry over into the next.
        level.GetEnemyExtraData().HPExtra[0] = 99;
        Assert.Equal([10, 5, 2, 3], level.HPExtra);
    }

    /// <summary>Exact arithmetic would give 117, 117 and 63.</summary>
    [Fact]
    public void EveryStepIsTakenInSinglePrecisionAndThenTruncated()
    {
        using var game = new SmallGame(sheets => sheets.AddLevel("ID=edge HPExtra=-10|0|0|0 EVAExtra=90|0|3|0")).Start();
        var enemy = new EnemyBattleData();
        enemy.SetEnemyID("rat", 1, game.Hub.levelRepository.normalLevels["edge"].GetEnemyExtraData(), EnemyType.Elite);
        // Truncation turns a tiny error into a whole point: 300 x 0.21 is exactly 63, but a
        // product just below it becomes 62. Moving a step to double or adding rounding would
        // therefore change these results.
        Assert.Equal((116, 116, 62), (enemy.HP, enemy.EVA, BattleFactory.LifeSteal(new() { ABA = 210 }, damage: 300)));
    }
}
