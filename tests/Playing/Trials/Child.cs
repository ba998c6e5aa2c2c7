using System.Diagnostics;

namespace Brackenhold.Playing;

/// <summary>Starts the trials' own program, which lies beside whatever is running, as another process.</summary>
public static class Child
{
    public static string[] Command(params object[] arguments) =>
    [
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        Path.Combine(AppContext.BaseDirectory, "Brackenhold.Trials.dll"),
        .. arguments.Select(argument => $"{argument}"),
    ];

    /// <param name="scratch">Its folder for temporary files, which it may not live to delete.</param>
    public static Process Start(string[] command, string scratch) => Process.Start(new ProcessStartInfo(command[0], command[1..])
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        Environment = { ["TMPDIR"] = scratch, ["TMP"] = scratch },
    }) ?? throw new InvalidOperationException($"{command[0]} did not start.");
}
