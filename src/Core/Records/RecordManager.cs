/*
 * Keeps tables of texts in a cache in front of one file per record name. Reads go through GetData,
 * which loads a table at its first use; single changes go through Change, which edits the cached
 * table and has SaveData write all of it. GetData hands out the cached table itself, so direct
 * edits to it show in later reads but reach the file only with the next save.
 */
namespace Brackenhold.Core;

/// <summary>Small named sets of values, each a file in the data folder that is written at every change. Failures are logged.</summary>
public static class RecordManager
{
    static readonly NamedFiles Files = new("Record", "json");
    static readonly Dictionary<string, RecordTable> Cache = [];

    static RecordManager() => StaticState.OnReset(CleanCache);

    public static RecordTable GetData(string RecordName)
    {
        if (Cache.TryGetValue(RecordName, out var table))
            return table;
        if (Files.Read(RecordName) is { Length: > 0 } text)
            ErrorGuard.Run(() => table = RecordTable.Load(text), $"The record ->{RecordName}<- cannot be read: ");
        // With no text, or text that fails to load, an empty table is cached, so the file is not
        // tried again until the cache is cleared, and the next change overwrites it.
        return Cache[RecordName] = table ?? [];
    }

    public static void SaveData(string RecordName, RecordTable data)
    {
        // Or the next change would write the cached table over this one.
        Cache[RecordName] = data;
        ResourceIOTool.WriteStringByFile(Files.PathOf(RecordName), RecordTable.Serialize(data));
    }

    public static void SaveRecord<T>(string RecordName, string key, T value) =>
        Change(RecordName, table => table.SetRecord(key, value));

    public static string GetStringRecord(string RecordName, string key, string defaultValue) =>
        GetTRecord(RecordName, key, defaultValue);

    public static int GetIntRecord(string RecordName, string key, int defaultValue) =>
        GetTRecord(RecordName, key, defaultValue);

    public static bool GetBoolRecord(string RecordName, string key, bool defaultValue) =>
        GetTRecord(RecordName, key, defaultValue);

    public static float GetFloatRecord(string RecordName, string key, float defaultValue) =>
        GetTRecord(RecordName, key, defaultValue);

    public static T GetTRecord<T>(string RecordName, string key, T defaultValue) =>
        GetData(RecordName).GetRecord(key, defaultValue);

    public static void CleanRecord(string recordName) => Change(recordName, table => table.Clear());

    public static void CleanAllRecord()
    {
        if (Directory.Exists(Files.FolderPath))
            ResourceIOTool.Try(() => Directory.Delete(Files.FolderPath, recursive: true), "The records cannot be deleted: ");
        // Runs even if there was no folder: tables left in the cache would still answer reads, and
        // a change would write them back.
        CleanCache();
    }

    public static void CleanCache() => Cache.Clear();

    static void Change(string recordName, Action<RecordTable> change)
    {
        var table = GetData(recordName);
        change(table);
        SaveData(recordName, table);
    }
}
