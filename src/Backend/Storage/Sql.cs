using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Brackenhold.Backend;

/// <summary>Runs statements on a connection. Each hole of an interpolated statement is bound as a parameter.</summary>
sealed class Sql(SqliteConnection connection)
{
    public void Run(FormattableString statement)
    {
        using var command = Command(statement);
        command.ExecuteNonQuery();
    }

    public T? Value<T>(FormattableString query) => Rows(query, row => row.GetFieldValue<T>(0)).FirstOrDefault();

    public List<T> Rows<T>(FormattableString query, Func<SqliteDataReader, T> read)
    {
        using var command = Command(query);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    SqliteCommand Command(FormattableString statement)
    {
        var command = connection.CreateCommand();
        var names = new object[statement.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
            names[i] = command.Parameters.AddWithValue($"$p{i}", statement.GetArgument(i)).ParameterName;
        command.CommandText = string.Format(CultureInfo.InvariantCulture, statement.Format, names);
        return command;
    }
}
