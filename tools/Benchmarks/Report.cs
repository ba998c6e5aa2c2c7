/*
 * Runs the benchmarks, prints a table of figures against limits and turns the result into an exit
 * code. Run collects lists of figures from child processes, one list for each kind of start and
 * one for the plays, then adds the operations timed in this process. Rows reduces those lists to
 * medians or maxima and pairs them with limits. The order in Run matters, because the starts
 * depend on the startup profiles and the data folder that earlier steps leave.
 */
namespace Brackenhold.Benchmarks;

/// <summary>Takes every measurement and sets each figure against its limit.</summary>
static class Report
{
    const int Launches = 7, Plays = 3;
    /// <summary>
    /// 101 sixtieths of a second, about 1683 ms, which Rows adds to the time of a bare window.
    /// </summary>
    const double LoadingBar = 101 * 1000 / 60.0;

    /// <param name="Limit">None for a figure that is only shown.</param>
    sealed record Row(string Name, double Figure, double? Limit, string Unit, string Basis = "")
    {
        /// <summary>
        /// A row without a limit compares with infinity, so a figure that is only shown does not
        /// fail the run.
        /// </summary>
        public bool IsMet => Figure <= (Limit ?? double.PositiveInfinity);

        /// <summary>
        /// 1980 ms against a yardstick of 1800 gives the figure 1.1 and the basis "1980.0 against
        /// 1800.0 ms". The limit is therefore a factor, not a time.
        /// </summary>
        public static Row Ratio(string name, double figure, double yardstick, double? limit, string unit) =>
            new(name, figure / yardstick, limit, "x", $"{figure:0.0} against {yardstick:0.0} {unit}");

        public override string ToString()
        {
            // Both forms of the limit are ten characters wide, which keeps the verdicts in one
            // column.
            var (limit, verdict) = Limit is { } bound ? ($"{bound,6:0.##} {Unit,-3}", IsMet ? "met" : "MISSED") : ($"{"none",6}    ", "shown");
            return $"{Name,-50} {Figure,8:0.##} {Unit,-3} {limit} {verdict,-8} {Basis}".TrimEnd();
        }
    }

    /// <summary>The exit code: 0 when every limit is met.</summary>
    public static int Run()
    {
        List<Figures> bare = [], installed = [], first = [], later = [], plays = [];
        // The measured starts begin from what a player's first play leaves beside the program, not from what earlier runs of
        // this tool left there, and follow one another as a player's starts do: each finds what the start before it left.
        Console.Error.WriteLine("Playing once, from a first start...");
        StartupProfiles.Delete();
        Figures.FromChild(nameof(Frames.PlayFirstTime));
        using (var game = TestGame.Start(Saves.Early + Saves.BagOf(Frames.BagItems)))
        {
            // The runtime ends before the children start on the same data folder. The game itself
            // is disposed only after the last of them.
            game.Runtime.Dispose();
            Console.Error.WriteLine($"Launching {Launches} times...");
            for (var i = 0; i < Launches; i++)
            {
                // Each round takes all four kinds of start, so a slow spell of the machine falls
                // on all the lists and not on one.
                bare.Add(Figures.FromChild(nameof(BareWindow)));
                // The profiles are set aside for this start only and are back before the next
                // line, whose start has to find them.
                installed.Add(StartupProfiles.Without(() => Figures.FromChild(nameof(Launching))));
                first.Add(Figures.FromChild(nameof(Launching)));
                later.Add(Figures.FromChild(nameof(Launching), game.Data.Path));
            }
            Console.Error.WriteLine($"Playing {Plays} times, for about a minute each...");
            for (var i = 0; i < Plays; i++)
                plays.Add(Figures.FromChild(nameof(Frames), game.Data.Path));
        }
        Console.Error.WriteLine("Timing the save and the bag...");
        // Rows is lazy. The list runs it once, so that printing and checking use the same rows,
        // and a missing figure throws before the table begins.
        var rows = Rows(bare, installed, first, later, plays, Operations.Measure()).ToList();

        Console.WriteLine($"\nA bare window opens in {bare.Median(Figures.Ready):0} ms and holds {bare.Median(Figures.Resident):0} MB.\n");
        Console.WriteLine($"{"Medians of the runs",-50} {"Figure",8}     {"Limit",6}     Verdict");
        rows.ForEach(Console.WriteLine);
        return rows.TrueForAll(row => row.IsMet) ? 0 : 1;
    }

    static IEnumerable<Row> Rows(
        List<Figures> bare, List<Figures> installed, List<Figures> first, List<Figures> later, List<Figures> plays,
        Dictionary<string, double> operations)
    {
        // The least a launch can take here: a bare window of 200 ms gives a floor of about 1883
        // ms, and a limit of 1.15 then allows about 2166 ms.
        var floor = bare.Median(Figures.Ready) + LoadingBar;
        var afterInstalling = Row.Ratio("First start after installing", installed.Median(Figures.Ready), floor, null, "ms");
        // Only the basis is replaced, to add the memory. The ratio and the missing limit stay.
        yield return afterInstalling with { Basis = $"{afterInstalling.Basis}, {installed.Median(Figures.Resident):0.0} MB" };
        yield return Row.Ratio("Launch to menu, first start", first.Median(Figures.Ready), floor, 1.15, "ms");
        yield return Row.Ratio("Launch to menu, save with 1,000 items", later.Median(Figures.Ready), floor, 1.15, "ms");

        foreach (var place in new[] { Frames.Menu, Frames.Battle, Frames.Bag })
        {
            // These keys are put together from the place's name and must match the ones that the
            // playing child sends.
            yield return Row.Ratio($"Whole frame to replay, {place}", plays.Median($"{place} whole"), plays.Median($"{place} replay"), 1.25, "ms");
            yield return new("  our share, 99th percentile", plays.Median($"{place} own"), 1, "ms");
            // The maximum and not the median, so a single play above 20 misses the limit.
            yield return new("  draw calls, at most", plays.Max(play => play[$"{place} calls"]), 20, "");
        }
        yield return new("Allocated by the idle menu's frames, at most", plays.Max(play => play[$"{Frames.Menu} allocated"]), 0, "B");

        yield return new("Bag of 1,000 opens, first time", plays.Median(Frames.FirstOpening), 100, "ms", "two frames in the real window");
        yield return new("Bag of 1,000 opens again", operations[nameof(Operations.OpenBag)], 100, "ms", "two frames, headless");
        var (save, flush) = (operations[nameof(Operations.Save)], operations[nameof(Operations.Flush)]);
        // The difference of two medians from separate benchmarks: 19.5 ms less 5.0 ms gives 14.5,
        // which meets the limit of 16.
        yield return new("Save of 5,000 items, less the flush", save - flush, 16, "ms", $"{save:0.0} less {flush:0.0} ms");

        // Memory is set against the bare window alone, without the addition that the launch times
        // get.
        var window = bare.Median(Figures.Resident);
        yield return Row.Ratio("Peak resident memory in the menu, first start", first.Median(Figures.Resident), window, 1.35, "MB");
        yield return Row.Ratio("  with 1,000 items", later.Median(Figures.Resident), window, 1.35, "MB");
        yield return Row.Ratio("  after that bag and several battles", plays.Median(Figures.Resident), window, 1.35, "MB");
        yield return new("Peak managed heap, after bag and battle", plays.Median(Figures.Heap), 35, "MB");
    }
}
