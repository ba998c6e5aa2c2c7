/*
 * Builds the bag's two tabs and the single grid that both of them fill.
 */
namespace Brackenhold.Game;

public sealed partial class BagWindow
{
    readonly Transform content;

    public BagWindow(SceneObject root)
    {
        var body = Theme.Window(root, this, "Bag", CloseWindow);
        body.Tabs(("Equipment", CllickEquips), ("Materials", ClickMaterials));
        content = body.Panel(Skin.Well).Stretch(top: 26).ScrollGrid(whenEmpty: "BagEmpty");
    }

    Label EmptyNote => content.SceneObject.Require<EmptyListNote>().Note;

    void HideEmptyNote() => EmptyNote.SceneObject.SetActive(false);

    /// <summary>
    /// With no ScrollView above the grid, the assignment is skipped.
    /// </summary>
    void ScrollToTop() => content.SceneObject.GetAbove<ScrollView>()?.Offset = 0;
}
