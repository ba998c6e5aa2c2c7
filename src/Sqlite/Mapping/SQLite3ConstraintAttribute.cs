/*
 * Turns constraint flags into the SQL that ends a column's declaration. The text is made once, in
 * the constructor, from the entries of Words whose flags are set.
 */
namespace Framework.Reflection.SQLite3Helper;

/// <summary>The constraints of a mapped property's column.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SQLite3ConstraintAttribute(SQLite3Constraint flags) : Attribute
{
    /// <summary>
    /// The order is that of the SQL: SQLite accepts AUTOINCREMENT only after PRIMARY KEY.
    /// </summary>
    static readonly (SQLite3Constraint Flag, string Sql)[] Words =
    [
        (SQLite3Constraint.PrimaryKey, "PRIMARY KEY "),
        (SQLite3Constraint.AutoIncrement, "AUTOINCREMENT "),
        (SQLite3Constraint.Unique, "UNIQUE "),
        (SQLite3Constraint.NotNull, "NOT NULL "),
    ];

    /// <summary>As SQL.</summary>
    public string Constraint { get; } = SqlOf(flags);

    /// <summary>The flags as they are written in code.</summary>
    public static string ConvertToString(SQLite3Constraint flags) =>
        SQLite3Utility.Describe(flags, flag => $"SQLite3Constraint.{flag} | ", cut: 2);

    /// <summary>
    /// PrimaryKey with NotNull gives "PRIMARY KEY NOT NULL ".
    /// </summary>
    internal static string SqlOf(SQLite3Constraint flags) =>
        string.Concat(Words.Where(word => flags.HasFlag(word.Flag)).Select(word => word.Sql));
}
