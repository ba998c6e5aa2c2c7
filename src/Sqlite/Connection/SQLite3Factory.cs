namespace Framework.Reflection.SQLite3Helper;

/// <summary>Opens databases, by name in the player's data folder or by path.</summary>
public static class SQLite3Factory
{
    /// <summary>
    /// Opens a database that ships in the content folder. It is copied first when the player has no copy or, with
    /// <paramref name="check"/>, one that <see cref="SQLite3Version"/> does not vouch for.
    /// </summary>
    public static SQLite3Operate OpenToRead(string dbName, bool check = false)
    {
        var path = Path.Join(App.DataFolder, dbName);
        try
        {
            if (!File.Exists(path) || (check && SQLite3Version.Packaged?.DbMd5 != SQLite3Utility.GetFileMD5(path)))
                SafeFile.Write(path, File.ReadAllBytes(Path.Join(App.ContentFolder, dbName)));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            EngineLog.Error($"www error {error.Message}");
        }
        return new(path, SQLite3OpenFlags.ReadOnly);
    }

    public static SQLite3Operate OpenToWrite(string dbName) => OpenToWriteSpecialFile(Path.Join(App.DataFolder, dbName));

    public static SQLite3Operate OpenToWriteSpecialFile(string path) =>
        new(path, SQLite3OpenFlags.ReadWrite | SQLite3OpenFlags.Create);
}
