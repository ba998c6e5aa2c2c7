/*
 * Carries values into a prepared statement and out of its rows. A caller binds, then steps, and
 * reads columns by index from the row that the step stopped at. Parameters count from 1 in the
 * library and columns from 0. NaN makes its round trip as text, which BindOne writes and Real
 * recognises.
 */
using System.Globalization;
using System.Text;
using SQLitePCL;

namespace Brackenhold.Sqlite;

/// <summary>A value that is stored as the UTF-8 bytes of its text.</summary>
sealed record TextBlob(object Value);

/// <summary>Values into and out of a prepared statement.</summary>
static class Statements
{
    /// <summary>
    /// Bind pulls its sequence lazily, so values after a refused one are not bound. With none
    /// refused, FirstOrDefault gives 0, which is the library's OK.
    /// </summary>
    extension(sqlite3_stmt statement)
    {
        public SQLite3Result Step() => (SQLite3Result)raw.sqlite3_step(statement);

        /// <summary>Stops at the first value that is refused.</summary>
        public SQLite3Result Bind(IEnumerable<object?> values) =>
            (SQLite3Result)values.Select((value, i) => BindOne(statement, i + 1, value))
                .FirstOrDefault(result => result != raw.SQLITE_OK);

        public IEnumerable<int> Columns() => Enumerable.Range(0, raw.sqlite3_column_count(statement));

        public string NameOf(int column) => raw.sqlite3_column_name(statement, column).utf8_to_string();

        public SQLite3DataType TypeOf(int column) => (SQLite3DataType)raw.sqlite3_column_type(statement, column);

        public long Integer(int column) => raw.sqlite3_column_int64(statement, column);

        // The library's own conversion would turn the text "NaN" into 0.
        public double Real(int column) => statement.TypeOf(column) == SQLite3DataType.Text && statement.Text(column) == "NaN"
            ? double.NaN
            : raw.sqlite3_column_double(statement, column);

        public string? Text(int column) => raw.sqlite3_column_text(statement, column).utf8_to_string();
    }

    /// <summary>
    /// A ulong above long.MaxValue does not fit the signed 64-bit integer that SQLite stores, so it
    /// falls through to the text arm, as NaN does.
    /// </summary>
    static int BindOne(sqlite3_stmt statement, int index, object? value) => value switch
    {
        null => raw.sqlite3_bind_null(statement, index),
        bool or sbyte or byte or short or ushort or int or uint or long or (ulong and <= (ulong)long.MaxValue) =>
            raw.sqlite3_bind_int64(statement, index, Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        // The library would store NaN as NULL, so that goes as its text.
        (float or double or decimal) and not (float.NaN or double.NaN) =>
            raw.sqlite3_bind_double(statement, index, Convert.ToDouble(value, CultureInfo.InvariantCulture)),
        TextBlob blob => raw.sqlite3_bind_blob(statement, index, Utf8(blob.Value)),
        _ => raw.sqlite3_bind_text(statement, index, Utf8(value)),
    };

    static byte[] Utf8(object value) => Encoding.UTF8.GetBytes(ConvertTypeUtility.TextOf(value));
}
