/*
 * Maps sheet names to the row sequences that fill them, drawing on the fighter, item, level and
 * spare sheet classes. Workshop.Build walks the map and writes each entry as a CSV file, so a key
 * here is also a file name.
 */
namespace Brackenhold.ContentBuilder;

/// <summary>Every sheet of the game, under the name of its workbook and worksheet.</summary>
static class Workbooks
{
    /// <summary>
    /// A repeated key would silently replace the earlier sheet, as the initializer assigns through
    /// the indexer. The two drop sheets share one method: position 1 picks a chapter's first foe,
    /// Chapter.Length its last.
    /// </summary>
    public static Dictionary<string, IEnumerable<object>> Of(Design design) => new()
    {
        ["HeroTable_HeroConfig"] = FighterSheets.Heroes(design),
        ["HeroUpLevel_HeroUpLevel"] = FighterSheets.LevelUps(),
        ["EnemyTable_EnemyConfig"] = FighterSheets.Enemies(design),
        ["EquipTable_WearConfig"] = ItemSheets.Equipment(design),
        ["Materials_Materials"] = ItemSheets.Materials(design),
        ["LevelNormal_ChapterLevels"] = LevelSheets.Chapters(design),
        ["LevelEndless_Levels"] = LevelSheets.Endless(design),
        ["LevelDaily_Levels"] = LevelSheets.Daily(design),
        ["LevelCell_Cell"] = LevelSheets.Cells(design),
        ["Localization_Language"] = design.Texts.Select(text => new { ID = text.Key, text.Value.English, text.Value.Chinese }),
        ["ItemTable_ItemConfig"] = SpareSheets.Items(design),
        ["ChestTable_ChestConfig"] = SpareSheets.Chests(),
        ["LevelReward_Rewards"] = SpareSheets.ScoreRewards(),
        ["LevelDrop_Drop"] = SpareSheets.Drops(design, position: Chapter.Length),
        ["EnemyDrop_Drop"] = SpareSheets.Drops(design, position: 1),
        ["WeaponTable_WeaponConfig"] = SpareSheets.Samples(design, Slot.Weapon, Balance.GearAttack),
        ["WearTable_WearConfig"] = SpareSheets.Samples(design, Slot.Armour, Balance.GearDefence),
    };
}
