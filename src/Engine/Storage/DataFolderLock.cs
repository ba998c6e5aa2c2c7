/*
 * Proves the data folder writable, then holds its lock file open and unshared until Dispose;
 * either step's file errors surface as a StartupException.
 */
namespace Brackenhold.Engine;

/// <summary>Keeps a second copy of the game out of the data folder. The system lets go of it however the process ends.</summary>
sealed class DataFolderLock : IDisposable
{
    readonly FileStream file;

    public DataFolderLock(string folder, string product)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            // Tried before the lock, under a random name that vanishes on close, so that an
            // unwritable folder is not mistaken for a running copy.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw CannotWrite(error);
        }

        try
        {
            // The open handle is the lock, not the file's presence: a leftover file from an
            // earlier run opens normally.
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new StartupException($"{product} is already running with the saves in {folder}; close that copy first.", error);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw CannotWrite(error);
        }

        StartupException CannotWrite(Exception error) => new($"The data folder {folder} cannot be written: {error.Message}", error);
    }

    public void Dispose() => file.Dispose();
}
