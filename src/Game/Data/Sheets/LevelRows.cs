using SQLite3TableDataTmp;

namespace Brackenhold.Game;

/// <summary>A level: cells fought in order, followed by <see cref="EndlessCellIds"/> over and over when it is endless.</summary>
public abstract class LevelRow<TSelf> : SheetRow<TSelf> where TSelf : LevelRow<TSelf>
{
    public string[] CellIds = [], EndlessCellIds = [];
    public bool Endless;
    public string Des = "";
    public int[] CoinRange = [];
}

[Worksheet("LevelNormal_ChapterLevels", rows: 250)]
public sealed class LevelNormal_Data : LevelRow<LevelNormal_Data>
{
    public int[] ExpRange = [];
    public string Name = "";
    public int LevelExtra;
    public int[] ATKExtra = [], HPExtra = [], DEFExtra = [], EVAExtra = [], HITExtra = [], DODGEExtra = [], CRITExtra = [];
    public int[] AHPRExtra = [], MHPRExtra = [], SPDExtra = [], ABAExtra = [];
    public int cardsPerLevel, chapter, chapterLevel, enemyLv;
    public string UnlockLevelId = "";
    public int InUse;
    public string DropId = "", WinFirstMat = "", SEffect = "", WinDropMat = "";

    /// <summary>A new record with copies of the row's lists, which its holder may change.</summary>
    public EnemyExtraData GetEnemyExtraData() => new(LevelExtra, stat => [.. ListIn<int>($"{stat}Extra")]);

    /// <summary>The materials that a win pays. Ask before the win is recorded, or the first one counts as a later one.</summary>
    public Dictionary<string, int> GetRewardItem()
    {
        if (CardDataManager.instance.SqlLevelDataRepository.levelpass.GetValueOrDefault(ID) is not { State: LevelPassState.Won })
        {
            EngineLog.Error("首次通关");
            return WinFirstMat.ToStr_IntDictionary();
        }

        Dictionary<string, int> drops = [];
        foreach (var (material, chance) in WinDropMat.ToStr_IntDictionary())
        {
            if (material != "" && chance >= RandomService.Range(0, 101))
                drops.Add(material, 1);
        }
        EngineLog.Error("已通关");
        return drops;
    }
}

[Worksheet("LevelEndless_Levels", rows: 8)]
public sealed class LevelEndless_Data : LevelRow<LevelEndless_Data>
{
    public string Name = "";

    /// <summary>Battles to one step of enemy level.</summary>
    public int cardsPerLevel;
}

/// <summary>One step of a level.</summary>
[Worksheet("LevelCell_Cell", rows: 335)]
public sealed class LevelCell_Data : SheetRow<LevelCell_Data>
{
    public string name = "", Des = "";

    /// <summary>A pair list of IDs and counts.</summary>
    public string Enemy = "", EliteEnemy = "", Boss = "", Materials = "";

    public string WinReward = "";
    public int Level, Count;
    public string SEffect = "";
}

[Worksheet("LevelReward_Rewards", rows: 8)]
public sealed class LevelReward_Data : SheetRow<LevelReward_Data>
{
    public string[] score200 = [], score400 = [], score600 = [], score800 = [], score1000 = [];
    public string[] score1200 = [], score1400 = [], score1600 = [], score1800 = [], score2000 = [];
    public string[] score2200 = [], score2400 = [], score2600 = [], score2800 = [], score3000 = [];
    public string[] score3200 = [], score3400 = [], score3600 = [], score3800 = [];

    public Dictionary<int, string[]> ByScore() =>
        Enumerable.Sequence(200, 3800, step: 200).ToDictionary(score => score, score => ListIn<string>($"score{score}"));
}
