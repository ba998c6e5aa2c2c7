namespace Brackenhold.Core;

public delegate void LoadProgressCallBack(LoadState loadState);

/// <summary>
/// Watches the memory counters and asks for memory back when they cross their limits. Each level acts once, and again only
/// after the value has been back below it.
/// </summary>
public static class MemoryManager
{
    const int StartMaxMemoryUse = 170, StartMaxHeapMemoryUse = 50;
    const float WarningShare = 0.7f;

    /// <summary>The limits, in megabytes.</summary>
    public static int s_MaxMemoryUse = StartMaxMemoryUse, s_MaxHeapMemoryUse = StartMaxHeapMemoryUse;

    public static bool s_allowDynamicLoad = true;

    /// <summary>Names of resources to load. One is taken off each time the loader has cleared <see cref="isLoading"/>.</summary>
    public static readonly List<string> s_LoadList = [];

    /// <summary>How long the list was when it was filled.</summary>
    public static int s_loadCount;

    public static bool isLoading;
    public static LoadProgressCallBack? s_loadCallBack;

    static LoadState s_loadStatus = new();
    static bool s_isFreeMemory, s_isFreeMemory2, s_isFreeHeapMemory, s_isFreeHeapMemory2;

    static MemoryManager() => StaticState.OnReset(() =>
    {
        (s_MaxMemoryUse, s_MaxHeapMemoryUse, s_allowDynamicLoad) = (StartMaxMemoryUse, StartMaxHeapMemoryUse, true);
        s_isFreeMemory = s_isFreeMemory2 = s_isFreeHeapMemory = s_isFreeHeapMemory2 = false;
        s_LoadList.Clear();
        (s_loadCount, isLoading, s_loadCallBack, s_loadStatus) = (0, false, null, new());
    });

    public static void Init() => ApplicationManager.s_OnApplicationUpdate += Update;

    public static void Update()
    {
        StepLoadQueue();
        MonitorMemorySize();
    }

    public static void FreeMemory()
    {
        GlobalEvent.DispatchEvent(MemoryEvent.FreeMemory);
        SceneObjectManager.CleanPool();
        FreeHeapMemory();
    }

    public static void FreeHeapMemory()
    {
        GlobalEvent.DispatchEvent(MemoryEvent.FreeHeapMemory);
        DataManager.CleanCache();
        ConfigManager.CleanCache();
        RecordManager.CleanCache();
    }

    public static void GUI()
    {
        Gui.Label($"总内存：{ByteToM(App.Memory.TotalAllocated):F2}M");
        Gui.Label($"堆内存：{ByteToM(App.Memory.HeapUsed):F2}M");
    }

    public static float ByteToM(uint bytes) => bytes * (1f / 1048576);

    public static void MonitorMemorySize()
    {
        var memory = App.Memory;
        if (Crossed(ref s_isFreeMemory, memory.TotalReserved, s_MaxMemoryUse * WarningShare))
            FreeMemory();
        if (s_isFreeMemory && Crossed(ref s_isFreeMemory2, memory.HeapSize, s_MaxMemoryUse))
        {
            FreeMemory();
            EngineLog.Error($"总内存超标告警 ！当前总内存使用量： {ByteToM(memory.TotalAllocated)}M");
        }

        s_isFreeHeapMemory = ByteToM(memory.HeapUsed) > s_MaxHeapMemoryUse * WarningShare;
        if (s_isFreeHeapMemory && Crossed(ref s_isFreeHeapMemory2, memory.HeapUsed, s_MaxHeapMemoryUse))
            EngineLog.Error($"堆内存超标告警 ！当前堆内存使用量： {ByteToM(memory.HeapUsed)}M");
    }

    /// <summary>Latches whether the value is above the level; true when it is and was not before.</summary>
    static bool Crossed(ref bool latch, uint bytes, float megabytes)
    {
        var wasAbove = latch;
        latch = ByteToM(bytes) > megabytes;
        return latch && !wasAbove;
    }

    static void StepLoadQueue()
    {
        if (isLoading)
            return;
        var report = s_loadCallBack;
        if (s_LoadList.Count > 0)
        {
            s_LoadList.RemoveAt(0);
            (isLoading, s_loadStatus.isDone, s_loadStatus.progress) = (true, false, 1 - s_LoadList.Count.DivisionFloat(s_loadCount));
        }
        else if (report is not null)
        {
            // Cleared first, so that the callback may start the next queue.
            (s_loadCallBack, s_loadCount, s_loadStatus.isDone, s_loadStatus.progress) = (null, 0, true, 1);
        }
        ErrorGuard.Run(static report => report?.Invoke(s_loadStatus), report, "Load Finsih CallBack Error : ");
    }
}
