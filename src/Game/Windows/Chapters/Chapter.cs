/*
 * Shows one chapter as a card that can be tapped. SetChapterInfo has to run before a tap, because
 * ChapterClick passes the stored chapterid to the enemy selection window, after closing the level
 * selection window.
 */
namespace Brackenhold.Game;

/// <summary>One chapter's card in the chapter list.</summary>
public sealed class Chapter : Component
{
    readonly Label chapterName, chapterTittle;
    readonly Image chapterImage;

    public Chapter(SceneObject root)
    {
        root.Sized(226, 66).Wash(Theme.Ink);
        chapterImage = root.Picture().Stretch(1, 1, 1, 1);
        root.Add<TapArea>();
        root.Tappable(ChapterClick).Require<Button>().Face = chapterImage;
        chapterTittle = root.Text(color: Theme.Gold).Place(10, 17, 130, Theme.Line);
        chapterName = root.Text().Place(10, 33, 130, Theme.Line);
    }

    public int chapterid { get; private set; }
    public Action<int>? callback { get; private set; }

    public void SetChapterInfo(int chapterId, Action<int> callback)
    {
        (chapterid, this.callback) = (chapterId, callback);
        // Chapter 3 asks for the picture Chapter3.png, while its name comes from the text key
        // chapter3, with a small c.
        chapterImage.ShowSprite($"Chapter{chapterId}.png");
        chapterName.Text = Say.Text($"chapter{chapterId}");
        chapterTittle.Text = Say.Text("ChapterNumber", chapterId);
    }

    public void ChapterClick()
    {
        UIManager.CloseUIWindow<NormalLevelSelectWindow>();
        UIManager.OpenUIWindow(ViewConst.prefab_NormalEnemySelectWindow, null, chapterid);
    }
}
