namespace Brackenhold.Sqlite;

/// <summary>
/// Identifies the database that ships with the game. Register it in <see cref="Assets"/> under this class's name.
/// </summary>
public sealed class SQLite3Version : DataAsset
{
    public required string DbName { get; init; }

    /// <summary>In lower-case hexadecimal.</summary>
    public required string DbMd5 { get; init; }

    internal static SQLite3Version? Packaged =>
        Assets.RegisteredAddresses.Contains(nameof(SQLite3Version)) ? Assets.Get<SQLite3Version>(nameof(SQLite3Version)) : null;
}
