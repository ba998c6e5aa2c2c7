/*
 * Gives the windows one short path to the data hub and the current battle. Nothing is cached here:
 * each property goes through the hub or repository again when read, so callers get whatever it
 * holds at that moment. Receive is the one member that changes data.
 */
using SQLite3TableDataTmp;

namespace Brackenhold.Game;

/// <summary>Short names for what the windows keep asking the data hub.</summary>
static class Player
{
    public static CardDataManager Hub => CardDataManager.instance;
    public static UserDataRepository Purse => Hub.UserDataRepository;
    public static SqlEquipDataRepository Gear => Hub.sqlEquipDataRepository;
    public static SqlMaterialDataRepository Stock => Hub.sqlMaterialDataRepository;
    public static Dictionary<string, LevelPassInfo> Passes => Hub.SqlLevelDataRepository.levelpass;
    public static HeroInfo Hero => Hub.sqlHeroDataRepository.GetHeroInfo(Const.CurrentPlayer);
    /// <summary>
    /// Can be null, so callers must check before using the row.
    /// </summary>
    public static HeroTable_Data? HeroRow => Hub.HeroRepository.GetHeroWithUpgradesById(Const.CurrentPlayer);
    public static BattleTempData Run => BattleTempRepository.Instance.currentBattleInfo;

    /// <summary>
    /// Adds to one of the two balances. The saturating sum keeps a large balance from wrapping
    /// round to a negative one.
    /// </summary>
    public static void Receive(bool diamonds, int amount)
    {
        if (diamonds)
            Purse.Diamond = Saturating.Add(Purse.Diamond, amount);
        else
            Purse.Coin = Saturating.Add(Purse.Coin, amount);
    }

    public static EquipTable_Data RowOf(EquipInfo item) => Hub.equipRepository.equipTables[item.ID];

    public static Materials_Data Material(string id) => Hub.materialRepository.materialsTable[id];
}
