using System.Text.Json;

namespace Brackenhold.Benchmarks;

/// <summary>What one child process has measured, by name: times in milliseconds, memory in megabytes.</summary>
sealed class Figures : Dictionary<string, double>
{
    public const string Ready = "ready", Resident = "resident", Heap = "heap";
    public const double Megabyte = 1 << 20;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>Runs a measurement in a fresh process, on a copy of a data folder or else on none.</summary>
    public static Figures FromChild(string measurement, string? save = null)
    {
        using var data = new TempFolder();
        foreach (var file in save is null ? [] : Directory.GetFiles(save, "*", SearchOption.AllDirectories))
            SafeFile.Write(data[file[(save!.Length + 1)..]], File.ReadAllBytes(file));

        var program = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        var start = new ProcessStartInfo(program, [measurement, $"{Stopwatch.GetTimestamp()}"])
        {
            RedirectStandardOutput = true,
            Environment = { ["BRACKENHOLD_DataFolder"] = data.Path },
        };
        using var child = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        if (!child.WaitForExit(Patience))
            child.Kill();
        return child is { HasExited: true, ExitCode: 0 } && JsonSerializer.Deserialize<Figures>(child.StandardOutput.ReadToEnd()) is { } figures
            ? figures
            : throw new InvalidOperationException($"The measurement {measurement} failed.");
    }

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>Adds the most memory that this process has held, and hands all to the parent.</summary>
    public void Send()
    {
        this[Resident] = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        Console.WriteLine(JsonSerializer.Serialize(this));
    }
}

static class Statistics
{
    /// <summary>By nearest rank, so it is always one of the values.</summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count * percent + 99) / 100 - 1];
    }

    public static double Median(this IEnumerable<Figures> runs, string name) => runs.Select(run => run[name]).Percentile(50);
}
