namespace Brackenhold.Game;

public sealed partial class NormalLevelSelectWindow
{
    const float FightHeight = 38, FightGap = 4;

    readonly Transform content;
    readonly SceneObject chapters, selection;
    readonly Label furthestHeading, selectedChapter;

    public NormalLevelSelectWindow(SceneObject root)
    {
        var body = Theme.Window(root, this, "ChooseChapter", CloseWindow);
        chapters = body.Panel(Skin.Well).Stretch(bottom: FightHeight + FightGap);
        content = chapters.ScrollList(whenEmpty: "NoChapters");

        selection = body.Panel(Skin.Card).Pin(Align.Bottom, 0, 0, Theme.BodyWidth, FightHeight);
        furthestHeading = selection.Word("NewestFoe", color: Theme.Muted).Place(8, 5, 130, Theme.Line);
        selectedChapter = selection.Text(color: Theme.Gold).Place(8, 19, 130, Theme.Line);
        selection.Button(Skin.Green, "Fight", ClickLevels, "icon_ATK").Pin(Align.Right, -6, 0, 84, Theme.ButtonHeight);

        // The count is set in the level list but holds here too, and a run cannot be left once it has begun.
        if (NormalEnemySelectWindow.currentTimes is > 1 and var times)
            selection.Text(Align.Right, text: $"x{times}").Pin(Align.Right, -95, 0, 20, Theme.Line);
    }

    /// <summary>Without it the list reaches down to the foot of the window.</summary>
    void ShowFight(bool shown)
    {
        selection.SetActive(shown);
        chapters.Stretch(bottom: shown ? FightHeight + FightGap : 0);
    }

    void HintAtTheNextChapter()
    {
        var hint = content.SceneObject.Panel(Skin.Pill).Sized(0, 44);
        hint.Word("NextChapterHint", Align.Center, Theme.Muted).Wrapped().Stretch(left: 20, right: 20);
        hint.Transform.ScrollIntoView();
    }
}
