namespace Brackenhold.Game;

/// <summary>A registry of nine sheets and their rows by name, for tools. The game itself uses the repositories.</summary>
public sealed class ExcelDataManager
{
    static readonly IReadOnlyList<string> Names =
    [
        "asset_ChestTable_ChestConfig", "asset_EnemyTable_EnemyConfig", "asset_HeroTable_HeroConfig",
        "asset_ItemTable_ItemConfig", "asset_LevelCell_Cell", "asset_LevelDaily_Levels", "asset_LevelEndless_Levels",
        "asset_WeaponTable_WeaponConfig", "asset_WearTable_WearConfig",
    ];

    readonly Dictionary<string, (BaseSheet Sheet, Dictionary<string, SheetRow> Rows)> sheets = [];

    /// <summary>Of rows with the same ID the first counts.</summary>
    public void Init(string sheetName, BaseSheet sheet)
    {
        if (Names.Contains(sheetName))
            sheets[sheetName] = (sheet, sheet.Rows.DistinctBy(row => row.ID).ToDictionary(row => row.ID));
    }

    /// <summary>That row, or the whole sheet when no row is named; null for a sheet that is not registered.</summary>
    public DataAsset? GetData(string sheetName, string? rowId = null) =>
        !sheets.TryGetValue(sheetName, out var entry) ? null : string.IsNullOrEmpty(rowId) ? entry.Sheet : entry.Rows[rowId];
}
