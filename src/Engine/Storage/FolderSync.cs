using System.Runtime.InteropServices;

namespace Brackenhold.Engine;

/// <summary>
/// Puts a folder's names on the disk, as a flush does a file's content, so that a power cut after a rename cannot bring back
/// the old file. Windows writes a rename through by itself; elsewhere the folder is opened and synced.
/// </summary>
static class FolderSync
{
    // The same numbers on Linux and macOS, but for the quota's.
    const int Interrupted = 4, InputOutput = 5, NoSpace = 28;
    static readonly int QuotaExceeded = OperatingSystem.IsMacOS() ? 69 : 122;

    static FolderSync() => StaticState.OnReset(() => SyncBySystem = BySystem);

    /// <summary>
    /// Syncs a folder and gives the system's error number, or 0, also where the system or its file system cannot sync a
    /// folder. A test puts one in its place that fails.
    /// </summary>
    internal static Func<string, int> SyncBySystem = BySystem;

    /// <summary>Does nothing where the system or its file system cannot sync a folder.</summary>
    /// <exception cref="IOException">The disk did not take the folder's names.</exception>
    public static void Sync(string folder)
    {
        var error = SyncBySystem(folder);
        // Other failures say that this file system does not sync folders.
        if (error == InputOutput || error == NoSpace || error == QuotaExceeded)
            throw new IOException($"{folder} could not be written to the disk: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    static int BySystem(string folder)
    {
        try
        {
            if (OperatingSystem.IsLinux())
                return BySystem(Linux.open(folder, Linux.CloseOnExec), Linux.fsync, Linux.close);
            if (OperatingSystem.IsMacOS())
                return BySystem(MacOS.open(folder, MacOS.CloseOnExec), MacOS.fsync, MacOS.close);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: the file is in place all the same.
        }
        return 0;
    }

    static int BySystem(int descriptor, Func<int, int> sync, Func<int, int> close)
    {
        // A folder that cannot be opened for reading is one whose names the system keeps as it will.
        if (descriptor < 0)
            return 0;
        try
        {
            int error;
            do
                error = sync(descriptor) == 0 ? 0 : Marshal.GetLastPInvokeError();
            while (error == Interrupted);
            return error;
        }
        finally
        {
            close(descriptor);
        }
    }

    // Plain marshalling, which needs no unsafe code. A folder is opened read-only, which is 0 on both systems.
    static class Linux
    {
        public const int CloseOnExec = 0x80000;

        [DllImport("libc.so.6", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc.so.6", SetLastError = true)]
        public static extern int fsync(int descriptor);

        [DllImport("libc.so.6")]
        public static extern int close(int descriptor);
    }

    static class MacOS
    {
        public const int CloseOnExec = 0x1000000;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int descriptor);

        [DllImport("libc")]
        public static extern int close(int descriptor);
    }
}
