namespace Brackenhold.Core;

/// <summary>Weighted draws. A result is a position in the list of probabilities, or -1 for the share that they leave of 1.</summary>
public static class CRandom
{
    public static int[]? RANDOM_BET(int num, IReadOnlyList<float>? perLst)
    {
        if (num <= 0 || perLst is null)
            return null;
        float[] rolls = [.. Enumerable.Range(0, num).Select(_ => EngineRandom.Value)];
        return Array.ConvertAll(rolls, roll => PositionOf(roll, perLst));
    }

    public static int[]? BET(int num, IReadOnlyList<float>? perLst) => RANDOM_BET(num, perLst);

    public static int BET(IReadOnlyList<float>? perLst) => RANDOM_BET(1, perLst)?[0] ?? -1;

    static int PositionOf(float roll, IReadOnlyList<float> chances)
    {
        var (start, sum) = (EngineRandom.Range(0, chances.Count), 0f);
        for (var step = 0; step < chances.Count; step++)
        {
            var position = (start + step) % chances.Count;
            sum += chances[position];
            if (roll <= sum)
                return position;
        }
        return -1;
    }
}
