namespace Brackenhold.Game;

/// <summary>How one attack went. A miss does no damage.</summary>
public readonly record struct Strike(bool Missed, int Damage = 0, bool Crit = false);

/// <summary>The arithmetic of an attack, the same for both sides. The attacker is always the first parameter.</summary>
public static class BattleFactory
{
    /// <summary>Rolls for a miss and then for a critical hit. A fighter without attack does nothing, and rolls nothing.</summary>
    public static Strike? RollStrike(BattleData attacker, BattleData target)
    {
        if (attacker.ATK < 1)
            return null;
        if (HeroAEnemyMiss(attacker, target))
            return new(Missed: true);
        var crit = HeroAHeroCrit(attacker, target);
        return new(Missed: false, Saturating.Multiply(HeroAEnemyDamage(attacker, target), crit ? 2 : 1), crit);
    }

    /// <summary>What the damage heals its dealer; null for a fighter without life steal.</summary>
    public static int? LifeSteal(BattleData attacker, int damage) => attacker.ABA < 1 ? null : damage.MultiInt(attacker.ABA / 1000f);

    public static bool HeroAEnemyMiss(BattleData hero, BattleData enemy) => Roll(Saturating.Subtract(enemy.EVA, hero.HIT));

    public static bool HeroAHeroCrit(BattleData hero, BattleData enemy) => Roll(hero.CRIT);

    /// <summary>Every 100 points of defence let 90% of an attack through.</summary>
    public static int HeroAEnemyDamage(BattleData hero, BattleData enemy) =>
        Saturating.Add(hero.RealATK, hero.ATK.MultiInt(MathF.Pow(0.9f, enemy.DEF / 100f)));

    public static bool EnemyAHeroMiss(BattleData enemy, BattleData hero) => HeroAEnemyMiss(enemy, hero);

    public static bool EnemyAHeroCrit(BattleData enemy, BattleData hero) => HeroAHeroCrit(enemy, hero);

    public static int EnemyAHeroDamage(BattleData enemy, BattleData hero) => HeroAEnemyDamage(enemy, hero);

    static bool Roll(int perMille) => RandomService.Range(0, 1000) <= perMille;
}
