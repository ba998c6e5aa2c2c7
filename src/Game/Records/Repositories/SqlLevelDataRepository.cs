using SQLite3TableDataTmp;

namespace Brackenhold.Game;

/// <summary>Which chapter levels the player has reached and won.</summary>
public sealed class SqlLevelDataRepository : RecordRepository<LevelPassInfo>
{
    public const string FirstLevel = "20001";

    public Dictionary<string, LevelPassInfo> levelpass => Store.Records;
    public SaveOperate<LevelPassInfo> levelpassOperate => Store.Operate;

    static Dictionary<string, LevelNormal_Data> Levels => Hub.levelRepository.normalLevels;

    public override void LoadConfig()
    {
        Store.Load();
        if (!levelpass.ContainsKey(FirstLevel))
            Save(new(FirstLevel, InChapter: 1, InChapterLevel: 1, LevelPassState.Open, InWinTimes: 0, InFailTimes: 0));
        Store.HideUnless(pass => Levels.ContainsKey(pass.GUID));

        // The chapter list is built from these copies, so they must not name a chapter that the sheet lacks.
        foreach (var (id, pass) in levelpass)
            (pass.Chapter, pass.ChapterLevel) = (Levels[id].chapter, Levels[id].chapterLevel);
        LogRecords();
    }

    /// <summary>Counts the win, and opens the next level if there is one in use.</summary>
    public void WinNormalLevel(string normalId)
    {
        var level = Levels[normalId];
        var won = RecordOf(level);
        won.State = LevelPassState.Won;
        won.WinTimes = Saturating.Add(won.WinTimes, 1);
        Save(won);

        if (Levels.TryGetValue(level.UnlockLevelId, out var next) && RecordOf(next) is { State: LevelPassState.Locked } opened)
        {
            opened.State = LevelPassState.Open;
            Save(opened);
        }
    }

    public void FailedNormalLevel(string normalId)
    {
        if (levelpass.TryGetValue(Levels[normalId].ID, out var pass))
        {
            pass.FailTimes = Saturating.Add(pass.FailTimes, 1);
            Save(pass);
        }
    }

    LevelPassInfo RecordOf(LevelNormal_Data level) => levelpass.GetValueOrDefault(level.ID)
        ?? new(level.ID, level.chapter, level.chapterLevel, LevelPassState.Locked, InWinTimes: 0, InFailTimes: 0);
}
