namespace Brackenhold.Engine;

/// <summary>A sprite in the world, flat in its object's x and y and seen from both sides.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public float PixelsPerUnit { get; set; } = 16;

    internal override void Draw(Projector projector)
    {
        if (Sprite is not { } sprite)
            return;
        var size = sprite.Region.Size / PixelsPerUnit;
        projector.AddSprite(sprite, new(-sprite.Pivot * size, size), Transform.LocalToWorld, Color * TintOf(0));
    }
}
