namespace Brackenhold.Core;

public delegate void RandomHandel(int value);

/// <summary>The random integers of the game's rules. An observer can record them, and a recording can be played back.</summary>
public static partial class RandomService
{
    static RandomHandel? s_onRandomCreat;
    static bool s_isFixedRandom;
    static List<int>? s_randomList = [];

    static RandomService() => StaticState.OnReset(() => (s_onRandomCreat, s_isFixedRandom, s_randomList) = (null, false, []));

    public static RandomHandel? OnRandomCreat { get => s_onRandomCreat; set => s_onRandomCreat = value; }

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max)
    {
        if (s_isFixedRandom)
            return GetFixedRandom();
        var value = EngineRandom.Range(min, max);
        DispatchRandom(value);
        return value;
    }

    /// <inheritdoc cref="Range"/>
    public static int GetRand(int min, int max) => Range(min, max);

    /// <summary>Both bounds included.</summary>
    public static int GetRandReal(int min, int max) => Range(min, max + 1);

    /// <summary>From 0 to 1 in steps of 0.0001.</summary>
    public static float Range01() => Range(0, 10001) / 10000f;

    /// <summary>At most <paramref name="region"/> away from <paramref name="seed"/>; neither observed nor replayed.</summary>
    public static int RangeRegionI(int seed, int region) => EngineRandom.Range(seed - region, seed + region + 1);

    /// <summary>The same, with the region as a fraction of the seed.</summary>
    public static int RangeRegionF(int seed, float region) => RangeRegionI(seed, Math.Abs(seed.MultiInt(region)));

    /// <summary>From now on draws are taken off the front of this very list, whatever bounds they ask for.</summary>
    public static void SetRandomList(List<int>? list) => (s_isFixedRandom, s_randomList) = (true, list);

    public static int GetRandomListCount() => s_randomList?.Count ?? 0;

    public static int GetFixedRandom()
    {
        if (s_randomList is not [var next, ..])
            throw new InvalidOperationException("RandomService Exception no RandomList!");
        s_randomList.RemoveAt(0);
        return next;
    }

    public static void DispatchRandom(int value) => s_onRandomCreat?.Invoke(value);
}
