/*
 * Ties each row class to a sheet asset that holds its rows. Sheets constructs the sealed classes
 * below, fills dataList from a CSV file and registers the result under SheetAssetAddress. Code
 * that knows the row class uses dataList, while code that takes any sheet, such as
 * ExcelDataManager, uses Rows.
 */
namespace Brackenhold.Game;

public abstract class BaseSheet : DataAsset
{
    public const string Extension = ".asset";

    public abstract IReadOnlyList<SheetRow> Rows { get; }
}

/// <summary>A design sheet: its rows in their order. Nothing but start-up changes them.</summary>
public abstract class BaseSheet<TRow> : BaseSheet where TRow : SheetRow<TRow>
{
    /// <summary>
    /// Built from the row class's worksheet attribute and not from the sheet class's name:
    /// ItemTable gives "ItemTable_ItemConfig.asset".
    /// </summary>
    public static string SheetAssetAddress => SheetRow<TRow>.Worksheet.Name + Extension;

    public List<TRow> dataList { get; } = [];

    /// <summary>
    /// The same list seen through a covariant interface, not a copy.
    /// </summary>
    public override IReadOnlyList<SheetRow> Rows => dataList;
}

/// <summary>
/// A sheet class added here also needs its Add call in Sheets.Register, or its address cannot be
/// loaded.
/// </summary>
public sealed class ItemTable : BaseSheet<ItemTable_Data>;
public sealed class EquipTable : BaseSheet<EquipTable_Data>;
public sealed class EnemyTable : BaseSheet<EnemyTable_Data>;
public sealed class HeroTable : BaseSheet<HeroTable_Data>;
public sealed class HeroUpLevel : BaseSheet<HeroUpLevel_Data>;
public sealed class LevelNormal : BaseSheet<LevelNormal_Data>;
public sealed class LevelEndless : BaseSheet<LevelEndless_Data>;
public sealed class LevelCell : BaseSheet<LevelCell_Data>;
public sealed class LevelReward : BaseSheet<LevelReward_Data>;
public sealed class Localization : BaseSheet<Localization_Data>;
public sealed class Materials : BaseSheet<Materials_Data>;
public sealed class ChestTable : BaseSheet<ChestTable_Data>;
public sealed class LevelDaily : BaseSheet<LevelDaily_Data>;
public sealed class LevelDrop : BaseSheet<LevelDrop_Data>;
public sealed class EnemyDrop : BaseSheet<EnemyDrop_Data>;
public sealed class WeaponTable : BaseSheet<WeaponTable_Data>;
public sealed class WearTable : BaseSheet<WearTable_Data>;
