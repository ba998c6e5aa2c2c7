using System.Text;

namespace Brackenhold.Core;

/// <summary>Whole files and the resources in the content folder. Failures are logged, never thrown.</summary>
public sealed partial class ResourceIOTool : Component
{
    const string TextFailed = "Load text fail ! message:", CreateFailed = "File Create Fail! \n", PictureExtension = ".png";

    public static string ReadStringByFile(string path)
    {
        if (File.Exists(path))
            return Try(() => File.ReadAllText(path), TextFailed) ?? "";
        EngineLog.Info($"path dont exists ! : {path}");
        return "";
    }

    public static void WriteStringByFile(string path, string content) => CreateFile(path, Encoding.UTF8.GetBytes(content));

    /// <summary>A failure leaves the old file whole.</summary>
    public static void CreateFile(string path, byte[] bytes) => Try(() => SafeFile.Write(path, bytes), CreateFailed);

    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
            Try(() => File.Delete(path), "File Delete Fail! \n");
        else
            EngineLog.Info($"File:[{path}] dont exists");
    }

    /// <summary>The text of the content file at that path, whatever its extension; empty when there is none.</summary>
    public static string ReadStringByResource(string path) =>
        Try(() => ResourceFiles(path).Where(file => !IsPicture(file)).Select(File.ReadAllText).FirstOrDefault(), TextFailed) ?? "";

    /// <summary>The picture, stretched to the size; null when it cannot be read.</summary>
    public static Texture? ReadTextureByFile(string path, int width, int height) =>
        Try(() => new Texture(Stretched(ReadPicture(path), width, height)), "Load texture fail ! message:");

    public static void WriteTexture2DByFile(string path, Texture texture) => CreateFile(path, App.Images.Encode(texture.ToBitmap()));

    /// <summary>Null, after an entry in the error log, when the path or the file is no good.</summary>
    internal static T? Try<T>(Func<T?> read, string failure) where T : class
    {
        T? result = null;
        Try(() => { result = read(); }, failure);
        return result;
    }

    internal static void Try(Action work, string failure)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is ArgumentException or InvalidDataException || SafeFile.IsFileError(error))
        {
            EngineLog.Error(failure + error.Message);
        }
    }

    static IEnumerable<string> ResourceFiles(string path)
    {
        var folder = Path.Join(App.ContentFolder, Path.GetDirectoryName(path));
        return (Directory.Exists(folder) ? Directory.GetFiles(folder) : [])
            .Where(file => Path.GetFileNameWithoutExtension(file) == Path.GetFileNameWithoutExtension(path))
            .Order(StringComparer.Ordinal);
    }

    static bool IsPicture(string file) => Path.GetExtension(file) == PictureExtension;

    static Bitmap ReadPicture(string file) => App.Images.Decode(File.ReadAllBytes(file));

    static Bitmap Stretched(Bitmap picture, int width, int height)
    {
        var stretched = new Bitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                stretched[x, y] = picture[x * picture.Width / width, y * picture.Height / height];
        }
        return stretched;
    }
}
