using System.Globalization;
using SQLitePCL;

namespace Brackenhold.Backend;

/// <summary>SQLite refused a call: the file is damaged or locked, a constraint failed, or a statement is wrong.</summary>
public sealed class DatabaseFault(string message) : Exception(message);

/// <summary>
/// One open database file, spoken to through the C library. Every call that SQLite refuses throws a
/// <see cref="DatabaseFault"/>. Closing it lets go of the file at once.
/// </summary>
sealed class Connection : IDisposable
{
    readonly sqlite3 handle;

    static Connection() => Batteries_V2.Init();

    /// <param name="readOnly">Changes nothing and makes no file, but rolls back first a write that a crash cut off.</param>
    /// <param name="lockWaitSeconds">How long a call waits for another connection's lock before it gives up.</param>
    public Connection(string path, bool readOnly, int lockWaitSeconds)
    {
        // SQLite reads a file whose journal holds such a write only after rolling it back, which a read-only connection cannot.
        var flags = readOnly ? raw.SQLITE_OPEN_READWRITE : raw.SQLITE_OPEN_READWRITE | raw.SQLITE_OPEN_CREATE;
        var opened = raw.sqlite3_open_v2(path, out handle, flags, null);
        if (opened == raw.SQLITE_OK && readOnly)
            opened = raw.sqlite3_exec(handle, "PRAGMA query_only = ON");
        if (opened != raw.SQLITE_OK)
        {
            var fault = Fault(opened);
            handle?.Dispose();
            throw fault;
        }
        raw.sqlite3_busy_timeout(handle, lockWaitSeconds * 1000);
    }

    bool InTransaction => raw.sqlite3_get_autocommit(handle) == 0;

    /// <summary>A deferred one takes its lock only when it first reads or writes.</summary>
    public Transaction Begin(bool deferred = false)
    {
        Run(deferred ? "BEGIN" : "BEGIN IMMEDIATE", []);
        return new(this);
    }

    /// <summary>
    /// Runs each statement of the text in turn, with the values of the parameters named <c>$p0</c>, <c>$p1</c>, ... and
    /// hands each row that a statement gives to <paramref name="row"/>.
    /// </summary>
    public void Run(string text, object?[] values, Action<Row>? row = null)
    {
        for (var rest = text; rest.Trim().Length > 0;)
        {
            Check(raw.sqlite3_prepare_v2(handle, rest, out var statement, out rest));
            using (statement)
            {
                // A text that ends in a comment or blanks leaves no statement to run.
                if (statement.IsInvalid)
                    continue;
                Bind(statement, values);
                for (int stepped; (stepped = raw.sqlite3_step(statement)) != raw.SQLITE_DONE;)
                {
                    if (stepped != raw.SQLITE_ROW)
                        throw Fault(stepped);
                    row?.Invoke(new(statement));
                }
            }
        }
    }

    public void Dispose() => handle.Dispose();

    void Bind(sqlite3_stmt statement, object?[] values)
    {
        for (var i = 1; i <= raw.sqlite3_bind_parameter_count(statement); i++)
        {
            var name = raw.sqlite3_bind_parameter_name(statement, i).utf8_to_string();
            if (name is not ['$', 'p', .. var number] || !int.TryParse(number, CultureInfo.InvariantCulture, out var index)
                || index >= values.Length)
                throw new ArgumentException($"The statement has a parameter {name} without a value.");
            Check(values[index] switch
            {
                null => raw.sqlite3_bind_null(statement, i),
                string text => raw.sqlite3_bind_text(statement, i, text),
                bool truth => raw.sqlite3_bind_int64(statement, i, truth ? 1 : 0),
                int or long or Enum => raw.sqlite3_bind_int64(statement, i, Convert.ToInt64(values[index], CultureInfo.InvariantCulture)),
                var other => throw new ArgumentException($"A {other.GetType().Name} is not a value that the backend stores."),
            });
        }
    }

    void Check(int result)
    {
        if (result != raw.SQLITE_OK)
            throw Fault(result);
    }

    // The library's own words for the latest failure, which name more than the code does. An open that had not even the
    // memory for a connection leaves none to ask, whether the handle it gives back is empty or missing.
    DatabaseFault Fault(int result) => new(handle is null || handle.IsInvalid
        ? raw.sqlite3_errstr(result).utf8_to_string()
        : raw.sqlite3_errmsg(handle).utf8_to_string());

    /// <summary>Undone when disposed of before it is committed.</summary>
    public sealed class Transaction(Connection connection) : IDisposable
    {
        public void Commit() => connection.Run("COMMIT", []);

        public void Dispose()
        {
            // After some failures SQLite has already rolled back; what it says to a second rollback would hide the first fault.
            if (connection.InTransaction)
                raw.sqlite3_exec(connection.handle, "ROLLBACK");
        }
    }
}

/// <summary>The row that a statement stands on, by column from 0.</summary>
readonly struct Row(sqlite3_stmt statement)
{
    public bool IsNull(int column) => raw.sqlite3_column_type(statement, column) == raw.SQLITE_NULL;

    public string Text(int column) =>
        IsNull(column) ? throw new DatabaseFault($"Column {column} is empty.") : raw.sqlite3_column_text(statement, column).utf8_to_string();

    public string? TextOrNull(int column) => IsNull(column) ? null : Text(column);

    public long Integer(int column) =>
        IsNull(column) ? throw new DatabaseFault($"Column {column} is empty.") : raw.sqlite3_column_int64(statement, column);
}
