/*
 * Init hooks OnGUI into the console's callback, and each call reads the counters afresh.
 */
namespace Brackenhold.Core;

/// <summary>Shows the memory counters beside the debug console.</summary>
public static class MemoryDetector
{
    public static void Init() => GUIConsole.onGUICallback += OnGUI;

    static void OnGUI()
    {
        var memory = App.Memory;
        Show("Allocated", memory.TotalAllocated);
        Show("Reserved", memory.TotalReserved);
        // The counters are unsigned, so the cap gives 0 instead of wrapping round when allocated
        // exceeds reserved.
        Show("Reserved, unused", memory.TotalReserved - Math.Min(memory.TotalAllocated, memory.TotalReserved));
        Show("Heap size", memory.HeapSize);
        Show("Heap used", memory.HeapUsed);
    }

    static void Show(string counter, uint bytes) => Gui.Label($"{counter}: {MemoryManager.ByteToM(bytes):F2}M");
}
