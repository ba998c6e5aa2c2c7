/*
 * Describes the columns of six worksheets, one sealed class for each sheet. Where two sheets have
 * the same columns, the fields sit in an abstract base and the sealed class brings only the
 * sheet's name and row count. The self type parameter hands SheetRow the concrete row type through
 * that base.
 */
namespace Brackenhold.Game;

// The sheets of these rows ship with the game, but nothing in it reads them.

[Worksheet("ChestTable_ChestConfig", rows: 6)]
public sealed class ChestTable_Data : SheetRow<ChestTable_Data>
{
    public string name = "", sprite = "";
    public bool hasAD;
    public string RewardType = "";
}

[Worksheet("LevelDaily_Levels", rows: 6)]
public sealed class LevelDaily_Data : SheetRow<LevelDaily_Data>
{
    public string[] CellIds = [], EndlessCellIds = [];
    public bool Endless;
    public string name = "", Des = "";
}

/// <summary>
/// A field added or renamed here changes the rows of both LevelDrop_Drop and EnemyDrop_Drop.
/// </summary>
public abstract class DropRow<TSelf> : SheetRow<TSelf> where TSelf : DropRow<TSelf>
{
    public string ItemDrop = "", equipDrop = "";
    public int[] coinDrop = [];
    public int expDrop;
}

[Worksheet("LevelDrop_Drop", rows: 9)]
public sealed class LevelDrop_Data : DropRow<LevelDrop_Data>;

[Worksheet("EnemyDrop_Drop", rows: 9)]
public sealed class EnemyDrop_Data : DropRow<EnemyDrop_Data>;

/// <summary>
/// Shared in the same way by the weapon and wear sheets.
/// </summary>
public abstract class GearRow<TSelf> : SheetRow<TSelf> where TSelf : GearRow<TSelf>
{
    public string name = "", sprite = "";
    public int value;
    public string valueDeviance = "", effect = "";
    public int everyLevelAttack;
    public string soundPrefix = "";
    public int rarity;
}

[Worksheet("WeaponTable_WeaponConfig", rows: 9)]
public sealed class WeaponTable_Data : GearRow<WeaponTable_Data>;

[Worksheet("WearTable_WearConfig", rows: 9)]
public sealed class WearTable_Data : GearRow<WearTable_Data>;
