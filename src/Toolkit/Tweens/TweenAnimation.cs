namespace Toolkit;

/// <summary>Changes one value of a target over a stretch of a <see cref="Tween"/>'s time.</summary>
public abstract class TweenAnimation : ScriptableComponent
{
    float _minNormalizedTime, _maxNormalizedTime = 1;
    CustomizableInterpolator _interpolator;

    /// <summary>Where its stretch starts. It pushes the end along rather than pass it.</summary>
    public float minNormalizedTime
    {
        get => _minNormalizedTime;
        set => _maxNormalizedTime = MathF.Max(_maxNormalizedTime, _minNormalizedTime = Maths.Clamp01(value));
    }

    /// <summary>Where its stretch ends. It pushes the start back rather than pass it.</summary>
    public float maxNormalizedTime
    {
        get => _maxNormalizedTime;
        set => _minNormalizedTime = MathF.Min(_minNormalizedTime, _maxNormalizedTime = Maths.Clamp01(value));
    }

    public CustomizableInterpolator interpolator { get => _interpolator; set => _interpolator = value; }

    public void OnUpdate(float normalizedTime)
    {
        var progress = normalizedTime <= _minNormalizedTime ? 0
            : normalizedTime >= _maxNormalizedTime ? 1
            : MathKit.Map01(normalizedTime, _minNormalizedTime, _maxNormalizedTime);
        OnInterpolate(_interpolator[progress]);
    }

    /// <param name="factor">Some curves take it below 0 or above 1.</param>
    protected abstract void OnInterpolate(float factor);

    /// <summary>Null for a target that has been destroyed.</summary>
    protected static T? Alive<T>(T? target) where T : Component => target.Exists() ? target : null;

    /// <inheritdoc cref="Alive{T}"/>
    protected static Transform? Alive(Transform? target) => target.Exists() ? target : null;
}

/// <summary>The entry under which a tool offers an animation, and the name that it shows for it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TweenAnimationAttribute(string menu, string name) : Attribute
{
    public readonly string menu = menu, name = name;
}
