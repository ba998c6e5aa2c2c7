using Microsoft.Data.Sqlite;

namespace Brackenhold.Sqlite;

/// <summary>A sample service over a local database of players. The file is open only while a statement runs.</summary>
public sealed class SQLiteGameService
{
    public string dbPath = "./tbRpgDb.sqlite3";

    SqliteConnection? connection;

    /// <summary>Makes the file and the table of players where they are missing. Call it before anything else.</summary>
    public void SetUp()
    {
        // A phone has no working folder that can be written to.
        var path = OperatingSystem.IsAndroid() || OperatingSystem.IsIOS() ? Within(App.DataFolder, dbPath) : dbPath;
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);
        ExecuteNonQuery("""
            CREATE TABLE IF NOT EXISTS player (
                id TEXT NOT NULL PRIMARY KEY,
                profileName TEXT NOT NULL,
                loginToken TEXT NOT NULL,
                exp INTEGER NOT NULL,
                selectedFormation TEXT NOT NULL)
            """);
    }

    public void ExecuteNonQuery(string sql, params SqliteParameter[] parameters) =>
        Execute(sql, parameters, command => command.ExecuteNonQuery());

    public object? ExecuteScalar(string sql, params SqliteParameter[] parameters) =>
        Execute(sql, parameters, command => command.ExecuteScalar());

    public DbRowsReader ExecuteReader(string sql, params SqliteParameter[] parameters) => Execute(sql, parameters, command =>
    {
        using var reader = command.ExecuteReader();
        var rows = new DbRowsReader();
        rows.Init(reader);
        return rows;
    });

    /// <summary>Hands the callback the player's sign-in entries, or none when the token is not that player's.</summary>
    public void DoGetAuthList(string playerId, string loginToken, Action<List<PlayerAuth>> callback)
    {
        SqliteParameter player = new("@playerId", playerId), token = new("@loginToken", loginToken);
        List<PlayerAuth> entries = [];
        if (ExecuteScalar("SELECT COUNT(*) FROM player WHERE id=@playerId AND loginToken=@loginToken", player, token) is long and > 0)
        {
            var rows = ExecuteReader("SELECT * FROM playerAuth WHERE playerId=@playerId", player);
            while (rows.Read())
            {
                entries.Add(new()
                {
                    PlayerId = rows.GetString(1),
                    Type = rows.GetString(2),
                    Username = rows.GetString(3),
                    Password = rows.GetString(4),
                });
            }
            PlayerAuth.list = entries;
        }
        else
        {
            EngineLog.Error("失败逻辑");
        }
        callback(entries);
    }

    internal static string Within(string folder, string path) => folder + path switch
    {
        ['.', '/', ..] => path[1..],
        ['/', ..] => path,
        _ => "/" + path,
    };

    T Execute<T>(string sql, SqliteParameter[] parameters, Func<SqliteCommand, T> run)
    {
        var open = connection ?? throw new InvalidOperationException($"{nameof(SetUp)} has not been called.");
        open.Open();
        try
        {
            using var command = new SqliteCommand(sql, open);
            command.Parameters.AddRange(parameters);
            return run(command);
        }
        finally
        {
            open.Close();
        }
    }
}
