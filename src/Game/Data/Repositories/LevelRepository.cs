/*
 * Indexes four level sheets in Init and then makes a battle controller for the level that is
 * chosen. Each Creat method replaces the controller with a new one and configures it from the row
 * of that ID. The controller is null until one of them has been called, and both need Init first.
 */
namespace Brackenhold.Game;

/// <summary>The level sheets, and the controller of the level being fought.</summary>
public sealed class LevelRepository
{
    public Dictionary<string, Dictionary<int, string[]>> levelReward { get; } = [];
    public Dictionary<string, LevelCell_Data> levelCells { get; } = [];
    public Dictionary<string, LevelEndless_Data> endless_Id_Data_dict { get; } = [];

    /// <summary>The levels in use by chapter number, in sheet order.</summary>
    public Dictionary<int, List<LevelNormal_Data>> chapter_levels { get; } = [];

    /// <summary>The levels in use by ID.</summary>
    public Dictionary<string, LevelNormal_Data> normalLevels { get; } = [];

    public BattleLevelInterface? LevelBattleController { get; private set; }

    public void Init()
    {
        endless_Id_Data_dict.AddRows(Sheets.Preloaded<LevelEndless_Data>());
        levelCells.AddRows(Sheets.Preloaded<LevelCell_Data>());
        // Stores each row's reward lists keyed by score from 200 to 3800 in steps of 200, in place
        // of the row.
        levelReward.AddRows(Sheets.Preloaded<LevelReward_Data>(), row => row.ByScore());

        // Filtered before indexing, so a level that is not in use is missing from both
        // dictionaries below.
        var inUse = Sheets.Preloaded<LevelNormal_Data>().FindAll(level => level.InUse == 1);
        normalLevels.AddRows(inUse);
        // GroupBy keeps the source order within each group, which gives the sheet order.
        foreach (var chapter in inUse.GroupBy(level => level.chapter))
            chapter_levels.Add(chapter.Key, [.. chapter]);
    }

    /// <summary>
    /// Throws KeyNotFoundException for an ID that is unknown or not in use.
    /// </summary>
    public void CreatNormalLevelData(string levelId) =>
        (LevelBattleController = new NormalLevelBattleController()).SetLevelConfig(normalLevels[levelId]);

    public void CreatEndlessLevelData(string levelId) =>
        (LevelBattleController = new EndlessLevelBattleController()).SetLevelConfig(endless_Id_Data_dict[levelId]);
}
