/*
 * Checks how UIBase finds its children, manages items and listeners, and raises objects for a
 * guide. The first test builds a bare object table by hand; the others open real windows through
 * WindowRig and close or cover them. Listener counts, recorded notes and the drawing order of
 * texts show the effects.
 */
using static Brackenhold.Core.Tests.WindowRig;

namespace Brackenhold.Core.Tests;

public class UIBaseTests
{
    [Fact]
    public void ChildrenAreFoundByNameAndAFaultyTableIsReported()
    {
        using var rig = new Rig();
        var root = new SceneObject("Win");
        var (first, twin) = (root.AddChild("Title"), root.AddChild("Title"));
        var label = first.Add<Label>();
        // The list holds a gap and a repeated name. Both are logged, and the first object with the
        // name stays in the table, which is why the label on it receives the text below.
        var ui = root.Add(new UIBase { m_objectList = [first, null, twin] });
        ui.Init(3);
        Assert.Equal(
            ["Win m_objectList[1] is Null !", "CreateObjectTable ContainsKey ->Title<-"], rig.Log.Select(entry => entry.Message));

        ui.SetText("Title", "Bag");
        Assert.Equal("Bag", label.Text);
        Assert.Equal("Win GetImage ->Title<- is Null !", Fault(() => ui.GetImage("Title")));
        Assert.Equal("UIWindowBase GetChildObject error: Win dont find ->Other<-", Fault(() => ui.GetText("Other")));
        first.Destroy();
        // The entry outlives its object, so the lookup reports a null object here and not an
        // unknown name.
        rig.Step();
        Assert.Equal("UIWindowBase GetChildObject error: Win m_objects[Title] is null !!", Fault(() => ui.GetText("Title")));

        static string Fault(Action call) => Assert.ThrowsAny<Exception>(call).Message;
    }

    [Fact]
    public void AClosedWindowParksItsItemsAndStopsListening()
    {
        using var rig = new WindowRig();
        var (window, heard) = (Open("Normal"), 0);
        UIBase[] items = [window.CreateItem("Item.prefab", "Face"), window.CreateItem("Item.prefab", "Face")];
        Assert.Same(items[1], window.GetItemByIndex("Item", 1));
        window.AddEventListener(UIEvent.OnShow, _ => heard++);
        items[0].AddEventListener(UIEvent.OnShow, _ => heard++);
        GlobalEvent.DispatchEvent(UIEvent.OnShow);

        rig.Tap("Normal");
        GlobalEvent.DispatchEvent(UIEvent.OnShow);
        // The first event reached the window and the item once each. The second came after the tap
        // had closed the window and must add nothing.
        Assert.Equal(2, heard);
        Assert.Equal(3, rig.Notes.Count(note => note == "OnUIDestroy"));
        var reused = Open("PopUp").CreateItem("Item", "Face");
        // The new window receives the very item the closed one gave up, under a key made from its
        // new owner. The name works with or without the .prefab ending.
        Assert.Equal((items[0], "PopUp0_Item0", true), (reused, reused.UIEventKey, reused.IsLive));
    }

    [Fact]
    public void AGuideRaisesAnObjectAboveAPopUpUntilItIsCleared()
    {
        using var rig = new WindowRig();
        var window = Open("Normal");
        Open("PopUp");
        window.SetGuideMode("Face");
        // Clearing and setting again before a frame has passed must still leave the object raised.
        window.ClearGuideModel();
        window.SetGuideMode("Face");
        rig.Step();
        Assert.Equal(["PopUp", "Normal"], Sight.Texts());

        window.SetSelfGuideMode();
        window.ClearGuideModel();
        Assert.Equal(["Normal", "PopUp"], Sight.Texts());
        // The child loses the canvas it was given for the guide, whereas the window keeps its own
        // and only stops overriding the sorting.
        Assert.Null(window.GetChildObject("Face").Get<Canvas>());
        Assert.True(window.m_canvas is { IsDestroyed: false, OverrideSorting: false });
    }
}
