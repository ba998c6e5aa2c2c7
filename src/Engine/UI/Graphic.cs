namespace Brackenhold.Engine;

/// <summary>Draws in an object's own space.</summary>
public readonly record struct Brush(DrawList List, Matrix3x2 ToScreen, float Opacity)
{
    public void Draw(Sprite sprite, Rect area, Color tint, Rect? part = null) =>
        List.Add(sprite, area, ToScreen, tint.Faded(Opacity), part);

    public void Blur(Rect area, float artPixels) => List.AddBlur(area.Transformed(ToScreen), artPixels * Opacity);
}

/// <summary>Something that is drawn in its object's rectangle, under a <see cref="Canvas"/>. An object has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. A tap goes to the nearest handler on or above the graphic that stopped it.</summary>
    public bool TakesTaps { get; set; }

    protected override bool Ticks => false;

    protected internal abstract void Draw(in Brush brush, Rect area);
}

/// <summary>An invisible area that stops the pointer.</summary>
public sealed class TapArea : Graphic
{
    public TapArea() => TakesTaps = true;

    protected internal override void Draw(in Brush brush, Rect area) { }
}
