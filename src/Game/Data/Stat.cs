namespace Brackenhold.Game;

/// <summary>A fighter's values. The name of each is also the key of its text.</summary>
public enum Stat { ATK, HP, DEF, HIT, DODGE, CRIT, AHPR, MHPR, ABA, EVA, SPD }

/// <summary>The stats as tables for rules and windows to walk.</summary>
public static class Stats
{
    public const int OnItems = 9;

    public static readonly IReadOnlyList<Stat> All = Array.AsReadOnly(Enum.GetValues<Stat>());

    /// <summary>Those that an item can carry, in the order in which they are rolled and shown.</summary>
    public static readonly IReadOnlyList<Stat> Item = Array.AsReadOnly(Enum.GetValues<Stat>()[..OnItems]);
}
