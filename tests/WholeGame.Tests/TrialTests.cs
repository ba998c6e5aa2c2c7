namespace Brackenhold.WholeGame.Tests;

/// <summary>The short forms of the trials, which throw when the game fails them. tools/Trials runs them at full size.</summary>
public sealed class TrialTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(7)]
    public void RandomPlayBreaksNothingAndAlwaysHasAWayOut(int seed)
    {
        var figures = RandomPlay.Run(seed, actions: 400);
        // Taps that hit nothing would pass too.
        Assert.True(figures.Keys.Count(what => what.StartsWith("opened")) >= 5, string.Join(", ", figures));
    }

    [Fact]
    public void AKillLeavesEachFileOldOrNew() => HardKills.Run(seed: 0, kills: 3);

    [Fact]
    public void ADamagedFileIsRestoredOrRefusedByNameAndNeverDestroyed() => DamagedFiles.Run(seed: 0, rounds: 1, visitOneIn: 7);

    [Fact]
    public void AFullDiskIsReportedAndCostsNothingThatWasSaved() => FullDisk.RunOnStandIn();

    [Fact]
    public void BattlesInARowLeaveNothingBehind() => BattlesInARow.Run(battles: 20);
}
