namespace Brackenhold.Engine;

/// <summary>A WAV file of the content folder.</summary>
public sealed class SoundClip(string path)
{
    public string Name { get; } = Path.GetFileNameWithoutExtension(path);

    /// <summary>The file's bytes; empty until it is loaded.</summary>
    public ReadOnlyMemory<byte> Wave { get; private set; }

    public bool IsLoaded => !Wave.IsEmpty;

    /// <summary>The clips of a content folder, by name, not yet loaded. Folders are lower case on disk.</summary>
    public static List<SoundClip> AllIn(string folder)
    {
        folder = Path.Combine(App.ContentFolder, folder.ToLowerInvariant());
        return Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder, "*.wav").Order(StringComparer.Ordinal).Select(file => new SoundClip(file))]
            : [];
    }

    /// <summary>Reads the file unless that is done, and says whether it is loaded now.</summary>
    public bool Load()
    {
        try
        {
            if (!IsLoaded)
                Wave = File.ReadAllBytes(path);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            EngineLog.Warning(error.Message);
        }
        return IsLoaded;
    }
}

/// <summary>One sound while the host plays it.</summary>
public interface IVoice
{
    float Volume { set; }
    bool IsPaused { get; set; }
    bool IsOver { get; }

    void Stop();
}
