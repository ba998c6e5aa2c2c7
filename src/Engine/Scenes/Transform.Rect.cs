namespace Brackenhold.Engine;

// Every transform has a rectangle, hung from anchors on its parent's. Outside the interface it is empty and changes nothing.
public sealed partial class Transform
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point that it is placed by and turns about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            if (field != value)
                Parent?.NoteChildChanged();
            field = value;
        }
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Rises whenever a child comes, goes, moves in the order, changes size or is switched on or off.</summary>
    internal int ChildChanges { get; private set; }

    Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? default : Parent.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint => Parent is null ? default : AnchorPointIn(Parent.Rect);

    public void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    /// <summary>Its position and its own rectangle, for a walk from the top that knows the parent's already.</summary>
    internal (Vector2 Position, Rect Rect) PlaceIn(Rect parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        return (AnchorPointIn(parent) + AnchoredPosition, new Rect(-Pivot * size, size));
    }

    internal void NoteChildChanged() => ChildChanges++;

    Vector2 AnchorPointIn(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
