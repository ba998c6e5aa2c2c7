using nietras.SeparatedValues;

namespace Brackenhold.Game;

/// <summary>The design sheets as assets. Each is a CSV file named for its address, with the column names as its header.</summary>
public static class Sheets
{
    /// <summary>Makes every sheet loadable from that folder. A file is read when its address is first loaded.</summary>
    public static void Register(string folder)
    {
        Add<ItemTable, ItemTable_Data>();
        Add<EquipTable, EquipTable_Data>();
        Add<EnemyTable, EnemyTable_Data>();
        Add<HeroTable, HeroTable_Data>();
        Add<HeroUpLevel, HeroUpLevel_Data>();
        Add<LevelNormal, LevelNormal_Data>();
        Add<LevelEndless, LevelEndless_Data>();
        Add<LevelCell, LevelCell_Data>();
        Add<LevelReward, LevelReward_Data>();
        Add<Localization, Localization_Data>();
        Add<Materials, Materials_Data>();
        Add<ChestTable, ChestTable_Data>();
        Add<LevelDaily, LevelDaily_Data>();
        Add<LevelDrop, LevelDrop_Data>();
        Add<EnemyDrop, EnemyDrop_Data>();
        Add<WeaponTable, WeaponTable_Data>();
        Add<WearTable, WearTable_Data>();

        void Add<TSheet, TRow>() where TSheet : BaseSheet<TRow>, new() where TRow : SheetRow<TRow>, new() =>
            Assets.Register(BaseSheet<TRow>.SheetAssetAddress, () => Fill(new TSheet(), Path.Combine(folder, FileOf<TRow>())));
    }

    public static string FileOf<TRow>() where TRow : SheetRow<TRow> => SheetRow<TRow>.Worksheet.Name + ".csv";

    /// <summary>The row list of a sheet in the preload pool.</summary>
    /// <exception cref="StartupException">The sheet is not there.</exception>
    public static List<TRow> Preloaded<TRow>() where TRow : SheetRow<TRow>
    {
        var address = BaseSheet<TRow>.SheetAssetAddress;
        if (PreLoadManager.GetPreLoad<BaseSheet<TRow>>(PreLoadConst.AssetGroup, address) is { } sheet)
            return sheet.dataList;
        Read<TRow>();
        throw new StartupException($"The sheet {address} was not preloaded.");
    }

    /// <summary>The rows at once, or else what is wrong with the file, which a load in the background keeps to itself.</summary>
    internal static List<TRow> Read<TRow>() where TRow : SheetRow<TRow> =>
        Assets.Get<BaseSheet<TRow>>(BaseSheet<TRow>.SheetAssetAddress).dataList;

    internal static void AddRows<TRow>(this Dictionary<string, TRow> index, IEnumerable<TRow> rows) where TRow : SheetRow<TRow> =>
        index.AddRows(rows, row => row);

    internal static void AddRows<TRow, T>(this Dictionary<string, T> index, IEnumerable<TRow> rows, Func<TRow, T> valueOf)
        where TRow : SheetRow<TRow>
    {
        foreach (var row in rows)
        {
            if (!index.TryAdd(row.ID, valueOf(row)))
                throw new StartupException($"{FileOf<TRow>()} has two rows with the ID {row.ID}.");
        }
    }

    static BaseSheet Fill<TRow>(BaseSheet<TRow> sheet, string path) where TRow : SheetRow<TRow>, new()
    {
        // Counted as a spreadsheet shows them: the header is row 1.
        var rowNumber = 1;
        try
        {
            using var reader = Sep.New(',').Reader(options => options with { Unescape = true }).FromFile(path);
            var header = reader.Header.ColNames;
            if (SheetRow<TRow>.ColumnNames.FirstOrDefault(name => !header.Contains(name)) is { } missing)
                throw new FormatException($"column {missing}: The header lacks it.");

            Dictionary<string, object> cells = [];
            foreach (var line in reader)
            {
                rowNumber++;
                for (var i = 0; i < header.Count; i++)
                    cells[header[i]] = line[i].ToString();
                var row = new TRow();
                row.Init(cells);
                sheet.dataList.Add(row);
            }
            return sheet;
        }
        catch (FormatException error)
        {
            throw new StartupException($"{path}, row {rowNumber}, {error.Message}", error);
        }
        catch (Exception error) when (SafeFile.IsFileError(error) || error is InvalidDataException or ArgumentException)
        {
            throw new StartupException($"{path} cannot be read: {error.Message}", error);
        }
    }
}
