/*
 * Checks that MemoryManager watches the host's memory figures, raises FreeMemory, empties pools
 * and caches, and works through its load queue. FreedAfter sets the figures, steps the rig and
 * returns the running count that the constructor's handler keeps.
 */
namespace Brackenhold.Core.Tests;

public sealed class MemoryManagerTests : IDisposable
{
    readonly AppRig rig = new();
    int freed;

    public MemoryManagerTests()
    {
        MemoryManager.Init();
        GlobalEvent.AddEvent(MemoryEvent.FreeMemory, _ => freed++);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The limit lies above 119 and no higher than 130; staying at 130 adds nothing, and going down
    /// to 110 arms it again.
    /// </summary>
    [Fact]
    public void MemoryIsFreedAtEachUpwardCrossing() =>
        Assert.Equal([0, 0, 1, 1, 1, 2], ((uint[])[100, 119, 130, 130, 110, 130]).Select(reserved => FreedAfter(reserved)));

    [Fact]
    public void EachAlarmSoundsOnceAndOnlyTheTotalOneFrees()
    {
        Assert.Equal(0, FreedAfter(reserved: 100, heap: 180, used: 40));
        Assert.Equal(0, FreedAfter(reserved: 100, used: 51));
        // The count rises by two here, against one at 130, and the heap alarm stays silent though
        // use is still 51.
        Assert.Equal(2, FreedAfter(reserved: 200, heap: 180, used: 51));
        Assert.Equal(["堆内存超标告警 ！当前堆内存使用量： 51M", "总内存超标告警 ！当前总内存使用量： 90M"], rig.Errors);
    }

    [Fact]
    public void FreeingEmptiesThePoolAndTheCaches()
    {
        var parked = new SceneObject("Spark");
        SceneObjectManager.DestroySceneObjectByPool(parked);
        var record = RecordManager.GetData("Settings");
        (DataManager.Cache["item"], ConfigManager.Cache["Urls"]) = ([], []);
        FreedAfter(reserved: 130);
        Assert.False(parked.Exists());
        Assert.NotSame(record, RecordManager.GetData("Settings"));
        Assert.Equal(0, DataManager.Cache.Count + ConfigManager.Cache.Count);
    }

    [Fact]
    public void TheLoadQueueReportsEachNameAndThenItsEndOnce()
    {
        List<(float, bool)> reports = [];
        MemoryManager.s_LoadList.AddRange("a", "b");
        (MemoryManager.s_loadCount, MemoryManager.s_loadCallBack) = (2, state => reports.Add((state.progress, state.isDone)));
        rig.Step(3);
        Assert.Single(reports);
        // The next name waits until isLoading is cleared: 1/2, then 2/2, then the end; the third
        // round reports nothing more.
        for (var i = 0; i < 3; i++)
        {
            MemoryManager.isLoading = false;
            rig.Step();
        }
        Assert.Equal([(0.5f, false), (1, false), (1, true)], reports);
    }

    /// <summary>
    /// Takes megabytes; the shift by 20 makes them bytes. The fixed 90 is the figure the total
    /// alarm prints.
    /// </summary>
    int FreedAfter(uint reserved, uint heap = 0, uint used = 0)
    {
        rig.Host.Memory = new(reserved << 20, 90 << 20, heap << 20, used << 20);
        rig.Step(2);
        return freed;
    }
}
