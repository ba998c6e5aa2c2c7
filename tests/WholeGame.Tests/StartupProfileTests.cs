using System.Diagnostics;
using System.Threading;
using Brackenhold.Desktop;

namespace Brackenhold.WholeGame.Tests;

/// <summary>The real program, started one way after another on one data folder, as a player may.</summary>
public sealed class StartupProfileTests : IDisposable
{
    const string TimeHost = "http://127.0.0.1:9";

    readonly TempFolder program = new(), data = new();

    public StartupProfileTests()
    {
        // A copy of its own, for the profiles that it leaves beside itself. The large folders are the same for every copy.
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        var built = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../Desktop", configuration));
        foreach (var file in Directory.GetFiles(built))
            File.Copy(file, program[Path.GetFileName(file)]);
        foreach (var folder in Directory.GetDirectories(built))
            Directory.CreateSymbolicLink(program[Path.GetFileName(folder)], folder);
    }

    public void Dispose()
    {
        program.Dispose();
        data.Dispose();
    }

    [Fact]
    public async Task AStartMapsNoNetworkLibraryForHavingFollowedAFirstStartAndAStartWithAHost()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It reads what the program has mapped from /proc.");
        var cancel = TestContext.Current.CancellationToken;

        // The first start makes an account, and checks its contact address with the mail library.
        Assert.Contains("System.Net.Mail.dll", await ReachMenu([], cancel));
        Assert.True(File.Exists(program["startup.jit"]));
        // Reaching a host takes the network's libraries.
        await ReachMenu([("BRACKENHOLD_TimeHost", TimeHost)], cancel);
        Assert.True(File.Exists(program[StartupProfile.NameFor(new() { TimeHost = TimeHost })]));

        var afterThem = await ReachMenu([], cancel);
        foreach (var profile in Directory.GetFiles(program.Path, "startup*"))
            File.Delete(profile);
        var withNoProfile = await ReachMenu([], cancel);

        Assert.Subset(withNoProfile, afterThem);
    }

    /// <summary>Starts the program, waits for its menu and ends it there.</summary>
    /// <returns>The class library's network libraries that it has mapped by then.</returns>
    async Task<HashSet<string>> ReachMenu((string Name, string Value)[] variables, CancellationToken cancel)
    {
        var start = new ProcessStartInfo(program[Wiring.Title])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = "dummy",
                ["SDL_RENDER_DRIVER"] = "software",
                ["BRACKENHOLD_DataFolder"] = data.Path,
                // The run log says when the menu has shown.
                ["BRACKENHOLD_AppMode"] = "Developing",
            },
        };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        var menus = MenusShown();
        using var game = Process.Start(start)!;
        try
        {
            var deadline = Stopwatch.StartNew();
            while (MenusShown() == menus)
            {
                if (game.HasExited)
                    Assert.Fail($"The program ended before its menu: {await game.StandardError.ReadToEndAsync(cancel)}");
                Assert.True(deadline.Elapsed < TimeSpan.FromMinutes(2), "The program never showed its menu.");
                await Task.Delay(50, cancel);
            }
            return [.. File.ReadLines($"/proc/{game.Id}/maps").Select(line => Path.GetFileName(line.Split(' ')[^1]))
                .Where(library => library.StartsWith("System.Net.", StringComparison.Ordinal))];
        }
        finally
        {
            game.Kill();
            await game.WaitForExitAsync(cancel);
        }
    }

    int MenusShown() => Directory.Exists(data["Log"])
        ? Directory.GetFiles(data["Log"]).Sum(log => ReadShared(log).Count(line => line.Contains("startup profile", StringComparison.Ordinal)))
        : 0;

    /// <summary>The game goes on writing its log.</summary>
    static IEnumerable<string> ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        while (reader.ReadLine() is { } line)
            yield return line;
    }
}
