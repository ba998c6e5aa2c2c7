namespace Brackenhold.Game;

/// <summary>The open levels of one chapter, and how many times in a row to fight. Opened with the chapter's number.</summary>
public sealed partial class NormalEnemySelectWindow : UIWindowBase
{
    const int MostTimes = 5;

    static NormalEnemySelectWindow() => StaticState.OnReset(() => currentTimes = 1);

    /// <summary>Kept for as long as the game runs, and never saved.</summary>
    public static int currentTimes { get; private set; } = 1;

    public int chapter { get; private set; } = 1;

    /// <summary>Starts a run of a level with the chosen number of battles.</summary>
    public static void Fight(LevelNormal_Data level)
    {
        BattleTempRepository.Instance.BattleStart(level.ID, Const.LevelType.Normal, currentTimes);
        Scenes.Load(SceneNames.Battle);
    }

    public override void OnOpen()
    {
        chapter = (int)objs[0];
        chapterName.Text = Say.Text($"chapter{chapter}");
        Run(CreatEnemy());
        SetTimes(currentTimes);
    }

    public void AddTimes() => SetTimes(currentTimes + 1);

    public void DeleteTimes() => SetTimes(currentTimes - 1);

    public void CloseClick()
    {
        CloseWindow();
        UIManager.OpenUIWindow<NormalLevelSelectWindow>();
    }

    void SetTimes(int times) => _timesText.Text = $"{currentTimes = Math.Clamp(times, 1, MostTimes)}";

    IEnumerable<Wait> CreatEnemy()
    {
        yield return Wait.NextFrame;
        foreach (var level in Player.Hub.levelRepository.chapter_levels[chapter].Where(level => Player.Passes.ContainsKey(level.ID)))
        {
            yield return Wait.NextFrame;
            var item = Widgets.Copy<SelectEnemyItem>(ViewConst.prefab_SelectEnemyItem, content);
            item.SetLevelId(level);
            item.Transform.ScrollIntoView();
        }
    }
}
