using System.Data.Common;
using System.Globalization;

namespace Brackenhold.Sqlite;

/// <summary>A query's result copied into memory, to be read after its connection has closed.</summary>
/// <remarks>Any cell can be had as text; the other getters want the very type that the client gave.</remarks>
public sealed class DbRowsReader
{
    object[][] data = [];
    int currentRow = -1;

    public int FieldCount { get; private set; }
    public int VisibleFieldCount { get; private set; }
    public int RowCount => data.Length;
    public bool HasRows => RowCount > 0;

    public void Init(DbDataReader reader)
    {
        (FieldCount, VisibleFieldCount) = (reader.FieldCount, reader.VisibleFieldCount);
        List<object[]> rows = [];
        while (reader.Read())
        {
            rows.Add(new object[FieldCount]);
            reader.GetValues(rows[^1]);
        }
        data = [.. rows];
        ResetReader();
    }

    public void ResetReader() => currentRow = -1;

    /// <summary>Moves to the next row; stays on the last one when there is none.</summary>
    public bool Read()
    {
        if (currentRow + 1 >= RowCount)
            return false;
        currentRow++;
        return true;
    }

    public string GetString(int index) => Convert.ToString(Cell<object>(index), CultureInfo.InvariantCulture) ?? "";

    public short GetInt16(int index) => Cell<short>(index);

    public int GetInt32(int index) => Cell<int>(index);

    public long GetInt64(int index) => Cell<long>(index);

    public bool GetBoolean(int index) => Cell<bool>(index);

    public char GetChar(int index) => Cell<char>(index);

    public DateTime GetDateTime(int index) => Cell<DateTime>(index);

    public double GetDouble(int index) => Cell<double>(index);

    public float GetFloat(int index) => (float)GetDouble(index);

    public decimal GetDecimal(int index) => (decimal)GetDouble(index);

    T Cell<T>(int index) => (T)data[currentRow][index];
}
