namespace Brackenhold.Presentation;

/// <summary>Scatters values a little, so that equal things do not look it.</summary>
public sealed class ValueDevianceEngine : Singleton<ValueDevianceEngine>
{
    protected override bool Ticks => false;

    /// <param name="devianceLimits">The least and the most that is added, both included.</param>
    public int CalculateDeviance(int amount, int[] devianceLimits) =>
        amount + EngineRandom.Range(devianceLimits[0], devianceLimits[1] + 1);
}
