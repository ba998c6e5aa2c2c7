/*
 * Checks how CSV sheets become typed rows, how a faulty sheet is reported and how rows are found
 * by ID. Read writes the text as the file of the endless levels, registers the folder and asks for
 * the matching asset, which triggers the parsing. The last two tests ask the row classes and the
 * registry directly.
 */
namespace Brackenhold.Game.Tests;

public class SheetTests
{
    const string Header = "ID,CellIds,EndlessCellIds,Endless,Des,CoinRange,Name,cardsPerLevel\n";

    /// <summary>
    /// With null no file is written, which gives the case of a missing sheet.
    /// </summary>
    static LevelEndless Read(Rig rig, string? csv)
    {
        if (csv is not null)
            File.WriteAllText(rig.Data["LevelEndless_Levels.csv"], csv);
        Sheets.Register(rig.Data.Path);
        return Assets.Get<LevelEndless>("LevelEndless_Levels.asset");
    }

    [Fact]
    public void CellsAreReadByTheirColumnsType()
    {
        using var rig = new Rig();
        // List cells lose their empty entries, and number lists also lose what is not a number:
        // 12|abc||-30 becomes 12|-30. Quotes protect the comma, and a doubled quote stands for
        // one.
        var row = Assert.Single(Read(rig, Header + "7,a||b|,,true,\"深, \"\"deep\"\"\",12|abc||-30,,-4\n").dataList);
        Assert.Equal(
            "ID=7,CellIds=a|b,EndlessCellIds=,Endless=True,Des=深, \"deep\",CoinRange=12|-30,Name=,cardsPerLevel=-4",
            row.ToString());
        Assert.Empty(row.EndlessCellIds);

        var copy = row.Project();
        Assert.NotSame(row, copy);
        // The copy is shallow: it is a new row that shares its lists, so changing a list in place
        // would change both.
        Assert.Same(row.CellIds, copy.CellIds);
    }

    /// <summary>
    /// The header is row 1. An empty number cell is refused, as is 9999999999, which exceeds the
    /// int limit of 2147483647. A missing column is reported on row 1, while a row with too few
    /// cells is reported without a place.
    /// </summary>
    [Theory]
    [InlineData(Header + "1,,,false,,,,1\n2,,,false,,,,many\n", "row 3, column cardsPerLevel")]
    [InlineData(Header + "1,,,false,,,,\n", "row 2, column cardsPerLevel")]
    [InlineData(Header + "1,,,false,,,,9999999999\n", "row 2, column cardsPerLevel")]
    [InlineData(Header + "1,,,yes,,,,1\n", "row 2, column Endless")]
    [InlineData("ID,CellIds\n", "row 1, column EndlessCellIds")]
    [InlineData("", "row 1, column ID")]
    [InlineData(Header + "1,,,false\n", "cannot be read")]
    [InlineData(null, "cannot be read")]
    public void ABadSheetSaysWhereItIsBad(string? csv, string place)
    {
        using var rig = new Rig();
        var error = Assert.Throws<StartupException>(() => Read(rig, csv));
        Assert.Contains("LevelEndless_Levels.csv", error.Message);
        Assert.Contains(place, error.Message);
    }

    [Fact]
    public void EveryRowClassHasItsColumnsAndRows() => Assert.Equal(
        "5x6 309x29 250x20 4x26 53x4 250x30 8x8 335x11 8x20 141x3 92x14 6x5 6x6 9x5 9x5 9x9 9x9",
        string.Join(' ',
            Size<ItemTable_Data>(), Size<EquipTable_Data>(), Size<EnemyTable_Data>(), Size<HeroTable_Data>(),
            Size<HeroUpLevel_Data>(), Size<LevelNormal_Data>(), Size<LevelEndless_Data>(), Size<LevelCell_Data>(),
            Size<LevelReward_Data>(), Size<Localization_Data>(), Size<Materials_Data>(), Size<ChestTable_Data>(),
            Size<LevelDaily_Data>(), Size<LevelDrop_Data>(), Size<EnemyDrop_Data>(), Size<WeaponTable_Data>(),
            Size<WearTable_Data>()));

    [Fact]
    public void TheRegistryKeepsTheFirstRowOfAnIdAndOnlyItsOwnSheets()
    {
        const string name = "asset_ItemTable_ItemConfig";
        ItemTable sheet = new() { dataList = { new() { ID = "1" }, new() { ID = "1" } } };
        var registry = new ExcelDataManager();
        registry.Init(name, sheet);
        registry.Init("asset_Other", sheet);

        Assert.Same(sheet, registry.GetData(name, ""));
        Assert.Same(sheet.dataList[0], registry.GetData(name, "1"));
        Assert.Throws<KeyNotFoundException>(() => registry.GetData(name, "2"));
        // A sheet under a name the registry does not know was ignored by Init, so the answer is
        // null here and not the exception that a missing row gives.
        Assert.Null(registry.GetData("asset_Other", "1"));
    }

    static string Size<TRow>() where TRow : SheetRow<TRow>, new() => $"{new TRow().GetRowsCount()}x{new TRow().GetColumnsCount()}";
}
