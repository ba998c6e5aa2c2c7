using System.Diagnostics.CodeAnalysis;
using System.Text;
using SQLitePCL;

namespace Framework.Reflection.SQLite3Helper;

/// <summary>
/// One open database, for one thread. An operation that fails says so in its result and in the error log; on a connection that
/// is closed, or never opened, every operation fails. A statement that finds the file locked by another connection waits up
/// to two seconds for it. Values are always bound as parameters, and a name is quoted unless it is a plain word.
/// </summary>
public sealed partial class SQLite3Operate : IDisposable
{
    const int LockWaitMilliseconds = 2000;

    readonly StringBuilder stringBuilder = new(256);
    int sbLength;
    sqlite3? handle;

    static SQLite3Operate() => Batteries_V2.Init();

    public SQLite3Operate(string path, SQLite3OpenFlags flags)
    {
        if (string.IsNullOrEmpty(path))
            throw new ArgumentNullException(nameof(path));
        if (raw.sqlite3_open_v2(path, out handle, (int)flags, null) == raw.SQLITE_OK)
        {
            raw.sqlite3_busy_timeout(handle, LockWaitMilliseconds);
            return;
        }
        EngineLog.Error(ErrorText);
        Dispose();
        EngineLog.Error("Database failed to open.");
    }

    /// <summary>The C library's handle; zero when the database is not open.</summary>
    public nint Handle => handle?.DangerousGetHandle() ?? 0;

    string ErrorText => raw.sqlite3_errmsg(handle).utf8_to_string();

    bool InTransaction => handle is not null && raw.sqlite3_get_autocommit(handle) == 0;

    public static int GetUtf8ByteCount(string text) => Encoding.UTF8.GetByteCount(text);

    public static string GetParameterTokens(int count) => count <= 0 ? "" : $"({string.Join(',', Enumerable.Repeat('?', count))})";

    /// <summary>A column of the current row, by its stored type. An integer is an int where it fits, else a long.</summary>
    public static object? GetObject(sqlite3_stmt statement, int column) => statement.TypeOf(column) switch
    {
        SQLite3DataType.Integer when statement.Integer(column) is >= int.MinValue and <= int.MaxValue and var small => (int)small,
        SQLite3DataType.Integer => statement.Integer(column),
        SQLite3DataType.Real => statement.Real(column),
        SQLite3DataType.Text => statement.Text(column),
        SQLite3DataType.Blob => raw.sqlite3_column_blob(statement, column).ToArray(),
        _ => null,
    };

    /// <summary>Runs one statement that gives no rows.</summary>
    public bool Exec(string sql) => Exec(sql, []);

    /// <summary>Prepares a statement, which the caller steps and disposes of.</summary>
    public bool ExecuteQuery(string sql, [NotNullWhen(true)] out sqlite3_stmt? statement) =>
        (statement = Prepare(sql, [])) is not null;

    /// <summary>Whether the statement gives a row.</summary>
    public bool CheckExists(string sql) => CheckExists(sql, []);

    /// <summary>Fails, and stays open, while a statement from <see cref="ExecuteQuery"/> has not been disposed of.</summary>
    public void CloseDb()
    {
        if (handle is null)
            return;
        // The wrapper's own close forgets the handle even when the library refuses.
        ISQLite3Provider library = new SQLite3Provider_e_sqlite3();
        var result = (SQLite3Result)library.sqlite3_close(Handle);
        if (result != SQLite3Result.OK)
        {
            LogResult(result);
            return;
        }
        handle.SetHandleAsInvalid();
        handle = null;
    }

    /// <summary>Closes in any case; the file is let go once the last statement has been disposed of.</summary>
    public void Dispose()
    {
        handle?.Dispose();
        handle = null;
    }

    string Build(params ReadOnlySpan<string?> words)
    {
        sbLength = stringBuilder.Length;
        return stringBuilder.Clear().AppendJoin(' ', words).ToString();
    }

    sqlite3_stmt? Prepare(string sql, object?[] values)
    {
        if (handle is null)
            return null;
        if (raw.sqlite3_prepare_v2(handle, sql, out var statement) == raw.SQLITE_OK && statement.Bind(values) == SQLite3Result.OK)
            return statement;
        LogFailure(sql);
        statement.Dispose();
        return null;
    }

    bool Exec(string sql, object?[] values)
    {
        using var statement = Prepare(sql, values);
        if (statement?.Step() is not { } result)
            return false;
        if (result != SQLite3Result.Done)
            LogFailure(sql);
        return result == SQLite3Result.Done;
    }

    bool CheckExists(string sql, object?[] values) => Query(sql, values, static _ => true, limit: 1) is [_];

    /// <summary>The rows, or null when they could not all be read.</summary>
    List<TRow>? Query<TRow>(string sql, object?[] values, Func<sqlite3_stmt, TRow> read, int limit = int.MaxValue)
    {
        using var statement = Prepare(sql, values);
        if (statement is null)
            return null;
        List<TRow> rows = [];
        var result = SQLite3Result.Done;
        while (rows.Count < limit && (result = statement.Step()) == SQLite3Result.Row)
            rows.Add(read(statement));
        if (result is SQLite3Result.Row or SQLite3Result.Done)
            return rows;
        LogFailure(sql);
        return null;
    }

    void LogFailure(string sql) => EngineLog.Error($"{sql}\nError: {ErrorText}");

    void LogResult(SQLite3Result result) => EngineLog.Error($"{result}\n{ErrorText}");
}
