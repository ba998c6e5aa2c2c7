namespace Framework.Reflection.SQLite3Helper;

/// <summary>The separators of an array that is stored as text, from the innermost level out.</summary>
public static class SQLite3Config
{
    public const char ElementSeparator = '|', RowSeparator = '&', BlockSeparator = '@';
}

public static class SQLite3Utility
{
    static readonly SQLite3Constraint[] DisplayOrder =
        [SQLite3Constraint.PrimaryKey, SQLite3Constraint.Unique, SQLite3Constraint.AutoIncrement, SQLite3Constraint.NotNull];

    /// <summary>The names of the flags, for display; they are not SQL.</summary>
    public static string ConvertSQLite3ConstraintToStr(SQLite3Constraint flags) => Describe(flags, flag => $" {flag} ", cut: 1);

    public static string GetStringMD5(string text) => MD5Utility.GetStringMD5(text);

    public static string GetBytesMD5(byte[] bytes) => MD5Utility.GetBytesMD5(bytes);

    public static string GetFileMD5(string path) => MD5Utility.GetFileMD5(path);

    internal static string Describe(SQLite3Constraint flags, Func<SQLite3Constraint, string> word, int cut) =>
        string.Concat(DisplayOrder.Where(flag => flags.HasFlag(flag)).Select(word)) is [_, ..] text ? text[..^cut] : "";
}
