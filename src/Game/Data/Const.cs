namespace Brackenhold.Game;

/// <summary>The fixed numbers and names of the rules, where they are not in a sheet.</summary>
public static class Const
{
    public enum LevelType { Endless, Normal }

    /// <summary>The equipment slots: weapon, hat, gloves, armour, trousers, shoes, ring and necklace.</summary>
    public enum PlayerEquip { wuqi = 1, maozi, hushou, xiongjia, kuzi, xiezi, jiezhi, xianglian }

    public const int PlayerMaxLevel = 30;
    public const string CurrentPlayer = "NormalOne";
    public const string CommonHintAudio = "sword_hit";
    public const string AttackAnimatorTrigger = "attack";

    public static string ServerTimeURL => GameSettings.Address(GameStart.Settings.TimeHost, "/api/Fenrowick/checkCurTime");

    /// <summary>The colour of an item's name, by rarity.</summary>
    public static readonly IReadOnlyDictionary<int, string> rarityColor =
        From(1, ["#FFFFFF", "#1DFF00", "#3D8FD2", "#C900FF", "#C35A11", "#FF4000"]);

    /// <summary>What the enhance bonus adds to an item's level, by rarity.</summary>
    public static readonly IReadOnlyDictionary<int, int> equipRarityEnhancedA = From(1, [8, 8, 10, 11, 12, 13, 14, 15]);

    /// <summary>A factor of the enhance bonus, by rarity.</summary>
    public static readonly IReadOnlyDictionary<int, float> equipRarityEnhancedB =
        From(1, [0.4f, 0.7f, 1, 1.1f, 1.25f, 1.4f, 1.5f, 1.65f]);

    /// <summary>A factor of the enhance bonus, by slot.</summary>
    public static readonly IReadOnlyDictionary<int, float> equipPositionEnhanced = From(1, [1.2f, 1, 1, 1, 1, 1, 1, 1]);

    /// <summary>A factor of the enhance bonus, by enhance level.</summary>
    public static readonly IReadOnlyDictionary<int, int> Enhanced =
        From(0, [0, 1, 2, 3, 4, 6, 8, 10, 12, 14, 17, 33, 50, 67, 108, 150, 192, 267, 360, 417, 500, 560, 617, 700, 760]);

    /// <summary>The chance in percent that the next attempt succeeds, by enhance level.</summary>
    public static readonly IReadOnlyDictionary<int, int> EnhancedRate =
        From(0, [100, 100, 95, 90, 80, 75, 70, 60, 65, 60, 55, 30, 25, 20, 15, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5]);

    /// <summary>The label of an enchantment, by grade.</summary>
    public static readonly IReadOnlyDictionary<int, string> enchantdict =
        From(1, ["D", "D+", "C", "C+", "B", "B+", "A", "A+", "S", "S+", "SS", "SS+", "SSS", "SSS+"]);

    /// <summary>The range of an enchantment's percentage, by grade.</summary>
    public static readonly IReadOnlyDictionary<int, int[]> enchantPercentdict = From<int[]>(1,
    [
        [1, 4], [4, 6], [6, 9], [9, 11], [11, 13], [13, 15], [15, 18],
        [18, 20], [20, 22], [22, 25], [25, 27], [27, 29], [29, 31], [31, 33],
    ]);

    /// <summary>The highest enhance level that the tables cover.</summary>
    public static int MaxEnhanced => Enhanced.Count - 1;

    static Dictionary<int, T> From<T>(int firstKey, ReadOnlySpan<T> values)
    {
        Dictionary<int, T> table = [];
        foreach (var value in values)
            table.Add(firstKey + table.Count, value);
        return table;
    }
}
