/*
 * Turns the heroes and foes of the design into rows for the hero, level-up and enemy sheets, by
 * applying each one's Physique to the numbers and curves of Balance. Each row is an anonymous
 * object whose property names and order become the columns when Csv writes it, so renaming or
 * moving a property changes the sheet. The rows are lazy queries, computed as they are enumerated.
 * Foe health and attack are planned as the player meets them, then divided by the boss factors.
 */
using static Brackenhold.ContentBuilder.Balance;
using static Brackenhold.ContentBuilder.Csv;

namespace Brackenhold.ContentBuilder;

/// <summary>Heroes and enemies. A stat cell holds the value at level 1 and the gain for each further level.</summary>
static class FighterSheets
{
    /// <summary>
    /// The curves end at hero level 31. Rows beyond that continue the line of the last chapter,
    /// since Curve does not stop at its last point.
    /// </summary>
    const int LevelUpRows = 53;

    // Every level's foe is fought as a boss, and the battle multiplies a boss's values by these.
    const decimal BossHealth = 1.8m, BossAttack = 1.6m;

    /// <summary>
    /// The order of the hero table counts: the first hero is free, and each later one costs 200
    /// more than the one before. A Brute's attack cell is 161|5, from 140 * 1.15 and 4 * 1.15
    /// rounded.
    /// </summary>
    public static IEnumerable<object> Heroes(Design design) =>
        from entry in design.Heroes.Index()
        let hero = entry.Item
        let build = Of(hero.Build)
        let attackGain = Whole(HeroAttackGain * build.Attack)
        let healthGain = Whole(HeroHealthGain * build.Health)
        select new
        {
            ID = hero.Id,
            EnName = hero.Name.English,
            CnName = hero.Name.Chinese,
            sprite = $"hero_{hero.Id}.png",
            effect = "",
            description = hero.Description,
            unlocktype = entry.Index == 0 ? "Free" : "Diamond",
            unlockCost = 200 * entry.Index,
            precedence = entry.Index + 1,
            skill = "",
            everyLevelHealth = healthGain,
            everyLevelAttack = attackGain,
            moveEffect = "",
            nextUpgradeCost = LevelUpCoins(1),
            upgradeCost = Enumerable.Range(1, 5).Select(LevelUpCoins),
            ATK = List(Whole(HeroAttack * build.Attack), attackGain),
            HP = List(Whole(HeroHealth * build.Health), healthGain),
            DEF = List(HeroDefence + build.Defence, HeroDefenceGain),
            EVA = List(HeroEvasion + build.Evasion, 0),
            HIT = List(20, 1),
            DODGE = List(10, 1),
            CRIT = List(HeroCritical + build.Critical, 0),
            AHPR = List(10, 1),
            MHPR = List(10, 1),
            ABA = List(0, 0),
            SPD = List(Speed + build.Speed, 0),
        };

    public static IEnumerable<object> LevelUps() =>
        from level in Enumerable.Range(1, LevelUpRows)
        select new
        {
            ID = level,
            Level = level,
            Exp = Price(WinsToLevelUp.AtLevel(level) * Experience.AtLevel(level)),
            Coin = LevelUpCoins(level),
        };

    /// <summary>
    /// The attack kept here is the one the player meets, before the boss factor is taken out,
    /// because the drain is measured against it. Up to 320 attack a draining foe has the full 250
    /// per mille; at 640 it has 80000 / 640 = 125, which still comes to 80 points.
    /// </summary>
    public static IEnumerable<object> Enemies(Design design) =>
        from foe in design.Foes
        let build = Of(foe.Build)
        let attack = FoeAttack.At(foe) * build.Attack * Rank(foe).Attack
        select new
        {
            ID = foe.Id,
            EnName = foe.Name.English,
            CnName = foe.Name.Chinese,
            Des = $"{(foe.IsLord ? "Lord" : $"{foe.Build} foe")} of {design.NameOf(foe.Chapter).English}",
            sprite = $"enemy_{foe.Id}.png",
            moveEffect = "",
            rarity = foe.IsLord ? 6 : foe.Round,
            healthDeviance = "0",
            enemyLv = foe.Level,
            ATK = Reaching(attack / BossAttack, foe.Level),
            HP = Reaching(FoeHealth.At(foe) * build.Health * Rank(foe).Health / BossHealth, foe.Level),
            DEF = List(Whole(build.Defence / BossAttack), 0),
            EVA = List(Whole(FoeEvasion.At(foe)) + build.Evasion, 0),
            HIT = List(0, 0),
            DODGE = List(0, 0),
            CRIT = List(FoeCritical + build.Critical, 0),
            AHPR = List(0, 0),
            MHPR = List(0, 0),
            ABA = List(foe.Build == Build.Draining ? Math.Min(Drain, Whole(1000 * DrainedPoints / attack)) : 0, 0),
            Spd = List(Speed + build.Speed, 0),
        };

    /// <summary>
    /// Level 1 takes 4 wins of 30 coins, and 15% of that is 18, which Price rounds to 20.
    /// </summary>
    static int LevelUpCoins(int level) => Price(WinsToLevelUp.AtLevel(level) * LevelUpShareOfCoins * Coins.AtLevel(level));

    /// <summary>A stat that has this value at this level. It grows slowly, so that most is left at level 0.</summary>
    static string Reaching(decimal value, int level)
    {
        // The base is worked out from the rounded gain, so the stat meets the rounded value
        // exactly at its level. For 600 at level 11 the gain is 600 / 70, rounded to 9, and the
        // base 600 - 90 = 510; ten gains later it is 600 again.
        var gain = Whole(value / (level + 59));
        return List(Whole(value) - gain * (level - 1), gain);
    }
}
