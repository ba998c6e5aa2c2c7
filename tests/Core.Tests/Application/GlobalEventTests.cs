/*
 * Pins down how GlobalEvent treats its two kinds of key, text and enumeration, which differ on
 * failing and duplicate handlers but agree on one-shot ones. The tests register handlers,
 * dispatch, and compare what was gathered in calls, in order. The Rig captures what is logged
 * meanwhile.
 */
namespace Brackenhold.Core.Tests;

public sealed class GlobalEventTests : IDisposable
{
    const string Login = "PlayerLogin";

    readonly Rig rig = new();
    readonly List<object> calls = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AFailingHandlerStopsTheLaterOnesOnlyUnderAnEnumerationKey()
    {
        // One delegate with two targets: the throwing one comes first, so Note runs under the text
        // key alone, yet both keys log an error.
        EventHandle both = (EventHandle)(_ => throw new InvalidOperationException()) + Note;
        GlobalEvent.AddEvent(Login, both);
        GlobalEvent.AddEvent(MemoryEvent.FreeMemory, both);
        GlobalEvent.DispatchEvent(Login, "text");
        GlobalEvent.DispatchEvent(MemoryEvent.FreeMemory, "enumeration");
        Assert.Equal(["text"], calls);
        Assert.Equal(2, rig.Errors.Count());
    }

    [Fact]
    public void AHandlerAddedTwiceIsRefusedByATextKeyAndCalledTwiceByAnEnumerationKey()
    {
        for (var i = 0; i < 2; i++)
        {
            GlobalEvent.AddEvent(Login, Note);
            GlobalEvent.AddEvent(MemoryEvent.FreeMemory, Note);
        }
        Assert.Equal("already existing EventType: PlayerLogin handle: EventHandle", Assert.Single(rig.Log).Message);
        // Login holds Note once and answers in round 1; FreeMemory holds it twice, and one removal
        // takes off one copy, giving 1, 1 and then 2.
        for (var round = 1; round <= 3; round++)
        {
            GlobalEvent.DispatchEvent(Login, $"text {round}");
            GlobalEvent.DispatchEvent(MemoryEvent.FreeMemory, round);
            GlobalEvent.DispatchEvent(AppMode.Release, "the same number of another type");
            GlobalEvent.RemoveEvent(Login, Note);
            GlobalEvent.RemoveEvent(MemoryEvent.FreeMemory, Note);
        }
        Assert.Equal(["text 1", 1, 1, 2], calls);
    }

    [Fact]
    public void AOneShotHandlerTakesTheWholeKeyWithIt()
    {
        foreach (var once in (bool[])[true, false])
        {
            // The permanent handler goes too: both run in round 1, and round 2 finds nobody.
            GlobalEvent.AddEvent(Login, Note, once);
            GlobalEvent.AddEvent(MemoryEvent.FreeMemory, Note, once);
        }
        for (var round = 1; round <= 2; round++)
        {
            GlobalEvent.DispatchEvent(Login, round);
            GlobalEvent.DispatchEvent(MemoryEvent.FreeMemory, -round);
        }
        Assert.Equal([1, 1, -1, -1], calls);
    }

    [Fact]
    public void AHandlerThatLeavesOrAddsDuringADispatchMakesNoneBeSkipped()
    {
        GlobalEvent.AddEvent(Login, Leave);
        GlobalEvent.AddEvent(Login, Note);
        GlobalEvent.DispatchEvent(Login, "next");
        Assert.Equal(["next", "added"], calls);

        // Removes itself ahead of Note and adds a handler that still runs within the same
        // dispatch.
        void Leave(object[] args)
        {
            GlobalEvent.RemoveEvent(Login, Leave);
            GlobalEvent.AddEvent(Login, _ => calls.Add("added"));
        }
    }

    void Note(object[] args) => calls.AddRange(args);
}
