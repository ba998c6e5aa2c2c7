namespace Brackenhold.Game;

/// <summary>A whole battle between two stat blocks, by the rules of the battle scene but at once and unseen.</summary>
public readonly record struct Duel(bool Won, int Turns, int HeroHealth, int EnemyHealth)
{
    /// <summary>Fighters who cannot hurt each other would never end, so after the most turns the hero has lost.</summary>
    public static Duel Fight(BattleData heroBlock, BattleData enemyBlock, int mostTurns = 10_000)
    {
        Fighter hero = new(CharacterType.Hero, heroBlock), enemy = new(CharacterType.Enemy, enemyBlock);
        TurnBattleSystem<Fighter> order = new();
        order.Init([hero, enemy]);

        var turns = 0;
        for (Fighter? attacker = null; turns < mostTurns && !order.BattleEnd(); turns++)
        {
            attacker = order.GetNextActionCharacter(attacker);
            var target = attacker == hero ? enemy : hero;
            var damage = BattleFactory.RollStrike(attacker.Block, target.Block)?.Damage ?? 0;
            target.LoseHealth(damage);
            attacker.GainHealth(BattleFactory.LifeSteal(attacker.Block, damage) ?? 0);
        }
        return new(order.BattleEnd() && order.WinGame, turns, hero.Health, enemy.Health);
    }

    sealed class Fighter(CharacterType side, BattleData block) : IFighter
    {
        public CharacterType Side => side;
        public BattleData Block { get; } = block;
        public int Health { get; set; } = block.HP;
        public int Charge { get; set; }
    }
}
