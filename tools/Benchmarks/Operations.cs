/*
 * Times opening the bag, saving one changed item and flushing a file, and hands back the medians
 * in milliseconds. Measure lets BenchmarkDotNet run the benchmarks inside this process. For each
 * benchmark the setup that names it starts a game, the iteration methods prepare or undo single
 * runs, and End disposes that game. Flush works on a file of the same bytes that the save wrote,
 * so that a caller can subtract it from Save.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Brackenhold.Benchmarks;

/// <summary>The single operations that can be repeated, timed on the headless game.</summary>
public class Operations
{
    public const int SavedItems = 5000;

    TestGame? game;
    FileStream? unflushed;
    Vector2 bagButton;

    static SqlEquipDataRepository Gear => TestGame.Hub.sqlEquipDataRepository;

    TestGame Game => game ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>The median of each, under its method's name. They run in this process, which has the game's runtime settings.</summary>
    internal static Dictionary<string, double> Measure()
    {
        using var scratch = new TempFolder();
        // Monitoring calls the method once per iteration, which OpenBag needs because the bag must
        // be closed before it can be opened again.
        var job = Job.Default.WithToolchain(InProcessEmitToolchain.Instance)
            .WithStrategy(RunStrategy.Monitoring).WithWarmupCount(3).WithIterationCount(31).WithGcForce(false);
        var config = ManualConfig.CreateEmpty().AddJob(job).AddLogger(BenchmarkDotNet.Loggers.NullLogger.Instance).WithArtifactsPath(scratch.Path);
        // BenchmarkDotNet reports nanoseconds, so a median of 2,500,000 becomes 2.5. A benchmark
        // without statistics throws instead of leaving a gap.
        return BenchmarkRunner.Run<Operations>(config).Reports.ToDictionary(
            report => report.BenchmarkCase.Descriptor.WorkloadMethod.Name,
            report => report.ResultStatistics?.Median / 1e6 ?? throw new InvalidOperationException($"{report.BenchmarkCase} failed."));
    }

    [GlobalSetup(Target = nameof(OpenBag))]
    public void StartWithFullBag()
    {
        game = TestGame.Start(Saves.BagOf(Frames.BagItems));
        // Found during the setup so that the search is not part of the timed tap.
        bagButton = Sight.Reach("Bag") ?? throw new InvalidOperationException("The menu has no bag.");
    }

    [Benchmark]
    public void OpenBag() => Game.Tap(bagButton).Step();

    [IterationCleanup(Target = nameof(OpenBag))]
    public void CloseBag() => Game.TapWord("Close").Pass(0.5);

    [GlobalSetup(Targets = [nameof(Save), nameof(Flush)])]
    public void StartWithLargeSave() => game = TestGame.Start(Saves.BagOf(SavedItems));

    [Benchmark]
    public void Save()
    {
        // The increment gives the repository a changed item at each call.
        var (key, item) = Gear.hasequips.First();
        item.ATK++;
        Gear.AddOrUpdate(key, item);
    }

    [IterationSetup(Target = nameof(Flush))]
    public void WriteTheSameBytes()
    {
        // Without a buffer the bytes go straight to the system, which leaves only the disk flush
        // to be timed. Disposing the file deletes it, so each iteration flushes a new one.
        unflushed = File.Create(Game.Data["flushed"], bufferSize: 0, FileOptions.DeleteOnClose);
        unflushed.Write(File.ReadAllBytes(Gear.hasequipsOperate.FilePath));
    }

    /// <summary>The disk's share of <see cref="Save"/>.</summary>
    [Benchmark]
    public void Flush() => unflushed?.Flush(flushToDisk: true);

    [IterationCleanup(Target = nameof(Flush))]
    public void DropTheFile() => unflushed?.Dispose();

    [GlobalCleanup]
    public void End() => Game.Dispose();
}
