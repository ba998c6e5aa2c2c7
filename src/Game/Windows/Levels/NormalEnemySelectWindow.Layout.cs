/*
 * Lays out the level list of a chapter above a bar that sets the number of battles. The list
 * starts empty and is filled once the window opens; the two buttons go through SetTimes, which
 * clamps the number and writes it between them.
 */
namespace Brackenhold.Game;

public sealed partial class NormalEnemySelectWindow
{
    readonly Transform content;
    readonly Label chapterName, _timesText;

    public NormalEnemySelectWindow(SceneObject root)
    {
        var body = Theme.Window(root, this, "ChooseFoe", CloseClick, closeKey: "Back");
        chapterName = body.Text(Align.Center, Theme.Gold).Place(0, -1, Theme.BodyWidth, Theme.Line);
        content = body.Panel(Skin.Well).Stretch(top: 16, bottom: 42).ScrollList(whenEmpty: "NoLevels");

        var repeat = body.Panel(Skin.Card).Pin(Align.Bottom, 0, 0, Theme.BodyWidth, 38);
        repeat.Word("Repeat").Pin(Align.Left, 8, 0, 130, Theme.Line);
        // Measured from the right edge, "More" covers 6 to 32, the number 34 to 62 and "Fewer" 64
        // to 90, so neighbours stand 2 apart.
        Step("Fewer", "icon_minus", DeleteTimes, x: -64);
        _timesText = repeat.Panel(Skin.Well).Pin(Align.Right, -34, 0, 28, 24).Text(Align.Center, Theme.Gold).Stretch();
        Step("More", "icon_plus", AddTimes, x: -6);

        void Step(string name, string icon, Action clicked, int x) =>
            repeat.Panel(Skin.Blue, name).Tappable(clicked).Pin(Align.Right, x, 0, 26, Theme.ButtonHeight).Picture(icon, y: -1);
    }
}
