namespace Brackenhold.Engine;

/// <summary>The engine's uniform random source. Main thread only.</summary>
public static class EngineRandom
{
    static Random source = new();

    static EngineRandom() => StaticState.OnReset(() => source = new());

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => source.Next((1 << 24) + 1) / (float)(1 << 24);

    public static void Seed(int seed) => source = new(seed);

    /// <summary>From <paramref name="from"/> (included) towards <paramref name="to"/> (excluded, unless they are equal).</summary>
    public static int Range(int from, int to) => from <= to ? source.Next(from, to) : source.Next(to, from) + 1;

    /// <summary>Both bounds included.</summary>
    public static float Range(float from, float to) => float.Lerp(from, to, Value);

    public static Vector3 InUnitSphere()
    {
        Vector3 point;
        do
            point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return point;
    }
}
