using System.Globalization;
using System.Reflection;

namespace Brackenhold.Game;

/// <summary>Names a row class's sheet, as workbook and worksheet joined by "_", and its planned number of rows.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class WorksheetAttribute(string name, int rows) : Attribute
{
    public string Name => name;
    public int Rows => rows;
}

public abstract class SheetRow : DataAsset
{
    public string ID = "";
}

/// <summary>A row of a design sheet. Its public fields are the columns, in declared order, a base class's first.</summary>
public abstract class SheetRow<TSelf> : SheetRow where TSelf : SheetRow<TSelf>
{
    static readonly FieldInfo[] Columns = [.. FieldsOf(typeof(TSelf))];

    static readonly IReadOnlyDictionary<string, FieldInfo> ColumnsByName =
        Columns.ToDictionary(column => column.Name, StringComparer.OrdinalIgnoreCase);

    public static WorksheetAttribute Worksheet { get; } = typeof(TSelf).GetCustomAttribute<WorksheetAttribute>()
        ?? throw new InvalidOperationException($"{typeof(TSelf).Name} names no worksheet.");

    public static IEnumerable<string> ColumnNames => Columns.Select(column => column.Name);

    public int GetRowsCount() => Worksheet.Rows;

    public int GetColumnsCount() => Columns.Length;

    /// <exception cref="FormatException">A cell is missing or does not fit its column, which the message names.</exception>
    public void Init(IReadOnlyDictionary<string, object> cells)
    {
        foreach (var column in Columns)
        {
            try
            {
                column.SetValue(this, ObjectConvertUtility.ConvertValue(cells[column.Name], column.FieldType));
            }
            catch (Exception error)
                when (error is FormatException or OverflowException or InvalidCastException or KeyNotFoundException)
            {
                throw new FormatException($"column {column.Name}: {error.Message}", error);
            }
        }
    }

    /// <summary>A copy that shares this row's lists.</summary>
    public TSelf Project() => (TSelf)MemberwiseClone();

    /// <summary>A copy with lists of its own.</summary>
    public TSelf Copy()
    {
        var copy = Project();
        foreach (var column in Columns)
        {
            if (column.GetValue(this) is Array list)
                column.SetValue(copy, list.Clone());
        }
        return copy;
    }

    public override string ToString() => string.Join(',', Columns.Select(column => $"{column.Name}={Text(column.GetValue(this))}"));

    /// <summary>The list in a column, whatever the case of its name.</summary>
    protected T[] ListIn<T>(string column) => ColumnsByName.GetValueOrDefault(column)?.GetValue(this) as T[]
        ?? throw new ArgumentException($"{typeof(TSelf).Name} has no list column {column}.", nameof(column));

    static string? Text(object? value) => value is Array list
        ? string.Join('|', list.Cast<object>().Select(Text))
        : Convert.ToString(value, CultureInfo.InvariantCulture);

    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : FieldsOf(type.BaseType).Concat(
        type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(column => column.MetadataToken));
}
