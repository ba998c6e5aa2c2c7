using System.Globalization;

namespace Brackenhold.Backend;

/// <summary>Runs statements on a connection. Each hole of an interpolated statement is bound as a parameter.</summary>
sealed class Sql(Connection connection)
{
    /// <summary>Runs every statement of the text, with the holes of all of them bound.</summary>
    public void Run(FormattableString statement) => connection.Run(Text(statement), statement.GetArguments());

    /// <summary>The first column of the first row, or the default when there is none.</summary>
    public T? Value<T>(FormattableString query)
    {
        Func<Row, object> read = typeof(T) == typeof(string) ? row => row.Text(0)
            : typeof(T) == typeof(long) ? row => row.Integer(0)
            : throw new NotSupportedException($"A value of the backend's database is a text or a long, not a {typeof(T).Name}.");
        return Rows(query, read).Select(value => (T?)value).FirstOrDefault();
    }

    public List<T> Rows<T>(FormattableString query, Func<Row, T> read)
    {
        List<T> rows = [];
        connection.Run(Text(query), query.GetArguments(), row => rows.Add(read(row)));
        return rows;
    }

    static string Text(FormattableString statement) => string.Format(
        CultureInfo.InvariantCulture, statement.Format, [.. Enumerable.Range(0, statement.ArgumentCount).Select(i => $"$p{i}")]);
}
