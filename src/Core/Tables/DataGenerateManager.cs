namespace Brackenhold.Core;

/// <summary>A class for the rows of one text table, named after the table with "Generate".</summary>
public class DataGenerateBase
{
    public virtual void LoadData(string key) { }
}

/// <summary>Builds the row objects of one class on demand and keeps them until memory runs short.</summary>
public static class DataGenerateManager<T> where T : DataGenerateBase, new()
{
    static readonly Dictionary<string, T> Rows = [];
    static bool listensToMemory;

    static DataGenerateManager() => StaticState.OnReset(() =>
    {
        CleanCache();
        listensToMemory = false;
    });

    public static T GetData(string? key)
    {
        if (key is null)
            throw new ArgumentException($"DataGenerateManager<{typeof(T).Name}> GetData key is Null !");
        if (!listensToMemory)
            GlobalEvent.AddEvent(MemoryEvent.FreeHeapMemory, _ => CleanCache());
        listensToMemory = true;
        if (Rows.TryGetValue(key, out var row))
            return row;
        row = new();
        row.LoadData(key);
        return Rows[key] = row;
    }

    public static void PreLoad() => GetDataTable().TableIDs.ForEach(key => GetData(key));

    public static Dictionary<string, T> GetAllData()
    {
        CleanCache();
        PreLoad();
        return Rows;
    }

    public static DataTable GetDataTable() => DataManager.GetData(typeof(T).Name.Replace("Generate", ""));

    public static void CleanCache() => Rows.Clear();
}

/// <summary>A row of the table "item".</summary>
public sealed class itemGenerate : DataGenerateBase
{
    public string m_key = "", m_ItemName = "";
    public int m_Cost;

    public override void LoadData(string key)
    {
        var row = DataManager.GetData("item").GetLineFromKey(key)
            ?? throw new KeyNotFoundException($"itemGenerate LoadData Exception Not Fond key ->{key}<-");
        (m_key, m_ItemName, m_Cost) = (key, row.GetString("ItemName"), row.GetInt("Cost"));
    }
}
