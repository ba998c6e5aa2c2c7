/*
 * Reads a table from tab-separated text and writes it back in the same form. Analysis splits the
 * text into lines and cells, takes the first line as column keys, and passes later lines to
 * ReadHeader or ReadRow. The Headers array drives both directions, pairing a reader and a writer
 * for each header line. Position variables are kept up to date throughout, so that a failure can
 * be reported with its place.
 */
namespace Brackenhold.Core;

// The text form: a line of column keys, then optional header lines that start with their own name, then the rows.
public partial class DataTable
{
    const string KeyStage = "解析Key", RowStage = "解析正文";

    /// <summary>
    /// Name is the first cell that marks the line, and Stage is the text an error shows while it is
    /// read.
    /// </summary>
    sealed record Header(string Name, string Stage, Func<DataTable, string, string?> Get, Action<DataTable, string, string> Set);

    static readonly Header[] Headers =
    [
        new("type", "解析类型", (table, key) => table.WriteType(key), (table, key, cell) => table.ReadType(key, cell)),
        new("note", "解析注释", (table, key) => table.GetNote(key), (table, key, cell) => table.SetNote(key, cell)),
        new("default", "解析默认值", (table, key) => table.GetDefault(key), (table, key, cell) => table.SetDefault(key, cell)),
    ];

    /// <exception cref="FormatException">Says where the fault is, counting from 1 and passing over empty lines.</exception>
    public static DataTable Analysis(string stringData)
    {
        var table = new DataTable();
        // Lines are split before quotes are considered, so a line break ends a line even between
        // quotes.
        var lines = Array.ConvertAll(stringData.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries), CellsOf);
        // Declared outside the try block because the catch block and the local functions share
        // them.
        var (stage, line, column) = (KeyStage, 0, 0);
        try
        {
            table.TableKeys.AddRange(lines.FirstOrDefault() ?? throw new FormatException("There is no line of column keys."));
            for (line = 1; line < lines.Length; line++)
            {
                var cells = lines[line];
                // Headers are recognised only until the first row; after that, a line starting
                // with "note" is a row with that key.
                var header = stage == RowStage ? null : Array.Find(Headers, header => header.Name == cells[0]);
                stage = header?.Stage ?? RowStage;
                if (header is null)
                    ReadRow(cells);
                else
                    ReadHeader(header, cells);
            }
            return table;
        }
        catch (Exception error) when (error is FormatException or ArgumentException or OverflowException)
        {
            throw new FormatException(
                $"DataTable Analysis Error: 错误位置：{stage} 行:{line + 1} 列：{column + 1} "
                + $"key:->{lines.ElementAtOrDefault(line)?[0]}<- PropertyName：->{table.TableKeys.ElementAtOrDefault(column)}<-\n"
                + error.Message, error);
        }

        void ReadHeader(Header header, List<string> cells)
        {
            // Cell 0 holds the header's name, so values start at column 1. A short line leaves the
            // remaining columns unset, and surplus cells are ignored.
            for (column = 1; column < Math.Min(cells.Count, table.TableKeys.Count); column++)
                header.Set(table, table.TableKeys[column], cells[column]);
        }

        void ReadRow(List<string> cells)
        {
            var row = new SingleData();
            for (column = 0; column < table.TableKeys.Count; column++)
            {
                // A row must have a cell for every column, though it may be empty. An empty cell
                // is not stored, so the row simply lacks that key.
                if ((cells.ElementAtOrDefault(column) ?? throw new FormatException("The cell is missing.")) is not "" and var cell)
                    row[table.TableKeys[column]] = cell;
            }
            // An error from AddData concerns the whole row, so it is reported at the key column.
            column = 0;
            table.AddData(row);
        }
    }

    public static string Serialize(DataTable data)
    {
        // The first column is skipped because the header name or the row's key is put in front
        // instead.
        var columns = data.TableKeys.Skip(1);
        IEnumerable<IEnumerable<string?>> lines =
        [
            data.TableKeys,
            .. Headers.Select(header => columns.Select(key => header.Get(data, key)).Prepend(header.Name)),
            .. data.TableIDs.Select(id => columns.Select(key => data[id].GetValueOrDefault(key)).Prepend(id)),
        ];
        // Join writes null as an empty cell, which ReadRow again treats as absent.
        return string.Concat(lines.Select(cells => string.Join('\t', cells) + "\r\n"));
    }

    /// <summary>Splits at the tabs that are not between quotes; the quotes stay.</summary>
    static List<string> CellsOf(string line)
    {
        List<string> cells = [];
        var (start, quoted) = (0, false);
        for (var i = 0; i < line.Length; i++)
        {
            // Each quote flips the state, so a, tab, "b, tab, c" gives two cells, the second with
            // its tab and quotes.
            quoted ^= line[i] == '"';
            if (line[i] == '\t' && !quoted)
            {
                cells.Add(line[start..i]);
                start = i + 1;
            }
        }
        // Adds the last cell even when it is empty, so a line ending in a tab keeps its final
        // column and a cell 0 exists.
        cells.Add(line[start..]);
        return cells;
    }

    // Such as "Int", "Enum|Rarity" or "String&Texture".
    void ReadType(string key, string cell)
    {
        if (cell == "")
            return;
        // The asset type is cut off first, then the enumeration's name: "Enum|Rarity" gives Enum
        // and Rarity, while "Int" gives a null name.
        var parts = cell.Split('&', 2);
        var names = parts[0].Split('|', 2);
        SetFieldType(key, Enum.Parse<FieldType>(names[0]), names.ElementAtOrDefault(1));
        if (parts is [_, var assetType])
            m_fieldAssetTypes[key] = Enum.Parse<DataFieldAssetType>(assetType);
    }

    /// <summary>
    /// The enumeration's name must come before the asset type, as ReadType splits at "&amp;" first.
    /// </summary>
    string WriteType(string key) => GetFieldType(key)
        + (GetEnumType(key) is { } enumType ? $"|{enumType}" : "")
        + (m_fieldAssetTypes.TryGetValue(key, out var assetType) ? $"&{assetType}" : "");
}
