namespace Toolkit;

/// <summary>A seedable Lehmer generator. It is a value: a copy goes on to draw the same numbers.</summary>
public struct Random
{
    const uint Multiplier = 48271, Modulus = int.MaxValue, StateCount = Modulus - 1;

    static Random _static = FromClock();

    /// <summary>The Lehmer state less one, so that zero is as good a seed as any.</summary>
    public uint seed;

    static Random() => StaticState.OnReset(() => _static = FromClock());

    public static Random Create(uint seed) => new() { seed = seed };

    /// <summary>A generator unrelated to any made before. Main thread only.</summary>
    public static Random Create()
    {
        _static.Next();
        return Create(~_static.seed);
    }

    public void Next() => seed = (uint)((seed % StateCount + 1UL) * Multiplier % Modulus) - 1;

    /// <summary>From 0 up to, but never, 1.</summary>
    public double Next01()
    {
        Next();
        return seed / (double)StateCount;
    }

    public float Range01() => (float)Next01();

    public float Range(float minValue, float maxValue) => minValue + (maxValue - minValue) * Range01();

    /// <summary>From the first bound towards the second, which is left out unless they are equal.</summary>
    public int Range(int minValue, int maxValue) => (int)(minValue + (long)(Next01() * ((long)maxValue - minValue)));

    public bool Test(float probability) => Next01() < probability;

    /// <summary>A normally distributed sample, by the Box-Muller transform.</summary>
    public float Normal(float averageValue, float standardDeviation)
    {
        var radius = Math.Sqrt(-2 * Math.Log(1 - Next01()));
        return (float)(radius * Math.Sin(Next01() * MathKit.TwoPi)) * standardDeviation + averageValue;
    }

    static Random FromClock() => Create((uint)DateTime.Now.Ticks);
}
