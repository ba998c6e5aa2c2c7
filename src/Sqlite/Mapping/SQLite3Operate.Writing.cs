using SQLitePCL;
using static Brackenhold.Sqlite.SqlText;

namespace Framework.Reflection.SQLite3Helper;

// The table of a mapped class, and its objects written to it. The property at position 0 is the key.
public sealed partial class SQLite3Operate
{
    public bool CreateTable<T>(bool overwrite = false) =>
        Create(TableOf<T>(), $"({string.Join(", ", ColumnsOf<T>().Select(column => column.Definition))})", overwrite);

    public bool TableExists<T>() => TableExists(TableOf<T>());

    public bool DropTable<T>() => DropTable(TableOf<T>());

    public bool FieldExists<T>(string name) => FieldExists(TableOf<T>(), name);

    public bool FieldExists<T>(int position) =>
        ColumnsOf<T>().ElementAtOrDefault(position) is { } column && FieldExists<T>(column.Name);

    /// <summary>Once for each version of the program, makes the table or adds the columns that it lacks.</summary>
    public void SynaTable<T>()
    {
        var (table, columns) = (TableOf<T>(), ColumnsOf<T>());
        var key = $"SQLiteConfig_{table}";
        if (Preferences.Has(key) && Preferences.GetText(key) == App.Version)
            return;
        var complete = TableExists(table)
            ? columns.All(column => FieldExists(table, column.Name)
                || AlterAddColumnOnly(table, column.Name, column.DataType, SQLite3Constraint.Default))
            : CreateTable<T>();
        if (complete)
            Preferences.Set(key, App.Version);
    }

    public bool InsertT<T>(T obj) where T : class => Exec(InsertText<T>(), ValuesIn(ColumnsOf<T>(), obj));

    /// <summary>Inserts all of them or none.</summary>
    public bool InsertAllT<T>(IReadOnlyCollection<T>? objects) where T : class
    {
        if (objects is not { Count: > 0 })
            return objects is not null;
        // A transaction that is already open is the caller's, and not ours to roll back.
        if (!Exec("BEGIN TRANSACTION;"))
            return false;
        try
        {
            return InsertEach(objects) && Exec("COMMIT TRANSACTION;");
        }
        finally
        {
            if (InTransaction)
                Exec("ROLLBACK TRANSACTION;");
        }
    }

    // A class that is nothing but its key sets that, as a statement must set something.
    public bool UpdateT<T>(T obj) where T : class =>
        UpdateColumns(obj, ColumnsOf<T>() is [_, _, ..] all ? all[1..] : ColumnsOf<T>());

    public bool UpdateTByKeyValue<T>(int position, T obj) where T : class
    {
        ArgumentNullException.ThrowIfNull(obj);
        return UpdateColumns(obj, [ColumnsOf<T>().ElementAt(position)]);
    }

    public bool UpdateOrInsert<T>(T obj) where T : class => ValueExists(obj, 0) ? UpdateT(obj) : InsertT(obj);

    public bool DeleteT<T>(T? obj) where T : class =>
        obj is not null && Delete(TableOf<T>(), ColumnsOf<T>()[0].Name, ColumnsOf<T>()[0].ValueIn(obj));

    public bool DeleteAllT<T>() => DeleteAll(TableOf<T>());

    static string TableOf<T>() => SyncFactory.Require(typeof(T)).Mapping.ClassName;

    static Column[] ColumnsOf<T>() => SyncFactory.Require(typeof(T)).Mapping.Columns;

    static object?[] ValuesIn(Column[] columns, object obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return Array.ConvertAll(columns, column => column.ValueIn(obj));
    }

    // The columns are named because one that was added later stands last in the table, whatever its number.
    string InsertText<T>() => Build(
        "INSERT INTO", Name(TableOf<T>()), $"({Names(ColumnsOf<T>().Select(column => column.Name))})",
        "VALUES", GetParameterTokens(ColumnsOf<T>().Length));

    bool InsertEach<T>(IEnumerable<T> objects) where T : class
    {
        using var statement = Prepare(InsertText<T>(), []);
        if (statement is null)
            return false;
        var columns = ColumnsOf<T>();
        foreach (var obj in objects)
        {
            var result = statement.Bind(ValuesIn(columns, obj));
            if (result != SQLite3Result.OK || (result = statement.Step()) != SQLite3Result.Done)
            {
                LogResult(result);
                return false;
            }
            raw.sqlite3_reset(statement);
        }
        return true;
    }

    bool UpdateColumns<T>(T obj, Column[] columns) where T : class =>
        UpdateWhere(TableOf<T>(), columns.Select(column => column.Name), ValuesIn(columns, obj), ColumnsOf<T>()[0].Matches(obj));
}
