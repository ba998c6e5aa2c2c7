namespace Brackenhold.Game;

/// <summary>The chapters that the player has reached, and the selected level, which Fight starts.</summary>
/// <remarks>It opens with the furthest open level of the furthest chapter selected.</remarks>
public sealed partial class NormalLevelSelectWindow : UIWindowBase
{
    public int currentSelectChapter { get; private set; } = -1;
    public int currentSelectLevel { get; private set; } = 1;

    static List<LevelNormal_Data> LevelsOf(int chapter) => Player.Hub.levelRepository.chapter_levels.GetValueOrDefault(chapter) ?? [];

    static bool IsOpen(LevelNormal_Data level) => Player.Passes.ContainsKey(level.ID);

    /// <summary>The selected level, when it is open.</summary>
    LevelNormal_Data? Selected => LevelsOf(currentSelectChapter).ElementAtOrDefault(currentSelectLevel - 1) is { } level
        && IsOpen(level) ? level : null;

    /// <summary>The level it opens with, which its heading names as the furthest.</summary>
    (int Chapter, int Level) furthest;

    public override void OnOpen()
    {
        Run(CreatChapters());
        // With nothing open this stays at the first level, which is not open either.
        furthest = (currentSelectChapter, 1 + Math.Max(0, LevelsOf(currentSelectChapter).FindLastIndex(IsOpen)));
        ChapterLevelsClick(furthest.Level);
    }

    public void ClickChapter(int number)
    {
        currentSelectChapter = number;
        ShowSelection();
    }

    public void ChapterLevelsClick(int position)
    {
        currentSelectLevel = position;
        ShowSelection();
    }

    public void ClickLevels()
    {
        if (Selected is not { } level)
        {
            EngineLog.Warning($"Level {currentSelectChapter}-{currentSelectLevel} is not open, so it is not fought.");
            return;
        }
        CloseWindow();
        NormalEnemySelectWindow.Fight(level);
    }

    /// <summary>Only an open level is shown, with Fight beside it, and it is headed as the furthest only while it is.</summary>
    void ShowSelection()
    {
        selectedChapter.Text = string.Format(Say.Text("ChapterNumber") + "-{1}", currentSelectChapter, currentSelectLevel);
        furthestHeading.SceneObject.SetActive((currentSelectChapter, currentSelectLevel) == furthest);
        ShowFight(Selected is not null);
    }

    IEnumerable<Wait> CreatChapters()
    {
        var reached = Player.Passes.Values.Select(pass => pass.Chapter)
            .Distinct().Where(Player.Hub.levelRepository.chapter_levels.ContainsKey).ToList();
        currentSelectChapter = reached.Append(1).Max();
        foreach (var number in reached)
        {
            yield return Wait.NextFrame;
            var item = Widgets.Copy<Chapter>(ViewConst.prefab_Chapter, content);
            item.SetChapterInfo(number, ClickChapter);
            item.Transform.ScrollIntoView();
        }
        if (reached.Count > 0 && Player.Hub.levelRepository.chapter_levels.ContainsKey(currentSelectChapter + 1))
            HintAtTheNextChapter();
    }
}
