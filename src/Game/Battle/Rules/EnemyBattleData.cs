namespace Brackenhold.Game;

/// <summary>The stat block of an enemy of some kind in some level.</summary>
public sealed class EnemyBattleData : BattleData
{
    public enum EnemyType { Normal = 1, Elite, Boss }

    public EnemyType type { get; private set; }

    public EnemyTable_Data enemyTable_Data
    {
        get => field ?? throw new InvalidOperationException("The block has no enemy yet.");
        private set;
    }

    public EnemyExtraData enemyExtraData { get; private set; } = new();

    public void SetEnemyID(string ID, int Level, EnemyExtraData enemyExtraData, EnemyType type)
    {
        enemyTable_Data = CardDataManager.instance.EnemyRepository.enemyTable[ID];
        (this.enemyExtraData, this.type, this.Level) = (enemyExtraData, type, Level + enemyExtraData.LevelExtra);
        Reset();
    }

    public void Reset()
    {
        (Name, var health, var might) = type switch
        {
            EnemyType.Boss => (Titled("Boss"), 0.8f, 0.6f),
            EnemyType.Elite => (Titled("Elite"), 0.3f, 0.3f),
            EnemyType.Normal => (enemyTable_Data.GetName(), 0, 0),
            _ => (Name, 0, 0),
        };
        foreach (var stat in Stats.All)
            this[stat] = ValueAt(Level, enemyTable_Data[stat], enemyExtraData[stat]);
        (HP, ATK, DEF) = (HP.MultiInt(1 + health), ATK.MultiInt(1 + might), DEF.MultiInt(1 + might));

        string Titled(string key) => $"{GlobalLocalisation.GetText(key)}:{enemyTable_Data.GetName()}";
    }

    static int ValueAt(int level, int[] row, int[] extra) =>
        (int)((extra[2] * 0.1f + 1) * (row[0] + extra[0]) + (extra[3] * 0.1f + 1) * ((row[1] + extra[1]) * (level - 1)));
}

/// <summary>
/// What a level adds to its enemies. A stat's list holds an addition to the base value, one to the growth, and then a bonus in
/// tenths on each of the two.
/// </summary>
public sealed class EnemyExtraData(int levelExtra, Func<Stat, int[]> listOf)
{
    readonly int[][] lists = [.. Stats.All.Select(listOf)];

    public EnemyExtraData() : this(0, _ => []) { }

    /// <summary>Leaves an enemy as its row describes it.</summary>
    public static EnemyExtraData Neutral => new(0, _ => [0, 0, 0, 0]);

    public int LevelExtra { get; set; } = levelExtra;

    public ref int[] ATKExtra => ref this[Stat.ATK];
    public ref int[] HPExtra => ref this[Stat.HP];
    public ref int[] DEFExtra => ref this[Stat.DEF];
    public ref int[] EVAExtra => ref this[Stat.EVA];
    public ref int[] HITExtra => ref this[Stat.HIT];
    public ref int[] DODGEExtra => ref this[Stat.DODGE];
    public ref int[] CRITExtra => ref this[Stat.CRIT];
    public ref int[] AHPRExtra => ref this[Stat.AHPR];
    public ref int[] MHPRExtra => ref this[Stat.MHPR];
    public ref int[] ABAExtra => ref this[Stat.ABA];
    public ref int[] SPDExtra => ref this[Stat.SPD];

    public ref int[] this[Stat stat] => ref lists[(int)stat];
}
