/*
 * Turns table and column names into SQL text and runs it through Exec, CheckExists and Query.
 * Updates by name meet in UpdateWhere, selects in Select and deletes in ExecAndVacuum. Values
 * travel beside the text in an array and are bound to its question marks by position, so the array
 * must follow the order of the text. Select answers a failed read with null and one without rows
 * with an empty list.
 */
using static Brackenhold.Sqlite.SqlText;

namespace Framework.Reflection.SQLite3Helper;

// Tables and rows by name. A parameter called sql, condition or columnDefinitions is run as it is given.
public sealed partial class SQLite3Operate
{
    /// <summary>
    /// Ignores case, as SQLite does with table names; a view or an index of that name does not
    /// count.
    /// </summary>
    const string TableQuery = "SELECT * FROM sqlite_master WHERE type = 'table' AND name = ? COLLATE NOCASE";

    public bool TableExists(string table) => CheckExists(TableQuery, [table]);

    public bool FieldExists(string table, string field) =>
        CheckExists("SELECT * FROM pragma_table_info(?) WHERE name = ? COLLATE NOCASE", [table, field]);

    public bool ValueExists(string sql) => CheckExists(sql);

    /// <summary>
    /// A failed look-up also gives false here; FindValue keeps the two apart.
    /// </summary>
    public bool ValueExists(string table, string column, object? value) => FindValue(table, column, value) == true;

    /// <summary>Whether a row holds the value in the column; null, with the error logged, when the look-up failed.</summary>
    internal bool? FindValue(string table, string column, object? value) =>
        Select("*", table, Equal(column, value), limit: 1) switch { null => null, [] => false, _ => true };

    public bool CreateTable(string sql) => Exec(sql);

    public bool CreateTable(string table, IEnumerable<string> columnDefinitions, bool overwrite = false) =>
        Create(table, $" ({string.Join(", ", columnDefinitions)})", overwrite);

    public bool DropTable(string table) => Exec(Build("DROP TABLE IF EXISTS", Name(table)));

    /// <summary>False, without complaint, when the table is missing or already has the column.</summary>
    public bool AlterAddColumn(string table, string column, SQLite3DataType type, SQLite3Constraint constraint) =>
        !FieldExists(table, column) && AlterAddColumnOnly(table, column, type, constraint);

    /// <summary>
    /// Looks for the table first, so a missing one gives false without running a statement that
    /// must fail.
    /// </summary>
    public bool AlterAddColumnOnly(string table, string column, SQLite3DataType type, SQLite3Constraint constraint) =>
        TableExists(table)
        && Exec(Build("ALTER TABLE", Name(table), "ADD", Name(column), $"{type}", SQLite3ConstraintAttribute.SqlOf(constraint)));

    public bool Insert(string sql) => Exec(sql);

    /// <summary>
    /// No columns are named, so the values must match the table's columns in number and order.
    /// Three values give (?,?,?).
    /// </summary>
    public bool Insert(string table, params object?[] values) =>
        Exec(Build("INSERT INTO", Name(table), "VALUES", GetParameterTokens(values.Length)), values);

    public bool Update(string sql) => Exec(sql);

    public bool Update(string table, string field, object? value, string condition) =>
        UpdateMultiValue(table, [field], [value], condition);

    public bool Update(string table, string field, object? value, string conditionField, object? conditionValue) =>
        UpdateWhere(table, [field], [value], Equal(conditionField, conditionValue));

    /// <summary>
    /// Pairs fields and values by index. Empty or unequal arrays throw, while a statement that
    /// fails only returns false.
    /// </summary>
    public bool UpdateMultiValue(string table, string[] fields, object?[] values, string condition)
    {
        if (fields is null or [] || values is null or [])
            throw new ArgumentNullException(fields is null or [] ? nameof(fields) : nameof(values));
        if (fields.Length != values.Length)
            throw new ArgumentException("Number of field can not matched value.");
        return UpdateWhere(table, fields, values, new(condition));
    }

    /// <param name="column">"*", or names between commas.</param>
    /// <param name="connectors">AND or OR, between each comparison and the next.</param>
    public List<object?[]> SelectObject(
        string column, string table, string[] conditionFields, string[] operators, object?[] values, string[]? connectors = null) =>
        Select(column, table, Compare(conditionFields, operators, values, connectors)) ?? [];

    /// <summary>The first row's value, when exactly one column is asked for.</summary>
    public object? SelectSingleObject(string column, string table, string conditionField, object? conditionValue) =>
        Select(column, table, Equal(conditionField, conditionValue), limit: 1) is [[var value]] ? value : null;

    public bool Delete(string table, string conditionField, object? conditionValue) =>
        Delete(table, conditionField, "=", conditionValue);

    public bool Delete(string table, string conditionField, string comparison, object? conditionValue)
    {
        var where = Compare(conditionField, comparison, conditionValue);
        return ExecAndVacuum(Build("DELETE FROM", Name(table), "WHERE", where.Text), where.Values);
    }

    public bool DeleteAll(string table) => ExecAndVacuum(Build("DELETE FROM", Name(table)), []);

    /// <summary>
    /// The column list brings its own leading space. An existing table makes the statement fail
    /// unless overwrite drops it first, rows included.
    /// </summary>
    bool Create(string table, string columnList, bool overwrite)
    {
        if (overwrite)
            DropTable(table);
        return Exec(Build("CREATE TABLE", Name(table) + columnList));
    }

    /// <summary>
    /// Reports on the delete alone: when VACUUM fails, the error is logged and the result stays
    /// true.
    /// </summary>
    bool ExecAndVacuum(string sql, object?[] values)
    {
        var deleted = Exec(sql, values);
        // The library cannot rebuild the file in the middle of a transaction.
        if (deleted && !InTransaction)
            Exec("VACUUM");
        return deleted;
    }

    /// <summary>
    /// The new values come before the condition's, as their question marks do: two fields and a
    /// one-value condition bind three values, the condition's last.
    /// </summary>
    bool UpdateWhere(string table, IEnumerable<string> fields, IEnumerable<object?> values, Condition where) => Exec(
        Build("UPDATE", Name(table), "SET", string.Join(", ", fields.Select(field => $"{Name(field)} = ?")), "WHERE", where.Text),
        [.. values, .. where.Values]);

    /// <summary>
    /// The limit stops the reading of rows and is not part of the SQL.
    /// </summary>
    List<object?[]>? Select(string columns, string table, Condition where, int limit = int.MaxValue) => Query(
        SelectText(columns, table, where), where.Values,
        row => row.Columns().Select(column => GetObject(row, column)).ToArray(), limit);

    /// <summary>
    /// An empty condition leaves WHERE out, which selects every row.
    /// </summary>
    string SelectText(string columns, string table, Condition where) =>
        Build("SELECT", ResultColumns(columns), "FROM", Name(table), string.IsNullOrEmpty(where.Text) ? "" : $"WHERE {where.Text}");
}
