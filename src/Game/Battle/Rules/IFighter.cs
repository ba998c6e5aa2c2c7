namespace Brackenhold.Game;

public enum CharacterType { Hero, Enemy }

/// <summary>What the rules know of a fighter, on screen or off.</summary>
public interface IFighter
{
    CharacterType Side { get; }
    BattleData Block { get; }
    int Health { get; set; }

    /// <summary>The speed it has gathered towards its next turn.</summary>
    int Charge { get; set; }
}

public static class Fighters
{
    extension(IFighter fighter)
    {
        public bool IsAlive => fighter.Health > 0;

        public void LoseHealth(int damage) => fighter.Health = Math.Max(fighter.Health - damage, 0);

        public void GainHealth(int heal) => fighter.Health = Math.Min(Saturating.Add(fighter.Health, heal), fighter.Block.HP);
    }
}
