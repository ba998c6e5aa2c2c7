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
/// <item>What a start notes is written apart, in a file of its own, and takes the profile's place only once it is complete, so
/// a start that ends sooner, or another copy on other saves, leaves the profile as it was.</item>
/// <item>Should a start on the built-in backend find the network's or the mail library loaded all the same, as a changed
/// setting or an older profile may bring about, it drops the profile, and the next start notes one anew.</item>
/// </list>
/// Where the program's folder cannot be written, or a profile is damaged, the start compiles on its way as it would without.
/// </remarks>
public sealed class StartupProfile
{
    const string Extension = ".jit";

    /// <summary>Every profile and every file of notes, of any kind.</summary>
    public const string Files = "startup*" + Extension + "*";

    /// <summary>Notes of a copy that was ended on its way to the menu are cleared away at a later start.</summary>
    static readonly TimeSpan Abandoned = TimeSpan.FromHours(1);

    readonly string profile, notes;
    readonly bool isFirstStart, isOnBuiltInHosts;
    State state;
    string report = "";

    enum State { Off, Noting, PlayingBack }

    StartupProfile(string folder, GameSettings settings, string dataFolder)
    {
        profile = Path.Combine(folder, NameFor(settings));
        notes = $"{profile}.{Environment.ProcessId}.new";
        isOnBuiltInHosts = NameFor(settings) == NameFor(new());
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
        var folder = Path.GetDirectoryName(profile)!;
        ProfileOptimization.SetProfileRoot(folder);
        var hasProfile = File.Exists(profile);
        try
        {
            foreach (var old in Directory.EnumerateFiles(folder, Path.GetFileName(profile) + ".*.new"))
            {
                if (DateTime.UtcNow - File.GetLastWriteTimeUtc(old) > Abandoned)
                    File.Delete(old);
            }
            if (hasProfile)
                File.Copy(profile, notes, overwrite: true);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return;
        }
        ProfileOptimization.StartProfile(Path.GetFileName(notes));
        state = isFirstStart && hasProfile ? State.PlayingBack : State.Noting;
        var name = Path.GetFileName(profile);
        report = (hasProfile ? $"The startup profile {name} is handed to the runtime to play back" : $"There is no startup profile {name} to play back")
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
            if (state == State.Noting && !HasLoadedWhatOnlyAServerNeeds())
                File.Move(notes, profile, overwrite: true);
            else
            {
                File.Delete(notes);
                if (state == State.Noting)
                {
                    File.Delete(profile);
                    report += " It had loaded a library that no start on the built-in backend needs, and so the profile is dropped.";
                }
            }
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // The next start of this kind tries again.
        }
        state = State.Off;
    }

    /// <summary>A start on the built-in backend, once it has its account, loads neither the network's nor the mail library.</summary>
    bool HasLoadedWhatOnlyAServerNeeds() => isOnBuiltInHosts
        && Array.Exists(AppDomain.CurrentDomain.GetAssemblies(), assembly => assembly.GetName().Name?.StartsWith("System.Net.", StringComparison.Ordinal) == true);

    sealed class Watcher : Component;
}
