namespace Brackenhold.Engine;

/// <summary>A sprite over the whole rectangle. Without a sprite it draws nothing; for flat colour use <see cref="Atlas.White"/>.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The rim of a nine-slice sprite, which keeps its size while the rest stretches.</summary>
    public Insets Slices { get; set; }

    /// <summary>How much of it shows, from the left.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            Transform.Size = Sprite.NativeSize;
    }

    protected internal override void Draw(in Brush brush, Rect area)
    {
        if (Sprite is not { } sprite || area.IsEmpty)
            return;
        // Whole art pixels, and at least one while anything is left.
        var width = Math.Min(area.Width, MathF.Ceiling(area.Width * FillAmount / Screen.Pixel) * Screen.Pixel);
        var (w, h) = (sprite.Region.Width, sprite.Region.Height);
        if (Slices == default)
        {
            brush.Draw(sprite, area with { Width = width }, Color, new Rect(0, 0, w * width / area.Width, h));
            return;
        }

        var (left, top, right, bottom) = Slices;
        var across = Math.Min(Screen.Pixel, width / Math.Max(1, left + right));
        var down = Math.Min(Screen.Pixel, area.Height / Math.Max(1, top + bottom));
        ReadOnlySpan<float> u = [0, left, w - right, w], v = [0, top, h - bottom, h];
        ReadOnlySpan<float> x = [area.X, area.X + left * across, area.X + width - right * across, area.X + width];
        ReadOnlySpan<float> y = [area.Max.Y, area.Max.Y - top * down, area.Y + bottom * down, area.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var part = Rect.Between(new(u[column], v[row]), new(u[column + 1], v[row + 1]));
                brush.Draw(sprite, Rect.Between(new(x[column], y[row + 1]), new(x[column + 1], y[row])), Color, part);
            }
        }
    }
}
