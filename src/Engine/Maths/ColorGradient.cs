namespace Brackenhold.Engine;

public readonly record struct GradientKey<T>(float Time, T Value);

/// <summary>Whether a gradient blends between its keys or steps, each key holding up to its own time.</summary>
public enum GradientBlend { Smooth, Stepped }

/// <summary>A colour over time. Colour and opacity have keys of their own; with none they are white and opaque.</summary>
public sealed class ColorGradient
{
    public IReadOnlyList<GradientKey<Color>> ColorKeys { get; set => field = Sorted(value); } = [];
    public IReadOnlyList<GradientKey<float>> AlphaKeys { get; set => field = Sorted(value); } = [];
    public GradientBlend Blend { get; set; }

    public Color Evaluate(float time) =>
        Sample(ColorKeys, time, Color.White, Color.Lerp) with { A = Sample(AlphaKeys, time, 1, float.Lerp) };

    static GradientKey<T>[] Sorted<T>(IEnumerable<GradientKey<T>> keys) => [.. keys.OrderBy(key => key.Time)];

    T Sample<T>(IReadOnlyList<GradientKey<T>> keys, float time, T unkeyed, Func<T, T, float, T> lerp)
    {
        if (keys.Count == 0)
            return unkeyed;
        var next = 0;
        while (next < keys.Count - 1 && keys[next].Time < time)
            next++;
        if (next == 0 || Blend == GradientBlend.Stepped || time >= keys[next].Time)
            return keys[next].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        return lerp(from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, time));
    }
}
