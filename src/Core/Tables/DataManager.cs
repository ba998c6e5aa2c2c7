namespace Brackenhold.Core;

/// <summary>Text tables by name. It reads no files: it serves what has been put into its cache.</summary>
public static class DataManager
{
    public const string DirectoryName = "Data", ExpandName = "txt";

    static DataManager() => StaticState.OnReset(CleanCache);

    public static Dictionary<string, DataTable> Cache { get; } = [];

    public static DataTable GetData(string DataName)
    {
        var table = Cache.GetValueOrDefault(DataName)
            ?? throw new KeyNotFoundException($"GetData Exception ->{DataName}<- : Dont Find ->{DataName}<-");
        // A table's text does not hold its name, and its rows quote the name in their errors.
        table.m_tableName = DataName;
        return table;
    }

    public static void CleanCache() => Cache.Clear();
}
