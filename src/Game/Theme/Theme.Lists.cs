namespace Brackenhold.Game;

public static partial class Theme
{
    extension(SceneObject well)
    {
        /// <summary>Makes a panel a scrolling grid of item sockets, and returns the parent of the items.</summary>
        public Transform ScrollGrid(string whenEmpty) =>
            well.Scrolling(new GridLayout { Columns = 6, Cell = new(SlotSize), Spacing = 2, Padding = new(2) }, whenEmpty);

        /// <summary>Makes a panel a scrolling list of rows, and returns the parent of the rows.</summary>
        public Transform ScrollList(string whenEmpty) =>
            well.Scrolling(new LineLayout { Spacing = 2, Padding = new(2), FillsAcross = true }, whenEmpty);

        Transform Scrolling(LayoutGroup layout, string whenEmpty)
        {
            var view = well.AddChild("View").Stretch(2, 2, 8, 2).Add<TapArea>().SceneObject;
            var content = view.AddChild("Content");
            content.Add(layout);
            content.Add(new ContentFitter { FitsHeight = true });
            var thumb = well.AddChild("Track").Stretch(top: 4, right: 4, bottom: 4);
            thumb.Transform.AnchorMin = Vector2.UnitX;
            thumb.Transform.OffsetMin = thumb.Transform.OffsetMin with { X = -7 * Screen.Pixel };
            view.Add(new ScrollView { Content = content.Transform, Thumb = thumb.Panel(Skin.Thumb).Stretch().Transform });
            content.Add(new EmptyListNote { Note = well.Word(whenEmpty, Align.Center, Muted).Wrapped().Stretch(24, 0, 24) });
            return content.Transform;
        }
    }
}

/// <summary>Shows a note in place of a list that has no items.</summary>
public sealed class EmptyListNote : Component
{
    // Lists that grow by an item a frame are empty for their first moments.
    int framesOfGrace = 3;

    public required Label Note { get; init; }

    protected override void OnAwake() => Note.Enabled = false;

    protected override void OnLateFrame() =>
        Note.Enabled = (framesOfGrace = Math.Max(0, framesOfGrace - 1)) == 0 && Transform.Children.Count == 0;
}
