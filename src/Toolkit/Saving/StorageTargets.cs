namespace Toolkit;

/// <summary>A place that keeps one block of bytes. It may be called off the main thread, and fails by throwing.</summary>
public interface IStorageTarget
{
    void Write(byte[] data);

    byte[] Read();

    void Delete();
}

/// <summary>A file in the data folder. A write leaves the old content or the new, never a mix.</summary>
/// <remarks>
/// A write that was cut off, by a kill say, leaves its temporary file beside the file, which still holds the content before
/// it. That write never finished, so a read or a delete clears it away, unless it may be the only copy of the newest content.
/// A save manager runs its tasks one at a time, so a file that one manager keeps has no write in progress while it is read
/// or deleted.
/// </remarks>
/// <param name="fileName">May name sub-folders with "/"; a write makes them.</param>
public class FileStorageTarget(string fileName) : IStorageTarget
{
    readonly string _fullPath = $"{App.DataFolder}/{fileName}";

    public void Write(byte[] data) => SafeFile.Write(_fullPath, data);

    public override string ToString() => _fullPath;

    public byte[] Read()
    {
        SafeFile.ClearUnfinishedWrite(_fullPath);
        return File.ReadAllBytes(_fullPath);
    }

    public void Delete()
    {
        SafeFile.ClearUnfinishedWrite(_fullPath);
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
