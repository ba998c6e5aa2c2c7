/*
 * Ties one property to one column: its SQL declaration, the value bound when writing or comparing,
 * and the way back from a row. The property's type picks the form. Types in Plain have their own
 * reader, arrays are declared as text, and other types are written as blobs of their text, which
 * ReadInto refuses to read.
 */
using System.Reflection;
using SQLitePCL;
using static Framework.Reflection.Config.ReadonlyData;

namespace Brackenhold.Sqlite;

/// <summary>How one mapped property is declared, written and read.</summary>
sealed class Column(PropertyInfo property, int position)
{
    /// <summary>
    /// For a char, NULL and the empty text both read as '\0', while a text longer than one
    /// character makes char.Parse throw.
    /// </summary>
    static readonly Dictionary<Type, (SQLite3DataType DataType, Func<sqlite3_stmt, int, object?> Read)> Plain = new()
    {
        [ShortType] = (SQLite3DataType.Integer, (row, i) => (short)row.Integer(i)),
        [IntType] = (SQLite3DataType.Integer, (row, i) => (int)row.Integer(i)),
        [LongType] = (SQLite3DataType.Integer, (row, i) => row.Integer(i)),
        [BoolType] = (SQLite3DataType.Integer, (row, i) => ReadBool(row, i)),
        [FloatType] = (SQLite3DataType.Real, (row, i) => (float)row.Real(i)),
        [DoubleType] = (SQLite3DataType.Real, (row, i) => row.Real(i)),
        [StringType] = (SQLite3DataType.Text, (row, i) => row.Text(i)),
        [CharType] = (SQLite3DataType.Text, (row, i) => row.Text(i) is [_, ..] text ? char.Parse(text) : '\0'),
    };

    public string Name => property.Name;

    public SQLite3DataType DataType { get; } = Plain.TryGetValue(property.PropertyType, out var plain) ? plain.DataType
        : property.PropertyType.IsArray ? SQLite3DataType.Text
        : SQLite3DataType.Blob;

    /// <summary>
    /// An int property Id marked as primary key gives "Id INTEGER PRIMARY KEY "; without the
    /// attribute nothing follows the type but a space.
    /// </summary>
    public string Definition => $"{SqlText.Name(Name)} {DataType.ToString().ToUpperInvariant()} {Constraint}";

    string? Constraint => property.GetCustomAttribute<SQLite3ConstraintAttribute>()?.Constraint;

    /// <summary>What to bind for this property of an object.</summary>
    public object? ValueIn(object owner) => Stored(property.GetValue(owner));

    /// <summary>
    /// Goes through Stored as ValueIn does, because SQLite never finds a blob equal to a text.
    /// </summary>
    public Condition Holds(object? value) => SqlText.Equal(Name, Stored(value));

    public Condition Matches(object owner) => Holds(property.GetValue(owner));

    /// <summary>
    /// Plain values are set directly, past the change notice of OnSyncOne. Arrays go through it to
    /// have their text converted, and a NULL then leaves the initial array in place.
    /// </summary>
    public void ReadInto(object owner, sqlite3_stmt row, int index)
    {
        if (Plain.TryGetValue(property.PropertyType, out var plain))
            property.SetValue(owner, plain.Read(row, index));
        else if (!property.PropertyType.IsArray)
            throw new NotSupportedException("Can not convert this type.");
        else if (owner is SyncBase synced)
            synced.OnSyncOne(position, ArrayValue(row.Text(index)));
        else
            SyncFactory.OnSyncOne(owner, property, ArrayValue(row.Text(index)));
    }

    // The empty text would be converted to no array at all, but that is stored as NULL.
    object? ArrayValue(string? text) =>
        text == "" && property.PropertyType.IsSZArray ? Array.CreateInstanceFromArrayType(property.PropertyType, 0) : text;

    object? Stored(object? value) => value is not null && DataType == SQLite3DataType.Blob ? new TextBlob(value) : value;

    /// <summary>
    /// A number is true only when its integer part is 1: 1 and 1.5 are true, 0 and 2 are false.
    /// </summary>
    static bool ReadBool(sqlite3_stmt row, int index) => row.TypeOf(index) switch
    {
        SQLite3DataType.Text => "true".Equals(row.Text(index), StringComparison.OrdinalIgnoreCase),
        SQLite3DataType.Integer or SQLite3DataType.Real => row.Integer(index) == 1,
        _ => false,
    };
}
