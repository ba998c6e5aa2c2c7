namespace Brackenhold.Game;

/// <summary>Something that could stand on a battlefield besides the fighters. No battle places one yet.</summary>
public class BaseItem
{
    public enum PawnType { Hero, Enemy, Chest, Item, Weapon, Wear, Drop }

    public PawnType Type { get; set; } = PawnType.Item;

    /// <summary>Buffs nothing: no item carries a buff.</summary>
    public virtual void MultiBuff(int three) { }
}
