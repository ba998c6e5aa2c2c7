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
        Assert.Contains("System.Net.Mail.dll", await ReachMenu([], "System.Net.Mail.dll", cancel));
        Assert.True(File.Exists(program["startup.jit"]));
        // Reaching a host takes the network's libraries.
        await ReachMenu([("BRACKENHOLD_TimeHost", TimeHost)], "System.Net.Http.dll", cancel);
        Assert.True(File.Exists(program[StartupProfile.NameFor(new() { TimeHost = TimeHost })]));

        var afterThem = await ReachMenu([], null, cancel);
        foreach (var profile in Directory.GetFiles(program.Path, "startup*"))
            File.Delete(profile);
        var withNoProfile = await ReachMenu([], null, cancel);

        Assert.Subset(withNoProfile, afterThem);
    }

    [Fact]
    public async Task AProfileThatBringsTheNetworksLibrariesIsDroppedByAStartOnTheBuiltInBackend()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It reads what the program has mapped from /proc.");
        var cancel = TestContext.Current.CancellationToken;
        await ReachMenu([], "System.Net.Mail.dll", cancel);
        await ReachMenu([("BRACKENHOLD_TimeHost", TimeHost)], "System.Net.Http.dll", cancel);

        // As an earlier version of the game left it, which noted a whole play with a host under the one name.
        File.Copy(program[StartupProfile.NameFor(new() { TimeHost = TimeHost })], program["startup.jit"], overwrite: true);
        Assert.Contains("System.Net.Http.dll", await ReachMenu([], null, cancel));
        Assert.False(File.Exists(program["startup.jit"]));
        Assert.Empty(await ReachMenu([], null, cancel));
        Assert.True(File.Exists(program["startup.jit"]));
    }

    /// <summary>Starts the program, waits for its menu, and for a library to be mapped if one is named, and ends it there.</summary>
    /// <returns>The class library's network libraries that it has mapped by then.</returns>
    async Task<HashSet<string>> ReachMenu((string Name, string Value)[] variables, string? library, CancellationToken cancel)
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
            while (MenusShown() == menus || (library is not null && !Mapped().Contains(library)))
            {
                if (game.HasExited)
                    Assert.Fail($"The program ended before its menu: {await game.StandardError.ReadToEndAsync(cancel)}");
                Assert.True(deadline.Elapsed < TimeSpan.FromMinutes(2), $"The program never showed its menu, or never needed {library}.");
                await Task.Delay(50, cancel);
            }
            return Mapped();
        }
        finally
        {
            game.Kill();
            await game.WaitForExitAsync(cancel);
        }

        HashSet<string> Mapped() => [.. File.ReadLines($"/proc/{game.Id}/maps").Select(line => Path.GetFileName(line.Split(' ')[^1]))
            .Where(name => name.StartsWith("System.Net.", StringComparison.Ordinal))];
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
