using System.Threading;

namespace Brackenhold.Backend;

/// <summary>The backend's file: opened when first needed, used by one call at a time, and left as it is when damaged.</summary>
sealed class Database(string folder) : IDisposable
{
    readonly Lock gate = new();
    Connection? connection;
    bool disposed;

    public static string FileIn(string folder) => Path.Combine(folder, "backend.db");

    /// <summary>Stores all of the work's writes or, when it throws, none.</summary>
    public T Transact<T>(Func<Sql, T> work)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            try
            {
                var open = connection ?? Open();
                using var transaction = open.Begin();
                var result = work(new(open));
                transaction.Commit();
                return result;
            }
            catch (Exception fault) when (fault is not Refusal)
            {
                // The next call checks the file afresh, so one that was mended or moved away needs no restart.
                Close();
                throw;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            Close();
        }
    }

    Connection Open()
    {
        Directory.CreateDirectory(folder);
        connection = new(FileIn(folder), readOnly: false, lockWaitSeconds: 2);
        using var transaction = connection.Begin();
        var sql = new Sql(connection);

        // Writing to the sound pages of a damaged file could overwrite what might still be rescued from it.
        if (sql.Value<string>($"PRAGMA quick_check(1)") != "ok")
            throw new InvalidDataException($"{FileIn(folder)} is damaged.");
        if (!Schema.Exists(sql))
            Schema.Create(sql);
        transaction.Commit();
        return connection;
    }

    void Close()
    {
        connection?.Dispose();
        connection = null;
    }
}
