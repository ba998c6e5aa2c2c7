/*
 * Checks that a start that cannot succeed ends with a clear reason and exit code 1. The first test
 * runs the built program as a separate process; the others read settings files or start a game in
 * this process with part of its content removed. Each works in a temporary folder, so neither the
 * repository's content nor its settings are touched. Two tests cover the good case, in which the
 * settings are read in full.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using Brackenhold.Desktop;

namespace Brackenhold.WholeGame.Tests;

public sealed class FailedStartTests
{
    /// <summary>
    /// Each row changes one variable of an otherwise good start. A null value leaves the variable
    /// out, while an empty one is passed on and refused. The folder "." is the working directory,
    /// which the other copy is using.
    /// </summary>
    [Theory]
    [InlineData("SDL_VIDEO_DRIVER", null, "needs a display")]
    [InlineData("BRACKENHOLD_AppMode", "Fast", "The settings in")]
    [InlineData("BRACKENHOLD_AppMode", "", "AppMode is neither")]
    [InlineData("BRACKENHOLD_DataFolder", "lock/saves", "cannot be written")]
    [InlineData("BRACKENHOLD_DataFolder", ".", "already running")]
    public async Task TheRealProgramSaysWhyInOneLineAndExitsWithOne(string variable, string? value, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Elsewhere there is always a display, and a message box would wait.");
        using var otherCopy = new Rig();
        // The copy beside the tests lacks the libraries that they get from the web server's framework.
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        // The program lies in a sibling output folder of the same configuration name. In the
        // environment the tested variable is set last, so that it replaces the default given just
        // before.
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "../../Desktop", configuration, Wiring.Title))
        {
            WorkingDirectory = otherCopy.Data.Path,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy", ["BRACKENHOLD_DataFolder"] = "saves", [variable] = value },
        };
        // Without these the program cannot find the display of the desktop that the tests may be
        // running on.
        Array.ForEach(["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"], name => start.Environment.Remove(name));
        var profile = Path.Combine(Path.GetDirectoryName(start.FileName)!, "startup.jit");
        var noted = File.Exists(profile) ? File.GetLastWriteTimeUtc(profile) : default;

        using var program = Process.Start(start)!;
        // A program that hangs is ended, which also closes its error stream so that the read below
        // can finish. The exit code then fails the test.
        if (!program.WaitForExit(TimeSpan.FromMinutes(2)))
            program.Kill();

        var said = await program.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        Assert.Contains(reason, Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(1, program.ExitCode);

        // What the last good start compiled is kept for the next one.
        Assert.Equal(noted, File.Exists(profile) ? File.GetLastWriteTimeUtc(profile) : default);
    }

    /// <summary>
    /// The second value must appear in the message: the setting at fault where one can be named,
    /// otherwise the file. The escape in the eighth row becomes a null character, which no path may
    /// hold.
    /// </summary>
    [Theory]
    [InlineData("""{"AppMode": """, "settings.json")]
    [InlineData("[1]", "settings.json")]
    [InlineData("""{"AppMode": 7}""", "AppMode")]
    [InlineData("""{"AppMode": ""}""", "AppMode")]
    [InlineData("""{"TimeHost": "ftp://clock"}""", "http or https")]
    [InlineData("""{"DataFoldr": "saves"}""", "DataFoldr")]
    [InlineData("""{"DataFolder": ["saves"]}""", "DataFolder")]
    [InlineData("""{"DataFolder": "a\u0000b"}""", "settings.json")]
    [InlineData("""{"BackendTitleId": null}""", "BackendTitleId")]
    public void ABadSettingsFileIsRefused(string json, string named)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["settings.json"], json);
        Assert.Contains(named, Assert.Throws<StartupException>(() => SettingsFile.Read(folder["settings.json"])).Message);
    }

    [Fact]
    public void TheShippedSettingsAreTheDefaultsAndARelativeDataFolderLiesBesideTheFile()
    {
        using var folder = new TempFolder();
        var path = folder["settings.json"];
        // The first path has no file yet, so reading it gives the defaults.
        Assert.Equal(SettingsFile.Read(path), SettingsFile.Read(Path.Combine(Repository.Root, "src/Desktop/settings.json")));

        // The name begins with a small letter here, so this also shows that case does not matter.
        File.WriteAllText(path, """{"dataFolder": "saves"}""");
        Assert.Equal(folder["saves"], SettingsFile.Read(path).DataFolder);
    }

    [Fact]
    public void EverySettingIsReadFromTheFile()
    {
        using var folder = new TempFolder();
        // Found by reflection, so a setting added later is tested without a change here.
        var settable = typeof(GameSettings).GetProperties().Where(property => property.CanWrite).ToList();
        var values = settable.ToDictionary(property => property.Name, object (property) => property.Name switch
        {
            nameof(GameSettings.AppMode) => AppMode.Developing,
            nameof(GameSettings.DataFolder) => folder["saves"],
            var name when name.EndsWith("Host", StringComparison.Ordinal) => $"http://{name.ToLowerInvariant()}.test",
            var name => $"set {name}",
        });
        // Everything is written as a string, which puts the mode in the file by its name and not
        // its number.
        File.WriteAllText(folder["settings.json"], JsonSerializer.Serialize(values.ToDictionary(pair => pair.Key, pair => $"{pair.Value}")));

        var read = SettingsFile.Read(folder["settings.json"]);
        Assert.All(settable, property => Assert.Equal(values[property.Name], property.GetValue(read)));
        // A public property that cannot be set would be missing from the list above; the count
        // makes that fail.
        Assert.Equal(typeof(GameSettings).GetProperties(BindingFlags.Public | BindingFlags.Instance).Length, settable.Count);
    }

    [Theory]
    [InlineData("font")]
    [InlineData("images")]
    public void WithoutWhatTheLoadingScreenNeedsTheGameDoesNotStart(string missing)
    {
        using var content = ContentWithout(missing);
        // The exception comes out of the constructor, before there is a game to dispose of, and
        // names the full path of what is missing.
        Assert.Contains(Path.Combine(content.Path, missing), Assert.Throws<StartupException>(() => GameOn(content)).Message);
    }

    [Fact]
    public void AFailureThatTheLoadingScreenShowsIsInTheExitCodeToo()
    {
        // The sheets are not needed to draw the loading screen, so the game starts and can show
        // the failure itself.
        using var content = ContentWithout("sheets");
        using var game = GameOn(content).Until(() => Sight.Texts().Exists(text => text.Contains("cannot start")));
        Assert.Equal(1, game.Runtime.ExitCode);
        Assert.NotEmpty(game.TakeExceptions());
    }

    static TestGame GameOn(TempFolder content) => new(change: launch => launch with { ContentFolder = content.Path });

    /// <summary>
    /// Works on a full copy, because the folder is really deleted. The caller owns the copy and
    /// disposes of it.
    /// </summary>
    static TempFolder ContentWithout(string folder)
    {
        var content = new TempFolder();
        Wrn.Framework.Utils.FileUtils.CopyDirectory(Repository.Content, content.Path);
        Directory.Delete(content[folder], recursive: true);
        return content;
    }
}
