namespace Toolkit;

/// <summary>A closed interval. Nothing keeps its ends in order; while they are not, it contains nothing.</summary>
public record struct Range(float min, float max)
{
    public float min = min, max = max;

    /// <summary>Setting it keeps the centre.</summary>
    public float size
    {
        readonly get => max - min;
        set => (min, max) = ((min + max - value) * 0.5f, (min + max + value) * 0.5f);
    }

    /// <summary>Setting it keeps the size.</summary>
    public float center
    {
        readonly get => (min + max) * 0.5f;
        set => (min, max) = (value - size * 0.5f, value + size * 0.5f);
    }

    public void SortMinMax()
    {
        if (min > max)
            (min, max) = (max, min);
    }

    public readonly bool Contains(float value) => min <= value && value <= max;

    public readonly float Closest(float value) => min >= value ? min : max <= value ? max : value;

    public readonly bool Intersects(Range other) => min <= other.max && other.min <= max;

    /// <summary>Its ends are out of order when the two do not meet.</summary>
    public readonly Range GetIntersection(Range other) => new(MathF.Max(min, other.min), MathF.Min(max, other.max));

    public readonly float SignedDistance(float value) => value < min ? value - min : value > max ? value - max : 0;

    public readonly float Distance(float value) => MathF.Abs(SignedDistance(value));

    public void Encapsulate(float value)
    {
        if (min > value)
            min = value;
        else if (max < value)
            max = value;
    }

    public void Encapsulate(Range other) => (min, max) = (MathF.Min(min, other.min), MathF.Max(max, other.max));

    public void Expand(float delta) => (min, max) = (min - delta, max + delta);

    public void Move(float delta) => (min, max) = (min + delta, max + delta);
}
