namespace Brackenhold.Engine;

/// <summary>A whole texture, such as one that a camera draws into, over the whole rectangle.</summary>
public class RawImage : Graphic
{
    Sprite? whole;

    public Texture? Texture
    {
        get => whole?.Texture;
        set => whole = value is null ? null : new Sprite("raw", value);
    }

    protected internal override void Draw(in Brush brush, Rect area)
    {
        if (whole is { Texture.IsDisposed: false })
            brush.Draw(whole, area, Color);
    }
}
