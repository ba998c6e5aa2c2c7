using SQLitePCL;

namespace Brackenhold.Sqlite;

/// <summary>What follows WHERE, with the values of its parameters.</summary>
readonly record struct Condition(string Text, params object?[] Values);

/// <summary>The pieces of a statement that cannot be parameters, made so that they cannot change what it does.</summary>
static class SqlText
{
    static readonly string[] Operators =
        ["=", "==", "!=", "<>", "<", "<=", ">", ">=", "IS", "IS NOT", "LIKE", "NOT LIKE", "GLOB", "NOT GLOB"];
    static readonly string[] Connectors = ["AND", "OR"];

    static readonly HashSet<string> Keywords = new(
        ["TRUE", "FALSE", .. Enumerable.Range(0, raw.sqlite3_keyword_count()).Select(KeywordAt)], StringComparer.OrdinalIgnoreCase);

    // Not double quotes: the library takes those for a text when no column has the name, and a typing error would match every row.
    public static string Name(string name) => IsPlain(name) ? name : $"`{name.Replace("`", "``")}`";

    public static string Names(IEnumerable<string> names) => string.Join(", ", names.Select(Name));

    /// <summary>"*", or names between commas.</summary>
    public static string ResultColumns(string columns) =>
        columns.Trim() == "*" ? "*" : Names(columns.Split(',', StringSplitOptions.TrimEntries));

    public static Condition Equal(string field, object? value) => Compare(field, "=", value);

    public static Condition Compare(string field, string comparison, object? value)
    {
        // Nothing equals NULL, yet a row written with a missing value should be found by it.
        var known = (Known(Operators, comparison), value) switch
        {
            ("=" or "==", null) => "IS",
            ("!=" or "<>", null) => "IS NOT",
            (var other, _) => other,
        };
        return new($"{Name(field)} {known} ?", [value]);
    }

    public static Condition Compare(string[] fields, string[] operators, object?[] values, string[]? connectors)
    {
        ArgumentNullException.ThrowIfNull(fields);
        ArgumentNullException.ThrowIfNull(operators);
        ArgumentNullException.ThrowIfNull(values);
        string[] leads = ["", .. (connectors ?? []).Select(connector => $" {Known(Connectors, connector)} ")];
        if (fields.Length != operators.Length || fields.Length != values.Length || fields.Length != leads.Length)
            throw new ArgumentException("Parameter length does not match.");
        return new(string.Concat(fields.Select((field, i) => leads[i] + Compare(field, operators[i], values[i]).Text)), values);
    }

    static bool IsPlain(string name) =>
        name is [not (>= '0' and <= '9'), ..] && name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_') && !Keywords.Contains(name);

    static string KeywordAt(int index) => raw.sqlite3_keyword_name(index, out var word) == raw.SQLITE_OK ? word : "";

    static string Known(string[] words, string word) =>
        Array.Find(words, known => known.Equals(word.Trim(), StringComparison.OrdinalIgnoreCase))
        ?? throw new ArgumentException($"\"{word}\" is not one of: {string.Join(", ", words)}.");
}
