using System.Runtime.InteropServices;

namespace Brackenhold.Engine.Sdl;

/// <summary>
/// How the C library hands out memory to the window, the sound, the database and the runtime. Only Linux's is tuned: elsewhere,
/// or with another C library, these do nothing.
/// </summary>
public static partial class NativeHeap
{
    // mallopt's parameter for the number of arenas.
    const int ArenaMax = -8;

    /// <summary>
    /// Each thread that allocates is given an arena of its own, up to eight for each core, and what it frees stays there for
    /// that thread. A game's threads allocate little at once, so two arenas serve them all and some megabytes stay with the
    /// system. The C library fixes its limit when it makes its ninth arena, and the graphics driver starts a thread for each
    /// core, so a program calls this before it starts threads of its own or opens a window.
    /// </summary>
    public static void ShareArenas() => Call(() => Mallopt(ArenaMax, 2));

    /// <summary>Gives back the free pages inside the arenas, and not only those at their ends.</summary>
    public static void Trim() => Call(() => MallocTrim(0));

    static void Call(Func<int> function)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            function();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
