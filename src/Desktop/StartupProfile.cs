using System.Runtime;
using System.Security.Cryptography;
using System.Text;
using Brackenhold.Backend;

namespace Brackenhold.Desktop;

/// <summary>
/// What a start compiles on its way to the menu, noted beside the program, so that the next start of its kind compiles it
/// ahead on other cores while the loading bar runs.
/// </summary>
/// <remarks>
/// <para>
/// A profile names every library that was loaded while it was noted, and playing it back loads them all, whether the start
/// needs them or not; a start that plays one back notes them again. So a profile must name only what every start of its kind
/// needs:
/// </para>
/// <list type="bullet">
/// <item>Each set of hosts has a profile of its own: a start that reaches a server needs the network's libraries, and a
/// start on the built-in backend never does.</item>
/// <item>Only the way to the menu is noted, not a whole play.</item>
/// <item>A first start makes an account on the built-in backend, which reads its contact address with a library that no
/// other start loads. It plays back what there is, and where there is nothing, it notes only the way to its first scene,
/// which comes before any call to the backend.</item>
/// <item>What a start notes is written apart and takes the profile's place only once it is complete, so a start that ends
/// sooner leaves the profile as it was.</item>
/// </list>
/// Where the program's folder cannot be written, or a profile is damaged, the start compiles on its way as it would without.
/// </remarks>
public sealed class StartupProfile
{
    const string Extension = ".jit";

    readonly string profile, notes;
    readonly bool isFirstStart;
    State state;
    string report = "";

    enum State { Off, Noting, PlayingBack }

    StartupProfile(string folder, GameSettings settings, string dataFolder)
    {
        profile = Path.Combine(folder, NameFor(settings));
        notes = profile + ".new";
        // Without either file, the login makes a new account.
        isFirstStart = settings.BackendHost == ""
            && (!File.Exists(Path.Combine(dataFolder, Preferences.FileName)) || !File.Exists(new BackendOptions(dataFolder).DatabaseFile));
    }

    /// <summary>The launch with a profile kept in <paramref name="folder"/>, from when this copy holds the data folder.</summary>
    public static Launch Apply(Launch launch, GameSettings settings, string folder)
    {
        StartupProfile? start = null;
        return launch with
        {
            AfterDataFolderLock = () =>
            {
                start = new StartupProfile(folder, settings, launch.DataFolder);
                start.Begin();
                launch.AfterDataFolderLock?.Invoke();
            },
            AfterFirstScene = () =>
            {
                launch.AfterFirstScene?.Invoke();
                start?.AfterFirstScene();
            },
        };
    }

    /// <summary>The profile of the default hosts is <c>startup.jit</c>; one of other hosts carries a digest of them.</summary>
    public static string NameFor(GameSettings settings)
    {
        string[] hosts = [settings.TimeHost, settings.WebHost, settings.BackendHost];
        if (Array.TrueForAll(hosts, host => host == ""))
            return "startup" + Extension;
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', hosts)));
        return $"startup-{Convert.ToHexStringLower(digest)[..12]}{Extension}";
    }

    /// <summary>Plays back the profile, if there is one, from a copy that takes what this start notes.</summary>
    void Begin()
    {
        ProfileOptimization.SetProfileRoot(Path.GetDirectoryName(profile)!);
        var hasProfile = File.Exists(profile);
        try
        {
            if (hasProfile)
                File.Copy(profile, notes, overwrite: true);
            else
                File.Delete(notes);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return;
        }
        ProfileOptimization.StartProfile(Path.GetFileName(notes));
        state = isFirstStart && hasProfile ? State.PlayingBack : State.Noting;
        var name = Path.GetFileName(profile);
        report = (hasProfile ? $"The startup profile {name} is played back" : $"There is no startup profile {name} to play back")
            + (state == State.Noting ? ", and this start notes one anew." : ", and this start notes none.");
    }

    void AfterFirstScene()
    {
        if (isFirstStart && state == State.Noting)
            Stop();
        if (report == "")
            return;
        var watcher = new SceneObject(nameof(StartupProfile)) { Hiding = Hiding.Wholly }.KeepAcrossScenes();
        watcher.Add<Watcher>().Run(UntilTheMenuShows(watcher));
    }

    /// <summary>Ends with the first frame of the menu, once it has been drawn.</summary>
    IEnumerable<Wait> UntilTheMenuShows(SceneObject watcher)
    {
        while (Scenes.Current != SceneNames.Menu)
            yield return Wait.EndOfFrame;
        Stop();
        // Said only now, when the run log listens.
        EngineLog.Info(report);
        watcher.Destroy();
    }

    void Stop()
    {
        if (state == State.Off)
            return;
        ProfileOptimization.StartProfile(null);
        try
        {
            if (state == State.Noting)
                File.Move(notes, profile, overwrite: true);
            else
                File.Delete(notes);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // The next start of this kind tries again.
        }
        state = State.Off;
    }

    sealed class Watcher : Component;
}
