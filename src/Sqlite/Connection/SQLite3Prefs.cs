using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Framework.Reflection.SQLite3Helper;

/// <summary>Values by key, kept as text in a database of their own, which opens whenever it is needed.</summary>
public static class SQLite3Prefs
{
    const string tableName = "SQLite3PrefsTable", KeyColumn = "singletonKey", ValueColumn = "Value";
    const string sql = $"CREATE TABLE {tableName}({KeyColumn} TEXT PRIMARY KEY, {ValueColumn} TEXT)";

    static SQLite3Operate? sqlite3Operate;

    static SQLite3Prefs() => StaticState.OnReset(Close);

    static SQLite3Operate Store
    {
        get
        {
            if (sqlite3Operate is not { Handle: not 0 })
                InitDatabase();
            return sqlite3Operate;
        }
    }

    [MemberNotNull(nameof(sqlite3Operate))]
    public static void InitDatabase()
    {
        Close();
        sqlite3Operate = SQLite3Factory.OpenToWrite(SQLite3Utility.GetStringMD5("SQLite3Prefs.db"));
        if (!sqlite3Operate.TableExists(tableName))
            sqlite3Operate.CreateTable(sql);
    }

    public static bool HasKey(string key) => Store.ValueExists(tableName, KeyColumn, key);

    /// <summary>
    /// False, with the library's words in the error log, when the value could not be stored. A look-up of the key that fails
    /// ends it there: the key may well be stored, and a wait to write would only find the file as locked.
    /// </summary>
    public static bool SetValue(string key, object? value)
    {
        // The column would turn a real number into text itself, but with other digits than those that were given.
        if (value is float or double or decimal)
            value = ConvertTypeUtility.TextOf(value);
        return Store.FindValue(tableName, KeyColumn, key) switch
        {
            true => Store.Update(tableName, ValueColumn, value, KeyColumn, key),
            false => Store.Insert(tableName, key, value),
            null => false,
        };
    }

    public static bool SetInt(string key, int value) => SetValue(key, value);

    public static bool SetFloat(string key, float value) => SetValue(key, value);

    public static bool SetString(string key, string value) => SetValue(key, value);

    /// <summary>Objects are not stored: this does nothing.</summary>
    public static void SetObject(string key, object? value) { }

    public static object? GetValue(string key) => Store.SelectSingleObject(ValueColumn, tableName, KeyColumn, key);

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public static void DeleteKey(string key)
    {
        if (HasKey(key))
            Store.Delete(tableName, KeyColumn, key);
    }

    public static void ClearAll() => Store.DeleteAll(tableName);

    /// <summary>Clears the store and lets go of its file.</summary>
    public static void DeleteAll()
    {
        ClearAll();
        Close();
    }

    static T Get<T>(string key, T fallback) =>
        GetValue(key) is { } value ? (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture) : fallback;

    static void Close()
    {
        sqlite3Operate?.Dispose();
        sqlite3Operate = null;
    }
}
