namespace Brackenhold.Testing;

/// <summary>What a player can see and reach on the screen right now.</summary>
public static class Sight
{
    public static List<ShownGraphic> Graphics() =>
        [.. Canvas.Shown().ToArray().Where(shown => shown.Opacity > 0 && shown.Bounds.Overlaps(shown.Clip))];

    /// <summary>The texts on screen as they read, without their tags, from back to front.</summary>
    public static List<string> Texts() =>
        [.. Graphics().Select(shown => shown.Graphic).OfType<Label>().Select(Read).Where(text => text != "")];

    public static string Read(Label label) => string.Concat(label.Layout.Glyphs.Select(glyph => glyph.Character));

    public static Vector2 CenterOf(SceneObject target)
    {
        Layout.RefreshAll();
        return target.Transform.PointToWorld(new(target.Transform.Rect.Center, 0)).AsVector2() + Screen.Size / 2;
    }

    /// <summary>A point at which a tap reaches the frontmost control that shows that text or has that name.</summary>
    public static Vector2? Reach(string textOrName)
    {
        foreach (var shown in Enumerable.Reverse(Graphics()))
        {
            var point = shown.Bounds.Intersect(shown.Clip).Center;
            if (shown.Graphic.SceneObject.GetAbove<Control>() is { Interactable: true } control
                && (control.SceneObject.Name == textOrName || (shown.Graphic is Label label && Read(label) == textOrName))
                && EventSystem.HandlerAt<IPressHandler>(point) == control)
                return point;
        }
        return null;
    }
}
