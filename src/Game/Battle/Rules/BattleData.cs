/*
 * Keeps a fighter's stats as plain fields that can also be reached by Stat through an indexer,
 * which lets derived blocks fill them in loops; RealATK has no key and must be set by name.
 */
namespace Brackenhold.Game;

/// <summary>A fighter's stat block. Combat only reads it.</summary>
public class BattleData
{
    public string Name = "";
    public int Level, HP, ATK;

    /// <summary>Damage that no defence lessens.</summary>
    public int RealATK;

    public int DEF;

    /// <summary>Per mille.</summary>
    public int EVA, HIT, DODGE, CRIT;

    public int AHPR, MHPR;

    /// <summary>Life steal, per mille of the damage dealt.</summary>
    public int ABA;

    public int Spd;

    /// <summary>
    /// Hands out the field itself, so an assignment such as block[Stat.HP] = 5 changes HP. A stat
    /// without a case here throws, and would stop a loop that reaches it.
    /// </summary>
    public ref int this[Stat stat]
    {
        get
        {
            switch (stat)
            {
                case Stat.ATK: return ref ATK;
                case Stat.HP: return ref HP;
                case Stat.DEF: return ref DEF;
                case Stat.HIT: return ref HIT;
                case Stat.DODGE: return ref DODGE;
                case Stat.CRIT: return ref CRIT;
                case Stat.AHPR: return ref AHPR;
                case Stat.MHPR: return ref MHPR;
                case Stat.ABA: return ref ABA;
                case Stat.EVA: return ref EVA;
                case Stat.SPD: return ref Spd;
                default: throw new ArgumentOutOfRangeException(nameof(stat));
            }
        }
    }

    public override string ToString() => Name;
}
