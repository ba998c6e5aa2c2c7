/*
 * Heads a result dialog with a crest, turning rays and a title. The constructor adds both rows to
 * the column, and Show dresses them for a win or a defeat, leaving the title's words to the owner.
 */
namespace Brackenhold.Game;

/// <summary>The crest and the large word that head the end of a duel.</summary>
sealed class Verdict
{
    readonly Image crest, rays;

    public Verdict(SceneObject column)
    {
        var head = column.Row(44);
        rays = head.Picture("ui_rays", y: -14, zoom: 2).Turning();
        crest = head.Picture("ui_victory", y: -14, zoom: 2);
        Title = column.Row(28).Text(Align.Center).Large().Stretch();
    }

    public Label Title { get; }

    public void Show(bool won)
    {
        (crest.Sprite, rays.Enabled, Title.Color) = (Theme.Art(won ? "ui_victory" : "ui_defeat"), won, won ? Theme.Gold : Theme.Bad);
        // Shrinking first lets the crest spring up from 0.4 of its size each time Show is called.
        crest.Transform.LocalScale = new(0.4f);
        crest.Transform.ScaleTo(Vector3.One, 0.35f, Easing.OutBack);
    }
}
