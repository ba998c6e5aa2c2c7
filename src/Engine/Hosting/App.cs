using System.Security.Cryptography;
using System.Text;

namespace Brackenhold.Engine;

/// <summary>The running program: its names, its folders and its machine.</summary>
public static class App
{
    // Without it, the digest would be the same as any other program's plain digest of the identifier.
    const string PublicIdPrefix = "Brackenhold public identifier\n";

    static Runtime? runtime;
    static string? deviceId;

    static App() => StaticState.OnReset(() => (runtime, deviceId) = (null, null));

    public static bool IsRunning => runtime is not null;
    public static string ProductName => Current.Launch.ProductName;
    public static string Version => Current.Launch.Version;
    public static string Identifier => Current.Launch.Identifier;
    public static InstallMode InstallMode => Current.Launch.InstallMode;

    /// <summary>What ships with the game; never written.</summary>
    public static string ContentFolder => Current.Launch.ContentFolder;

    /// <summary>Where the player's files are kept.</summary>
    public static string DataFolder => Current.Launch.DataFolder;

    public static string CacheFolder => Path.Combine(DataFolder, "Cache");
    public static DeviceInfo Device => Host.Device;
    public static MemoryCounters Memory => Host.Memory;
    public static IImageCodec Images => Host.Images;

    /// <summary>A random value made once for the data folder. It is as good as a password: never log it.</summary>
    public static string DeviceId => deviceId ??= ReadOrMakeDeviceId();

    /// <summary>
    /// Stands for a secret identifier wherever something must tell players apart without being able to log in as one: the
    /// first 32 hexadecimal digits of a one-way digest of it, as stable as the identifier itself.
    /// </summary>
    public static string PublicIdOf(string id) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(PublicIdPrefix + id)))[..32];

    /// <summary>What the program exits with: not 0 once the game has met a failure that it cannot go on from.</summary>
    public static int ExitCode { get => Current.ExitCode; set => Current.ExitCode = value; }

    internal static IHost Host => Current.Host;

    static Runtime Current => runtime ?? throw new InvalidOperationException("The engine is not running.");

    /// <summary>Opens an http or https address in the browser; any other text is refused.</summary>
    public static bool OpenLink(string? address)
    {
        if (!IsWebAddress(address))
            return false;
        Host.OpenLink(new Uri(address!));
        return true;
    }

    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    internal static void Attach(Runtime started) => runtime = started;

    static string ReadOrMakeDeviceId()
    {
        var path = Path.Combine(DataFolder, "device-id");
        var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: 32 } stored && stored.All(char.IsAsciiHexDigit))
                return stored;
            SafeFile.Write(path, id);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Notices.Post(new(NoticeKind.WriteFailed, path, error.Message));
        }
        return id;
    }
}

/// <summary>The screen as the game sees it, in units, whatever the size of the window.</summary>
public static class Screen
{
    /// <summary>Units to one art pixel.</summary>
    public const int Pixel = 4;

    /// <summary>Units to an inch in a window of the usual size.</summary>
    public const float Dpi = 192;

    static Screen() => StaticState.OnReset(() => (Width, Height) = (1080, 1920));

    public static int Width { get; set; } = 1080;
    public static int Height { get; set; } = 1920;
    public static Vector2 Size => new(Width, Height);
}
