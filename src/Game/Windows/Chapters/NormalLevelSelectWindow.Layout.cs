namespace Brackenhold.Game;

public sealed partial class NormalLevelSelectWindow
{
    readonly Transform content;
    readonly Label selectedChapter;

    public NormalLevelSelectWindow(SceneObject root)
    {
        var body = Theme.Window(root, this, "ChooseChapter", CloseWindow);
        content = body.Panel(Skin.Well).Stretch(bottom: 42).ScrollList(whenEmpty: "NoChapters");

        var newest = body.Panel(Skin.Card).Pin(Align.Bottom, 0, 0, Theme.BodyWidth, 38);
        newest.Word("NewestFoe", color: Theme.Muted).Place(8, 5, 130, Theme.Line);
        selectedChapter = newest.Text(color: Theme.Gold).Place(8, 19, 130, Theme.Line);
        newest.Button(Skin.Green, "Fight", FightNewest, "icon_ATK").Pin(Align.Right, -6, 0, 84, Theme.ButtonHeight);

        // The count is set in the level list but holds here too, and a run cannot be left once it has begun.
        if (NormalEnemySelectWindow.currentTimes is > 1 and var times)
            newest.Text(Align.Right, text: $"x{times}").Pin(Align.Right, -95, 0, 20, Theme.Line);
    }

    void HintAtTheNextChapter()
    {
        var hint = content.SceneObject.Panel(Skin.Pill).Sized(0, 44);
        hint.Word("NextChapterHint", Align.Center, Theme.Muted).Wrapped().Stretch(left: 20, right: 20);
        hint.Transform.ScrollIntoView();
    }
}
