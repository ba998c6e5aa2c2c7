/*
 * Starts the game on the content folder's own sheets and gives tests shortcuts into the hub's
 * repositories. The constructor registers the sheets, preloads them through a callback, then loads
 * the texts and the hub, with engine steps in between for work that finishes later. The helpers
 * work on that shared hub: Wear looks through WornIn, which searches Worn, for the item it has to
 * replace.
 */
using SQLite3TableDataTmp;

namespace Brackenhold.Game.Tests;

/// <summary>
/// A new game on the sheets that ship, without scenes or windows. What it changes, it changes in the repositories' caches alone,
/// so that thousands of battles write nothing to disk.
/// </summary>
sealed class ShippedGame : Rig
{
    public ShippedGame(int seed = 1)
    {
        Sheets.Register(Path.Combine(Repository.Content, "sheets"));
        PreLoadManager.LoadAddressConfig(() =>
            PreLoadManager.PreLoadDataAssets(PreLoadConst.AssetGroup, PreLoadManager.config!.GetLabel(PreLoadConst.ConfigLabel)));
        this.Step(5);
        GlobalLocalisation.Init();
        Hub.Init();
        this.Step(2);
        EngineLog.Enabled = false;
        // Seeded last, so that numbers drawn during start-up cannot shift the sequence a test gets
        // from its seed.
        EngineRandom.Seed(seed);
    }

    public CardDataManager Hub => CardDataManager.instance;
    public List<LevelNormal_Data> Levels => Sheets.Preloaded<LevelNormal_Data>();
    public List<EquipTable_Data> Designs => Sheets.Preloaded<EquipTable_Data>();
    public HeroInfo Hero => Hub.sqlHeroDataRepository.GetHeroInfo(Const.CurrentPlayer);
    public List<EquipInfo> Worn => [.. Hub.sqlEquipDataRepository.GetHeroEquiped(Const.CurrentPlayer).Values];

    public EquipTable_Data DesignOf(EquipInfo item) => Hub.equipRepository.equipTables[item.ID];

    public EquipInfo? WornIn(int slot) => Worn.Find(item => DesignOf(item).EquipType == slot);

    public HeroBattleData HeroBlock()
    {
        var block = new HeroBattleData();
        block.SetHeroGuid(Const.CurrentPlayer);
        return block;
    }

    /// <summary>The foe that the battle scene would be handed.</summary>
    public EnemyBattleData FoeOf(SheetRow level)
    {
        var type = level is LevelNormal_Data ? Const.LevelType.Normal : Const.LevelType.Endless;
        // The battle has to be started first, since the controller read below belongs to the
        // running battle.
        BattleTempRepository.Instance.BattleStart(level.ID, type, times: 1);
        return Assert.IsType<EnemyBattleData>(Hub.levelRepository.LevelBattleController!.GetNextObject().Payload);
    }

    public EquipInfo Wear(EquipInfo item)
    {
        // The slot is emptied before the item is marked as worn. The other way round, the search
        // could find this very item and take it off again.
        WornIn(DesignOf(item).EquipType)?.EON = "";
        item.EON = Const.CurrentPlayer;
        return Hub.sqlEquipDataRepository.hasequips[item.GUID] = item;
    }

    /// <summary>
    /// The assignment inside the index links the item to the enchantment and also yields the key,
    /// so the two cannot differ.
    /// </summary>
    public void Enchant(EquipInfo item, EnchantInfo enchant) =>
        Hub.sqlEquipDataRepository.enchants[item.Enchant = enchant.GUID] = enchant;

    public void Strip() => Hub.sqlEquipDataRepository.hasequips.Clear();

    public void MarkWon(LevelNormal_Data level) =>
        Hub.SqlLevelDataRepository.levelpass[level.ID] = new() { GUID = level.ID, State = LevelPassState.Won };
}
