namespace Brackenhold.Core;

/// <summary>Rows by key under typed columns. The first column holds each row's key.</summary>
public partial class DataTable : Dictionary<string, SingleData>
{
    public string m_tableName = "";

    /// <summary>The column keys and the row keys, each in order.</summary>
    public readonly List<string> TableKeys = [], TableIDs = [];

    public readonly Dictionary<string, FieldType> m_tableTypes = [];
    public readonly Dictionary<string, DataFieldAssetType> m_fieldAssetTypes = [];
    public readonly Dictionary<string, string> m_tableEnumTypes = [], m_defaultValue = [], m_noteValue = [];

    /// <summary>A column whose type is not declared holds text.</summary>
    public FieldType GetFieldType(string key) => m_tableTypes.GetValueOrDefault(key, FieldType.String);

    public void SetFieldType(string key, FieldType type, string? enumType = null)
    {
        m_tableTypes[key] = type;
        if (type == FieldType.Enum && enumType is not null)
            m_tableEnumTypes[key] = enumType;
        else
            m_tableEnumTypes.Remove(key);
    }

    public string? GetEnumType(string key) => m_tableEnumTypes.GetValueOrDefault(key);

    public string? GetDefault(string key) => m_defaultValue.GetValueOrDefault(key);

    public void SetDefault(string key, string value) => m_defaultValue[key] = value;

    public string? GetNote(string key) => m_noteValue.GetValueOrDefault(key);

    public void SetNote(string key, string note) => m_noteValue[key] = note;

    public SingleData? GetLineFromKey(string key) => this.GetValueOrDefault(key);

    /// <exception cref="ArgumentException">The row's key is taken.</exception>
    public void AddData(SingleData row)
    {
        if (ContainsKey(KeyOf(row)))
            throw new ArgumentException($"There is already a row ->{KeyOf(row)}<-");
        SetData(row);
    }

    /// <summary>Replaces the row of that key where it stands, or else adds it at the end.</summary>
    public void SetData(SingleData row)
    {
        var key = KeyOf(row);
        if (!ContainsKey(key))
            TableIDs.Add(key);
        (this[key], row.data, row.m_SingleDataKey) = (row, this, key);
    }

    public void RemoveData(string key)
    {
        Remove(key);
        TableIDs.Remove(key);
    }

    string KeyOf(SingleData row) => TableKeys is [var first, ..] && row.TryGetValue(first, out var key) ? key : row.m_SingleDataKey;
}

/// <summary>A text table of settings, keyed by row ID.</summary>
public sealed class ConfigTable : DataTable;
