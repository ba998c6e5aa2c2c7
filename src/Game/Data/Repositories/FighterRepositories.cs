/*
 * Serves hero and enemy rows from the preloaded sheets, and finds nothing until Init has run. A
 * hero lookup scans the list and returns the shared row itself. An enemy lookup goes through an
 * index by ID and returns a raised copy.
 */
namespace Brackenhold.Game;

public sealed class HeroRepository
{
    public List<HeroTable_Data> Heroes { get; private set; } = [];

    public void Init() => Heroes = Sheets.Preloaded<HeroTable_Data>();

    public HeroTable_Data? GetHeroWithUpgradesById(string heroId) => Heroes.Find(hero => hero.ID == heroId);
}

public sealed class EnemyRepository
{
    public Dictionary<string, EnemyTable_Data> enemyTable { get; } = [];
    public List<EnemyTable_Data> Enemies { get; private set; } = [];

    /// <summary>
    /// List and index hold the same row objects.
    /// </summary>
    public void Init() => enemyTable.AddRows(Enemies = Sheets.Preloaded<EnemyTable_Data>());

    /// <summary>A copy of that row, raised to the level; an unknown ID is logged.</summary>
    public EnemyTable_Data? GetRandomEnemy(string id, int level)
    {
        // Copy clones the lists too, because raising writes into them and would otherwise change
        // the sheet's row for later enemies.
        if (enemyTable.TryGetValue(id, out var row))
            return UpGreadLevel(row.Copy(), level);
        EngineLog.Exception(new KeyNotFoundException("enemy:" + id));
        return null;
    }

    /// <summary>Changes the row itself. Speed does not grow.</summary>
    public EnemyTable_Data UpGreadLevel(EnemyTable_Data enemyData, int level)
    {
        // With [10, 3] and level 5 the first number becomes 10 + 3 * 5 = 25; a second call on the
        // same row would add 15 more.
        foreach (var stat in Stats.All.Where(stat => stat != Stat.SPD))
            enemyData[stat][0] += enemyData[stat][1] * level;
        enemyData.enemyLv = level;
        return enemyData;
    }
}
