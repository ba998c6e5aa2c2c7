namespace Brackenhold.Engine;

/// <summary>Places rectangles the way a sketch is measured: in art pixels, with y running down. The pivot stays in the middle.</summary>
public static class Placing
{
    /// <summary>A rectangle measured from its parent's top left corner.</summary>
    public static SceneObject Place(this SceneObject target, float x, float y, float width, float height) =>
        target.Pin(Align.TopLeft, x, y, width, height);

    /// <summary>
    /// A rectangle whose own corner, edge or centre lies on the same one of its parent, moved by x (right) and y (down).
    /// </summary>
    public static SceneObject Pin(this SceneObject target, Align where, float x, float y, float width, float height)
    {
        var (transform, size) = (target.Transform, new Vector2(width, height) * Screen.Pixel);
        var anchor = transform.AnchorMin = transform.AnchorMax = Fraction(where);
        transform.SizeDelta = size;
        transform.AnchoredPosition = new Vector2(x, -y) * Screen.Pixel + (transform.Pivot - anchor) * size;
        return target;
    }

    /// <summary>A rectangle that follows its parent's, inside these margins.</summary>
    public static SceneObject Stretch(this SceneObject target, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (target.Transform.AnchorMin, target.Transform.AnchorMax) = (Vector2.Zero, Vector2.One);
        target.Transform.SetOffsets(new Vector2(left, bottom) * Screen.Pixel, new Vector2(right, top) * -Screen.Pixel);
        return target;
    }

    public static T Place<T>(this T target, float x, float y, float width, float height) where T : Component =>
        target.Pin(Align.TopLeft, x, y, width, height);

    public static T Pin<T>(this T target, Align where, float x, float y, float width, float height) where T : Component
    {
        target.SceneObject.Pin(where, x, y, width, height);
        return target;
    }

    public static T Stretch<T>(this T target, float left = 0, float top = 0, float right = 0, float bottom = 0) where T : Component
    {
        target.SceneObject.Stretch(left, top, right, bottom);
        return target;
    }

    /// <summary>Where on a rectangle that is, as a fraction from its lower left corner.</summary>
    public static Vector2 Fraction(Align where) => new((int)where % 3 / 2f, 1 - (int)where / 3 / 2f);
}
