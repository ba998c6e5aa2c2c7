using System.ComponentModel;
using System.Diagnostics;
using System.Text.Json;

namespace Brackenhold.Trials;

/// <summary>A trial at its full size. The game's state is static, so each seed gets a process of its own.</summary>
sealed record Trial(string Name, int Seeds, Func<int, Figures> Run)
{
    /// <summary>The argument before a trial's name and a seed, to run that share alone.</summary>
    public const string Share = "share";

    /// <summary>Runs a command with mounts of its own, which takes no root and leaves nothing mounted.</summary>
    static readonly string[] WithOwnMounts = ["unshare", "--map-root-user", "--mount"];

    public static readonly Trial[] All =
    [
        new("play", Seeds: 40, seed => RandomPlay.Run(seed, actions: 25_000)),
        new("kills", Seeds: 4, seed => HardKills.Run(seed, kills: 250)) { NeedsRealDisk = true },
        new("damage", Seeds: 4, seed => DamagedFiles.Run(seed, rounds: 2)),
        CanMount()
            ? new("disk", Seeds: 1, _ => FullDisk.RunOnSmallDisk(rounds: 12)) { Prefix = WithOwnMounts }
            : new("disk", Seeds: 1, _ => FullDisk.RunOnStandIn()),
        new("battles", Seeds: 1, _ => BattlesInARow.Run(battles: 1000)),
    ];

    /// <summary>Its files go beside the program, as the folder for temporary files may be in memory.</summary>
    bool NeedsRealDisk { get; init; }

    string[] Prefix { get; init; } = [];

    /// <summary>A share that fails says why on the error stream, and adds no figures.</summary>
    public (Figures Figures, int Failed) RunInChildren(int processes)
    {
        var (total, failed) = (new Figures(), 0);
        var scratch = NeedsRealDisk ? AppContext.BaseDirectory : Path.GetTempPath();
        Parallel.ForAsync(0, Seeds, new ParallelOptions { MaxDegreeOfParallelism = processes }, async (seed, cancel) =>
        {
            using var child = Child.Start([.. Prefix, .. Child.Command(Share, Name, seed)], scratch);
            var output = await child.StandardOutput.ReadToEndAsync(cancel);
            await child.WaitForExitAsync(cancel);
            lock (total)
            {
                var figures = child.ExitCode == 0 ? JsonSerializer.Deserialize<Figures>(output) : null;
                failed += figures is null ? 1 : 0;
                foreach (var (what, count) in figures ?? [])
                    total.Note(what, count);
            }
        }).Wait();
        return (total, failed);
    }

    static bool CanMount()
    {
        try
        {
            string[] mount = ["mount", "-t", "tmpfs", "tmpfs", Path.GetTempPath()];
            using var probe = Process.Start(WithOwnMounts[0], [.. WithOwnMounts[1..], .. mount]);
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
