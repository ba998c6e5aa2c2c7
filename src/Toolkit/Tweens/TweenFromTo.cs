namespace Toolkit;

/// <summary>An animation between two values.</summary>
public abstract class TweenFromTo<T> : TweenAnimation where T : struct
{
    public T from, to;

    /// <summary>The target's value. Without a target it reads as a usual one, and writing does nothing.</summary>
    public abstract T current { get; set; }
}

public abstract class TweenFloat : TweenFromTo<float>
{
    protected override void OnInterpolate(float factor) => current = float.Lerp(from, to, factor);
}

public abstract class TweenVector2 : TweenFromTo<Vector2>
{
    /// <summary>The axes that it animates.</summary>
    public bool2 toggle;

    protected override void OnInterpolate(float factor)
    {
        if (!toggle.anyTrue)
            return;
        var (value, kept) = (Vector2.Lerp(from, to, factor), toggle.allTrue ? default : current);
        current = new(toggle.x ? value.X : kept.X, toggle.y ? value.Y : kept.Y);
    }
}

public abstract class TweenVector3 : TweenFromTo<Vector3>
{
    /// <summary>The axes that it animates.</summary>
    public bool3 toggle;

    protected override void OnInterpolate(float factor)
    {
        if (!toggle.anyTrue)
            return;
        var (value, kept) = (Vector3.Lerp(from, to, factor), toggle.allTrue ? default : current);
        current = new(toggle.x ? value.X : kept.X, toggle.y ? value.Y : kept.Y, toggle.z ? value.Z : kept.Z);
    }
}

public abstract class TweenQuaternion : TweenFromTo<Quaternion>
{
    protected TweenQuaternion() => from = to = Quaternion.Identity;

    protected override void OnInterpolate(float factor) => current = Quaternion.Slerp(from, to, factor).Normalized();
}

public abstract class TweenColor : TweenFromTo<Color>
{
    /// <summary>Whether the gradient takes the place of the two ends.</summary>
    public bool useGradient;

    public ColorGradient gradient = new();

    /// <summary>The channels that it animates.</summary>
    public bool toggleRGB, toggleAlpha;

    protected override void OnInterpolate(float factor)
    {
        if (!toggleRGB && !toggleAlpha)
            return;
        var value = useGradient ? gradient.Evaluate(factor) : Color.Lerp(from, to, factor);
        current = !toggleRGB ? current with { A = value.A }
            : !toggleAlpha ? value with { A = current.A }
            : value;
    }
}
