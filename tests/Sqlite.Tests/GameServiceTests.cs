/*
 * Checks SQLiteGameService on a real file: the token check before a player's entries are listed,
 * the row reader, and the path used on phones. The constructor sets the path and then calls SetUp,
 * which leaves the player table ready for use.
 */
using Microsoft.Data.Sqlite;

namespace Brackenhold.Sqlite.Tests;

public sealed class GameServiceTests : IDisposable
{
    readonly Rig rig = new();
    readonly SQLiteGameService service;

    public GameServiceTests()
    {
        // The semicolon separates settings in a connection string, so this name only works if the
        // path is escaped.
        service = new() { dbPath = rig.Data["a;b.sqlite3"] };
        service.SetUp();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OnlyTheRightTokenListsAPlayersEntries()
    {
        service.ExecuteNonQuery("""
            INSERT INTO player VALUES('p1', 'Ash', 'token1', 0, ''), ('p2', 'Bo', 'token2', 0, '');
            CREATE TABLE playerAuth(id, playerId, type, username, password);
            INSERT INTO playerAuth VALUES(1, 'p1', 'guest', 'ash', 'hash1'), (2, 'p2', 'guest', 'bo', 'hash2');
            """);
        List<List<PlayerAuth>> answers = [];

        // A wrong token still gets an answer, an empty list, and logs one error. The last token
        // would match every row if it were pasted into the SQL.
        foreach (var (player, token) in new[] { ("p1", "token1"), ("p2", "token1"), ("p2", "' OR '1'='1") })
            service.DoGetAuthList(player, token, answers.Add);

        Assert.Equal([1, 0, 0], answers.Select(answer => answer.Count));
        // The static list still holds the entry from the first call, as the two refused calls
        // leave it alone.
        var entry = Assert.Single(PlayerAuth.list);
        Assert.Equal(("p1_guest", "ash", "hash1"), (entry.Id, entry.Username, entry.Password));
        Assert.Equal(["失败逻辑", "失败逻辑"], rig.Errors);
    }

    [Fact]
    public void RowsAreReadInTurnAndByTheirOwnTypes()
    {
        Assert.Throws<SqliteException>(() => service.ExecuteReader("NONSENSE"));
        var none = service.ExecuteReader("SELECT * FROM player");
        Assert.Equal((5, false, false), (none.FieldCount, none.HasRows, none.Read()));

        var rows = service.ExecuteReader("VALUES(1, 0.5), (@second, 2.5)", new SqliteParameter("@second", 2));
        // A reader starts before its first row, so a value can only be read after Read.
        Assert.Throws<IndexOutOfRangeException>(() => rows.GetInt64(0));
        Assert.Equal([true, true, false], [rows.Read(), rows.Read(), rows.Read()]);
        // After Read has returned false the getters still serve the last row, (2, 2.5).
        Assert.Equal((2L, "2", 2.5f, 2.5m), (rows.GetInt64(0), rows.GetString(0), rows.GetFloat(1), rows.GetDecimal(1)));
        // Column 0 holds a whole number, and GetDouble does not convert it, although GetString
        // does.
        Assert.Throws<InvalidCastException>(() => rows.GetDouble(0));
        // This goes back to before the first row, so Read has to be called again.
        rows.ResetReader();
        Assert.True(rows.Read() && rows.GetInt64(0) == 1);
    }

    [Theory]
    [InlineData("./a.db")]
    [InlineData("/a.db")]
    [InlineData("a.db")]
    public void OnAPhoneThePathLiesInTheDataFolder(string path) =>
        Assert.Equal("/data/a.db", SQLiteGameService.Within("/data", path));
}
