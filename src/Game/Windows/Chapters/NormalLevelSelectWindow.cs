namespace Brackenhold.Game;

/// <summary>The chapters that the player has reached.</summary>
public sealed partial class NormalLevelSelectWindow : UIWindowBase
{
    public int currentSelectChapter { get; private set; } = -1;
    public int currentSelectLevel { get; private set; } = 1;

    static List<LevelNormal_Data> LevelsOf(int chapter) => Player.Hub.levelRepository.chapter_levels[chapter];

    /// <summary>The position of the furthest level that is open in the selected chapter.</summary>
    int NewestLevel => 1 + Math.Max(0, LevelsOf(currentSelectChapter).FindLastIndex(level => Player.Passes.ContainsKey(level.ID)));

    public override void OnOpen()
    {
        Run(CreatChapters());
        ShowSelection(NewestLevel);
    }

    public void ClickChapter(int number)
    {
        currentSelectChapter = number;
        ShowSelection(currentSelectLevel);
    }

    public void ChapterLevelsClick(int position) => ShowSelection(currentSelectLevel = position);

    public void ClickLevels()
    {
        CloseWindow();
        NormalEnemySelectWindow.Fight(LevelsOf(currentSelectChapter)[currentSelectLevel - 1]);
    }

    void FightNewest()
    {
        ChapterLevelsClick(NewestLevel);
        ClickLevels();
    }

    void ShowSelection(int position) =>
        selectedChapter.Text = string.Format(Say.Text("ChapterNumber") + "-{1}", currentSelectChapter, position);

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
