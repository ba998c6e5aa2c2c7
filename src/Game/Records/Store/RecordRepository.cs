using SQLite3TableDataTmp;

namespace Brackenhold.Game;

/// <summary>A cache over the store named for a record type, which every change is written through to.</summary>
public sealed class CachedStore<T> where T : BaseInfo
{
    public SaveOperate<T> Operate { get; } = new(typeof(T).Name);
    public Dictionary<string, T> Records { get; private set; } = [];

    public void Load() => Records = Operate.SelectDictT_S();

    /// <summary>Drops records from the cache alone: the game no longer meets them, and the file keeps them.</summary>
    public void HideUnless(Func<T, bool> isKnown)
    {
        // A new map, because the next record would fill the gap of a removed one, and the order decides the hero's values.
        var records = Records.ToLookup(entry => isKnown(entry.Value));
        Records = records[true].ToDictionary();
        foreach (var (_, record) in records[false])
            EngineLog.Warning($"The game's tables do not cover {record}; it stays in {Operate.FilePath}.");
    }

    public void Save(string key, T record)
    {
        Operate.UpdateT(record);
        Records[key] = record;
    }

    public void Delete(string key, T record)
    {
        Operate.DeleteT(record);
        Records.Remove(key);
    }
}

/// <summary>Owns the player's records of one type. Callers change a cached record and then save it.</summary>
public abstract class RecordRepository<T> where T : BaseInfo
{
    protected static CardDataManager Hub => CardDataManager.instance;

    protected CachedStore<T> Store { get; } = new();

    public void Init() => LoadConfig();

    public abstract void LoadConfig();

    public void InsertStartData() { }

    public void AddOrUpdate(string key, T record) => Store.Save(key, record);

    public void Delete(string key, T record) => Store.Delete(key, record);

    protected void Save(T record) => AddOrUpdate(record.GUID, record);

    protected void LogRecords()
    {
        foreach (var record in Store.Records.Values)
            FDebug.Log(record.ToString());
    }
}
