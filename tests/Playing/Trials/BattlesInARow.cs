using static Brackenhold.Playing.TrialFailure;

namespace Brackenhold.Playing;

/// <summary>Fights one level over and over, in runs of five from the menu, and compares what is held before and after.</summary>
public static class BattlesInARow
{
    const int RunLength = 5, WarmUpRuns = 4;
    const string Heap = "heap bytes";

    /// <summary>The runtime's own caches and buffers come and go by about this much.</summary>
    const long HeapNoise = 128 << 10;

    public static Figures Run(int battles)
    {
        using var game = TestGame.Start(Saves.Early);
        var fought = 0;
        UISystemEvent.RegisterEvent(nameof(NormalWinWindow), UIEvent.OnOpen, (_, _) => fought++);
        for (var i = 0; i < WarmUpRuns; i++)
            FightRun(game);
        // The first census wakes every class that the game has not used.
        Measure(game);
        var before = Measure(game);
        for (fought = 0; fought < battles;)
            FightRun(game);

        Figures figures = new() { ["battles"] = fought };
        foreach (var (what, after) in Measure(game))
        {
            var allowed = before[what] + (what == Heap ? HeapNoise : 0);
            Require(after <= allowed, $"{fought} battles took {what} from {before[what]} to {after}.");
            (figures[$"{what} at the start"], figures[$"{what} in the end"]) = (before[what], after);
        }
        return figures;
    }

    static void FightRun(TestGame game)
    {
        // The last level of a finished chapter: moving on to new ones would load their art, which stays loaded.
        game.Tap("Adventure").Pass(0.3).Tap(World.FindAll<Chapter>().First().SceneObject).Pass(0.6);
        while (NormalEnemySelectWindow.currentTimes < RunLength)
            game.Tap("More");
        game.Tap(nameof(SelectEnemyItem)).Until(() => Scenes.Current == SceneNames.Battle, what: "the battle");
        // Left alone, each result leads to the next battle.
        game.Until(() => BattleTempRepository.Instance.GetLastTimes() == 0, seconds: 1200, "the run's last battle").FindWayOut();
    }

    static Dictionary<string, long> Measure(TestGame game)
    {
        game.Pass(2).CheckLog();
        var held = Census.Take();
        held[Heap] = GC.GetTotalMemory(forceFullCollection: true);
        return held;
    }
}
