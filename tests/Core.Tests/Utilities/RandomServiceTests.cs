/*
 * Checks the ranges, recording, shuffling and weighting of the random helpers. Where draws are
 * truly random, a test takes enough of them to make a chance failure negligible; the seeded
 * generator is compared with exact numbers.
 */
namespace Brackenhold.Core.Tests;

public sealed class RandomServiceTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EachDrawCoversExactlyItsRange()
    {
        Assert.Equal([1, 2], Seen(() => RandomService.Range(1, 3)));
        Assert.Equal([4], Seen(() => RandomService.Range(4, 4)));
        Assert.Equal([1, 2, 3], Seen(() => RandomService.GetRandReal(1, 3)));
        // The spread is cut to a whole number and both ends can be drawn: 10 × 0.29 gives 2, hence
        // 8 to 12. A negative centre works alike, with 1.5 cut to 1.
        Assert.Equal([8, 9, 10, 11, 12], Seen(() => RandomService.RangeRegionF(10, 0.29f)));
        Assert.Equal([-11, -10, -9], Seen(() => RandomService.RangeRegionF(-10, 0.15f)));

        // With five possible values, the chance that 500 draws miss a given one is 0.8 to the
        // power of 500.
        static IEnumerable<int> Seen(Func<int> draw) => Enumerable.Range(0, 500).Select(_ => draw()).Distinct().Order();
    }

    [Fact]
    public void ARecordingIsPlayedBackUntilItRunsOut()
    {
        List<int> recording = [];
        RandomService.OnRandomCreat = recording.Add;
        var drawn = (RandomService.Range(0, 1000), RandomService.Range01());
        // This draw must leave no entry in the recording, or the third draw below would be served
        // instead of throwing.
        RandomService.RangeRegionI(5, 5);
        RandomService.SetRandomList(recording);
        // Playback returns the recorded number even where it lies outside the range now asked for.
        Assert.Equal(drawn, (RandomService.Range(0, 1), RandomService.Range01()));
        Assert.Equal("RandomService Exception no RandomList!", Assert.ThrowsAny<Exception>(() => RandomService.Range(0, 1)).Message);
    }

    [Fact]
    public void ADrawWithoutRepetitionShufflesAndLogsWhenItIsSpent()
    {
        List<int> sorted = [.. Enumerable.Range(0, 20)];
        var shuffled = sorted.RandomSortList();
        // Twenty items keep their order by chance once in 20! shuffles. The check also needs the
        // source list to be left as it was.
        Assert.NotEqual(sorted, shuffled);
        Assert.Equal(sorted, shuffled.Order());

        var single = new RandomService.SingleRandom(7, 8);
        Assert.Equal((7, 0), (single.Next(), single.Next()));
        Assert.EndsWith("Random out of Index", Assert.Single(rig.TakeExceptions()).Message);
    }

    [Fact]
    public void TheSeededGeneratorWrapsAroundAndSkipsEmptyRanges()
    {
        var random = new RandomService.FixRandom(1);
        // An empty range must not advance the seed: the next number is still the first one, 1 ×
        // 9301 + 49297 = 58598.
        Assert.Equal((5, 58598), (random.Range(5, 5), random.GetFixRandom()));
        // 233000 × 9301 + 49297 wraps to -2127784999.
        Assert.Equal(2127784999 % 233280, new RandomService.FixRandom(233000).GetFixRandom());
    }

    [Fact]
    public void WeightedDrawsFollowTheirProbabilities()
    {
        var shares = CRandom.BET(10_000, [0.1f, 0, 0.6f])!.CountBy(position => position).OrderBy(pair => pair.Key);
        // Position -1 stands for the 0.3 that the weights leave over, and the weight of 0 is never
        // drawn. Rounding allows a share to be off by 0.05, about ten standard deviations at this
        // count.
        Assert.Equal([(-1, 0.3), (0, 0.1), (2, 0.6)], shares.Select(pair => (pair.Key, Math.Round(pair.Value / 10_000.0, 1))));
        Assert.Null(CRandom.BET(0, [1]));
        Assert.Equal(-1, CRandom.BET([]));
    }
}
