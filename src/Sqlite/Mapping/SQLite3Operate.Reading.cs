/*
 * Turns query results into new objects of a mapped class, handed out singly, as a list or array,
 * or as a map by key. Most selections become a Condition, from which All makes a SELECT for Read
 * to run, while a caller's own SQL goes to Read directly. Positions index the class's columns,
 * with the key at 0. Read gives an empty list both for no rows and for a query that gave no
 * result, so callers cannot tell these apart.
 */
using static Brackenhold.Sqlite.SqlText;

namespace Framework.Reflection.SQLite3Helper;

// Rows as new objects of a mapped class. In the maps, the first row with a key wins.
public sealed partial class SQLite3Operate
{
    public bool ValueExists<T>(object? value, int position) => Exists<T>(ColumnsOf<T>()[position].Holds(value));

    /// <summary>Whether some row has the object's value of the property at that position.</summary>
    public bool ValueExists<T>(T obj, int position) where T : class =>
        Exists<T>(ColumnsOf<T>()[position].Matches(obj ?? throw new ArgumentNullException(nameof(obj))));

    public T? SelectTbySqlCommand<T>(string sql) where T : class, new() => Read<T>(sql, [], limit: 1).FirstOrDefault();

    public T? SelectTbyId<T>(int id) where T : class, new() => SelectTByKeyValue<T>(0, id);

    public T? SelectTbyId<T>(string id) where T : class, new() => SelectTByKeyValue<T>(0, id);

    public T? SelectTByKeyValue<T>(int position, object? value) where T : class, new() =>
        First<T>(ColumnsOf<T>()[position].Holds(value));

    /// <summary>
    /// The name need not be that of a mapped property, which is how SelectTByIndex can ask for
    /// rowid.
    /// </summary>
    public T? SelectTByKeyValue<T>(string name, object? value) where T : class, new() => First<T>(Equal(name, value));

    /// <summary>By row number, counted from 0. With an integer primary key, that is the key less one.</summary>
    public T? SelectTByIndex<T>(int index) where T : class, new() => First<T>(Equal("rowid", index + 1L));

    /// <summary>
    /// The condition is SQL without parameters, so its values must be written out in the text.
    /// </summary>
    public List<T> SelectListT<T>(string condition = "") where T : class, new() => All<T>(new(condition));

    public T[] SelectArrayT<T>(string condition = "") where T : class, new() => [.. SelectListT<T>(condition)];

    /// <summary>
    /// There must be one connector fewer than names, or Compare throws. Names Level and Name,
    /// operators "&gt;=" and "=", and the connector "AND" give "Level &gt;= ? AND Name = ?".
    /// </summary>
    public T[] SelectArrayT<T>(string[] names, string[] operators, object?[] values, string[]? connectors = null)
        where T : class, new() => [.. All<T>(Compare(names, operators, values, connectors))];

    /// <summary>Having no connectors, this takes exactly one comparison.</summary>
    public T[] SelectArrayT<T>(int[] positions, string[] operators, object?[] values) where T : class, new() =>
        SelectArrayT<T>(NamesAt<T>(positions), operators, values);

    public Dictionary<int, T> SelectDictT<T>(string condition = "") where T : class, new() =>
        ByKey<int, T>(SelectListT<T>(condition));

    public Dictionary<int, T> SelectDictT<T>(string[] names, string[] operators, object?[] values, string[]? connectors = null)
        where T : class, new() => ByKey<int, T>(SelectArrayT<T>(names, operators, values, connectors));

    public Dictionary<int, T> SelectDictT<T>(int[] positions, string[] operators, object?[] values, string[]? connectors = null)
        where T : class, new() => SelectDictT<T>(NamesAt<T>(positions), operators, values, connectors);

    public Dictionary<int, T> SelectDictOT<T>(string condition = "") where T : class, new() => SelectDictT<T>(condition);

    public Dictionary<string, T> SelectDictT_S<T>(string condition = "") where T : class, new() =>
        ByKey<string, T>(SelectListT<T>(condition));

    static string[] NamesAt<T>(int[] positions) => [.. positions.Select(position => ColumnsOf<T>()[position].Name)];

    /// <summary>
    /// The key is taken from the finished object, not from the row, and converted to TKey. An
    /// object whose key does not convert to one, such as a null, is left out of the map.
    /// </summary>
    static Dictionary<TKey, T> ByKey<TKey, T>(IEnumerable<T> objects) where TKey : notnull where T : class
    {
        var keyColumn = ColumnsOf<T>()[0];
        Dictionary<TKey, T> map = [];
        foreach (var obj in objects)
        {
            if (ConvertTypeUtility.ChangeSyncType(keyColumn.ValueIn(obj), typeof(TKey)) is TKey key)
                map.TryAdd(key, obj);
        }
        return map;
    }

    bool Exists<T>(Condition where) => CheckExists(SelectText("*", TableOf<T>(), where), where.Values);

    T? First<T>(Condition where) where T : class, new() => All<T>(where, limit: 1).FirstOrDefault();

    List<T> All<T>(Condition where, int limit = int.MaxValue) where T : class, new() =>
        Read<T>(SelectText("*", TableOf<T>(), where), where.Values, limit);

    /// <summary>A property that has no column in the result keeps its initial value.</summary>
    List<T> Read<T>(string sql, object?[] values, int limit) where T : class, new()
    {
        (Column Column, int Index)[]? places = null;
        // The limit is passed to Query and is not part of the SQL, so a caller's own statement
        // needs no LIMIT clause.
        var objects = Query(sql, values, row =>
        {
            // Worked out at the first row and kept for the rest, since the result's columns stay
            // the same. Matching by name lets the table's order differ from the positions, and a
            // result column without a property is ignored.
            places ??= [.. ColumnsOf<T>().Join(
                row.Columns(), column => column.Name, row.NameOf, (column, index) => (column, index),
                StringComparer.OrdinalIgnoreCase)];
            var obj = new T();
            foreach (var (column, index) in places)
                column.ReadInto(obj, row, index);
            return obj;
        }, limit);
        // A null result may have several causes, so the table is looked up to report the one case
        // of its absence.
        if (objects is null && Query(TableQuery, [TableOf<T>()], static _ => true) is [])
            EngineLog.Error($"No such table : {TableOf<T>()}");
        return objects ?? [];
    }
}
