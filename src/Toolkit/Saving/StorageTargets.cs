namespace Toolkit;

/// <summary>A place that keeps one block of bytes. It may be called off the main thread, and fails by throwing.</summary>
public interface IStorageTarget
{
    void Write(byte[] data);

    byte[] Read();

    void Delete();
}

/// <summary>A file in the data folder. A write leaves the old content or the new, never a mix.</summary>
/// <param name="fileName">May name sub-folders with "/"; a write makes them.</param>
public class FileStorageTarget(string fileName) : IStorageTarget
{
    readonly string _fullPath = $"{App.DataFolder}/{fileName}";

    public void Write(byte[] data) => SafeFile.Write(_fullPath, data);

    public byte[] Read() => File.ReadAllBytes(_fullPath);

    public void Delete()
    {
        try
        {
            File.Delete(_fullPath);
        }
        catch (DirectoryNotFoundException)
        {
            // No folder, no file.
        }
    }
}
