using System.Collections;
using System.Globalization;
using nietras.SeparatedValues;

namespace Brackenhold.ContentBuilder;

/// <summary>Reads the hand-made tables and writes the game's sheets.</summary>
static class Csv
{
    static readonly Sep Comma = new(',');

    public static List<T> Read<T>(string file, SepReader.RowFunc<T> read)
    {
        using var reader = Comma.Reader(options => options with { Unescape = true }).FromFile(file);
        return [.. reader.Enumerate(read)];
    }

    /// <summary>The rows of every table in a folder, in the order of the file names.</summary>
    public static List<T> ReadAll<T>(string folder, SepReader.RowFunc<T> read) =>
        [.. Directory.GetFiles(folder, "*.csv").Order(StringComparer.Ordinal).SelectMany(file => Read(file, read))];

    /// <summary>A sheet whose columns are the properties, or the entries, of its rows, in the order they are written.</summary>
    public static string Write(IEnumerable<object> rows)
    {
        using var writer = Comma.Writer(options => options with { Escape = true }).ToText();
        foreach (var row in rows)
        {
            using var line = writer.NewRow();
            foreach (var (column, value) in Columns(row))
                line[column].Set(Cell(value));
        }
        return writer.ToString();
    }

    /// <summary>A list cell.</summary>
    public static string List(params int[] numbers) => Cell(numbers);

    /// <summary>A pair-list cell, without the entries that come to nothing.</summary>
    public static string Pairs(params IEnumerable<(int Id, int Number)> pairs) =>
        string.Join(';', pairs.Where(pair => pair.Number > 0).Select(pair => List(pair.Id, pair.Number)));

    static IEnumerable<KeyValuePair<string, object?>> Columns(object row) =>
        row as IEnumerable<KeyValuePair<string, object?>> ?? row.GetType().GetProperties()
            .OrderBy(property => property.MetadataToken)
            .Select(property => KeyValuePair.Create(property.Name, property.GetValue(row)));

    static string Cell(object? value) => value switch
    {
        string text => text,
        bool flag => flag ? "true" : "false",
        int number => number.ToString(CultureInfo.InvariantCulture),
        IEnumerable list => string.Join('|', list.Cast<object>().Select(Cell)),
        _ => throw new ArgumentException($"A sheet cannot hold {value}.", nameof(value)),
    };
}
