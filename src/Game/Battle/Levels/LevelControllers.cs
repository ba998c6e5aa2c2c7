/*
 * Turns a level's cells into a stream of enemies and materials. SetLevelConfig has to come first:
 * it keeps the level's row, queues the cell ids and loads the first cell into currentEntity. While
 * that list holds entries, GetNextObject goes through Take, which removes one, builds its stat
 * block if it is an enemy, and loads the next cell when the list runs out. The subclasses decide
 * how a cell fills the list, which entry leaves next and how strong an enemy is.
 */
using static Brackenhold.Game.EnemyBattleData;

namespace Brackenhold.Game;

/// <summary>Works through a level's cells, holding the entries of one cell at a time.</summary>
public abstract class CellLevelController<TRow> : BattleLevelInterface where TRow : LevelRow<TRow>
{
    readonly Queue<string> normalCells = [];

    public List<LevelEntityEntry> currentEntity { get; protected set; } = [];

    protected TRow Row { get => field ?? throw new InvalidOperationException("The controller has no level yet."); private set; }

    public void SetLevelConfig(SheetRow levelData)
    {
        // A row of another level type is ignored and leaves the controller as it was.
        if (levelData is not TRow row)
            return;
        Row = row;
        Array.ForEach(row.CellIds, normalCells.Enqueue);
        LoadLevel();
    }

    public abstract NextObjectResult GetNextObject();

    public int[] GetCoinRange() => Row.CoinRange;

    public abstract int GetEnemyLv();

    public virtual void PassCard(int number) { }

    protected abstract void AddCell(LevelCell_Data cell);

    protected abstract EnemyBattleData MakeEnemy(LevelEntityEntry entry);

    protected void Add(string pairList, ActiveEntity kind, EnemyType type = default)
    {
        // A negative count is taken as 0, because Enumerable.Repeat throws on one.
        foreach (var (id, count) in pairList.ToStr_IntDictionary())
            currentEntity.AddRange(Enumerable.Repeat(new LevelEntityEntry(kind, id, type), Math.Max(count, 0)));
    }

    protected NextObjectResult Take(int index)
    {
        var entry = currentEntity[index];
        // The enemy is built only now, not when its cell loads, so its level follows the cards
        // passed by this moment.
        var answer = new NextObjectResult(entry.Kind, entry.Kind == ActiveEntity.Enemy ? MakeEnemy(entry) : entry.Id);
        currentEntity.RemoveAt(index);
        if (currentEntity.Count == 0)
        {
            LoadLevel();
            EngineLog.Error("Use Next Wave");
        }
        return answer;
    }

    void LoadLevel()
    {
        // The level's own cells run out once before the endless ones are queued, and those are
        // queued again whenever the queue is empty. Without Endless the list then stays empty.
        if (normalCells.Count == 0 && Row.Endless)
            Array.ForEach(Row.EndlessCellIds, normalCells.Enqueue);
        if (normalCells.TryDequeue(out var id))
            AddCell(CardDataManager.instance.levelRepository.levelCells[id]);
    }
}

/// <summary>A chapter level: each cell comes shuffled, with its bosses last.</summary>
public sealed class NormalLevelBattleController : CellLevelController<LevelNormal_Data>
{
    public LevelNormal_Data levelNormal_Data => Row;

    public override NextObjectResult GetNextObject() => currentEntity.Count == 0 ? new(ActiveEntity.Empty, "") : Take(0);

    public override int GetEnemyLv() => Row.enemyLv;

    protected override void AddCell(LevelCell_Data cell)
    {
        Add(cell.Enemy, ActiveEntity.Enemy, EnemyType.Normal);
        Add(cell.Materials, ActiveEntity.Materials);
        Add(cell.EliteEnemy, ActiveEntity.Enemy, EnemyType.Elite);
        // Bosses must be added after the shuffle, or they would be mixed in with the rest.
        currentEntity = currentEntity.RandomSortList();
        Add(cell.Boss, ActiveEntity.Enemy, EnemyType.Boss);
    }

    protected override EnemyBattleData MakeEnemy(LevelEntityEntry entry)
    {
        var enemy = new EnemyBattleData();
        enemy.SetEnemyID(entry.Id, GetEnemyLv(), Row.GetEnemyExtraData(), entry.Type);
        return enemy;
    }
}

/// <summary>An endless level: plain enemies and materials, drawn at random but for a cell's last entry, which stays last.</summary>
public sealed class EndlessLevelBattleController : CellLevelController<LevelEndless_Data>
{
    int passCard;

    public LevelEndless_Data levelEndless_Data => Row;

    /// <summary>
    /// The upper bound is exclusive: of four entries only indexes 0 to 2 can be drawn, and the last
    /// goes when it is alone.
    /// </summary>
    public override NextObjectResult GetNextObject() =>
        currentEntity.Count == 0 ? new(ActiveEntity.None, "") : Take(EngineRandom.Range(0, currentEntity.Count - 1));

    /// <summary>
    /// Whole division: at 10 cards per level, 25 passed cards give level 2. The check for 0 avoids
    /// dividing by zero.
    /// </summary>
    public override int GetEnemyLv() => Row.cardsPerLevel == 0 ? 0 : passCard / Row.cardsPerLevel;

    public override void PassCard(int number) => passCard = number;

    protected override void AddCell(LevelCell_Data cell)
    {
        Add(cell.Enemy, ActiveEntity.Enemy);
        Add(cell.Materials, ActiveEntity.Materials);
    }

    protected override EnemyBattleData MakeEnemy(LevelEntityEntry entry)
    {
        var enemy = new EnemyBattleData();
        // The type is given here because AddCell leaves the entry's at 0, which is no named
        // EnemyType.
        enemy.SetEnemyID(entry.Id, GetEnemyLv(), EnemyExtraData.Neutral, EnemyType.Normal);
        EngineLog.Info($"{entry.Kind}-{enemy}");
        return enemy;
    }
}
