/*
 * Drives UIManager through whole window lives: opening, enter animation, closing, exit animation
 * and destruction. Every test but the last starts from a WindowRig, whose Probe windows write
 * their hooks into rig.Notes; the test then steps frames or sends taps and compares notes,
 * statuses, logged errors and the texts in sight. Results depend on frame counts, so a step moved
 * before or after an open or close changes what a test proves. "Slow" is the animated template;
 * windows from the other templates reach their end state without an animation.
 */
using static Brackenhold.Core.Tests.WindowRig;
using static Brackenhold.Core.UIWindowBase;

namespace Brackenhold.Core.Tests;

public class UIManagerTests
{
    [Fact]
    public void EventsHooksAndCallbacksComeInOrderAndOnTime()
    {
        using var rig = new WindowRig();
        // The "!" tells a system event from the window's own hook, so the expected string below
        // shows that the event comes just before the hook of the same moment.
        foreach (var moment in Enum.GetValues<UIEvent>())
            UISystemEvent.RegisterEvent("Slow", moment, (_, _) => rig.Notes.Add("!" + moment));

        var window = UIManager.OpenUIWindow("Slow.prefab", (_, args) => rig.Notes.Add($"opened {args[0]}"), 7);
        // The enter animation is still running after 41 frames and ends on the 42nd; the exit
        // below likewise lasts 11 frames and ends on the 12th.
        rig.Step(41);
        Assert.Equal((WindowStatus.OpenAnim, 7), (window.windowStatus, window.objs[0]));
        rig.Step();
        Assert.Equal(WindowStatus.Open, window.windowStatus);

        UIManager.CloseUIWindow("Slow", true, (_, _) => rig.Notes.Add("closed"));
        rig.Step(11);
        // A leaving window can no longer be found by name, yet it still counts among the normal
        // windows.
        Assert.Equal((WindowStatus.CloseAnim, null, 1), (window.windowStatus, UIManager.GetUI("Slow"), UIManager.GetNormalUICount()));
        rig.Step();
        Assert.False(window.Exists());
        Assert.Equal(
            "!OnInit OnInit !OnOpen OnOpen !OnStartEnterAnim !OnCompleteEnterAnim OnCompleteEnterAnim opened 7 "
            + "!OnStartExitAnim !OnCompleteExitAnim OnCompleteExitAnim closed !OnClose OnClose !OnDestroy OnUIDestroy",
            string.Join(' ', rig.Notes));
    }

    /// <summary>
    /// The label is what the log puts before the exception; an empty one means that the entry
    /// starts with the exception's type. The first three hooks fail while the window opens, the
    /// last three while it closes.
    /// </summary>
    [Theory]
    [InlineData("OnInit", "OnInit Exception: ")]
    [InlineData("OnOpen", "Normal.prefab OnOpen Exception: ")]
    [InlineData("OnCompleteEnterAnim", "")]
    [InlineData("OnCompleteExitAnim", "")]
    [InlineData("OnClose", "Normal OnClose Exception: ")]
    [InlineData("OnUIDestroy", "OnDestroy :")]
    public void AHookThatThrowsIsLoggedAndLifeGoesOn(string hook, string label)
    {
        using var rig = new WindowRig(failing: hook);
        var window = Open("Normal");
        // Without an animator the window is Open before any frame has run, even if one of its
        // opening hooks threw.
        Assert.Equal(WindowStatus.Open, window.windowStatus);
        rig.Tap("Normal");
        Assert.False(window.Exists());
        Assert.StartsWith(label + "System.InvalidOperationException: broken", Assert.Single(rig.Errors));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACloseRunsItsCallbackAndSurvivesIt(bool animate)
    {
        using var rig = new WindowRig();
        var window = Open("Slow");
        // The message carries the argument, so a single logged "got 5" proves both that the
        // callback got its arguments and that its exception was caught.
        UIManager.CloseUIWindow(window, animate, (_, args) => throw new InvalidOperationException($"got {args[0]}"), 5);
        rig.Pass(animate ? ExitSeconds : 0.01);
        Assert.False(window.Exists());
        Assert.Contains("got 5", Assert.Single(rig.Errors));
    }

    [Fact]
    public void LayersKeepTheirOrderAndOnlyTheNewestNormalWindowShows()
    {
        using var rig = new WindowRig();
        // Opened in a jumbled order, so that the order seen below can come from the layers and not
        // from the order of opening.
        Array.ForEach(["PopUp", "TopBar", "Normal", "Fixed", "GameUI"], name => Open(name));
        var slow = Open("Slow");
        // Slow is of type Normal, so it hides the window named Normal and takes its place between
        // Fixed and TopBar. GameUI is taken out, so its place is not checked.
        Assert.Equal(["Fixed", "Slow", "TopBar", "PopUp"], Sight.Texts().Except(["GameUI"]));
        Assert.Equal(Screen.Size, slow.Transform.Size);

        UIManager.CloseLastUI();
        rig.Pass(ExitSeconds);
        Assert.Equal(["Fixed", "Normal", "TopBar", "PopUp"], Sight.Texts().Except(["GameUI"]));
        Assert.Throws<NotSupportedException>(() => UIManager.CloseLastUI(UIType.GameUI));

        UIManager.HideOtherUI("TopBar");
        Assert.Equal(["TopBar"], Sight.Texts());
        UIManager.ShowUI("Fixed");
        Assert.Equal(["Fixed", "TopBar"], Sight.Texts());
        UIManager.CloseAllUI();
        rig.Step();
        // Inactive windows are searched too, which proves that the hidden ones were destroyed and
        // not merely out of sight.
        Assert.Empty(World.FindAll<UIWindowBase>(includeInactive: true));
    }

    [Fact]
    public void AWindowMayOpenAndASceneLoadWhileAnotherWindowLeaves()
    {
        using var rig = new WindowRig();
        var (below, leaving) = (Open("Normal"), Open("Slow"));
        rig.Pass(EnterSeconds);
        leaving.CloseWindow();
        // Opens a second Slow while the first still plays its exit, so the end of that exit must
        // remove the leaving window and not its namesake.
        var next = Open("Slow");
        Scenes.Load("Next");
        rig.Pass(EnterSeconds);

        Assert.False(leaving.Exists());
        Assert.Equal([below, next], UIManager.UIStackManager.m_normalStack);
        Assert.Equal(["Slow"], Sight.Texts());
        rig.Tap("Slow").Pass(ExitSeconds);
        Assert.Equal(["Normal"], Sight.Texts());
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void AClosingWindowSwallowsTheSecondOfADoubleTapAndNeverBecomesOpen()
    {
        using var rig = new WindowRig();
        var (behind, window) = (Open("Fixed"), Open("Slow"));
        // The first tap closes the window and the second lands on it while it leaves. Were the
        // second let through, it would press Fixed, which is a full-screen close button as well.
        rig.Pass(EnterSeconds).Tap(window.SceneObject).Tap(window.SceneObject).Pass(0.15);
        Assert.Equal(WindowStatus.CloseAnim, window.windowStatus);
        rig.Pass(1);
        Assert.Equal(WindowStatus.Open, behind.windowStatus);

        var leaving = Open("Slow");
        rig.Notes.Clear();
        rig.Pass(0.6);
        // 0.6 s falls within the enter animation, so the close cuts it short: OnCompleteEnterAnim
        // must be missing from the notes, and the window never settles.
        leaving.CloseWindow();
        rig.Pass(1);
        Assert.Equal(["OnCompleteExitAnim", "OnClose", "OnUIDestroy"], rig.Notes);
        Assert.False(leaving.IsSettled);
    }

    /// <summary>Each window is a close button over the whole screen, so a press that acts closes it.</summary>
    [Theory]
    [InlineData("Slow", 1)]
    [InlineData("Normal", 1)]
    [InlineData("Slow", 10)]
    public void ANewWindowTakesNoPressThatBeganBeforeItSettledAndLetsNoneThrough(string name, float speed)
    {
        using var rig = new WindowRig();
        var (behind, middle) = (Open("Fixed"), Screen.Size / 2);
        rig.Pass(EnterSeconds);
        // At scale 10 the frame counts below stay the same, so a window must not settle sooner
        // because game time runs faster.
        Clock.Scale = speed;

        // The press begins before this window has settled and ends after it, so the release must
        // not count as a tap.
        var held = Open(name);
        rig.Send(new HostEvent(HostEventKind.PointerDown, middle)).Pass(EnterSeconds);
        rig.Send(new HostEvent(HostEventKind.PointerUp, middle));
        var next = Open(name);
        // Stops one frame short of the settling time. Normal has no animation and is Open at once,
        // but it must ignore presses for just as long.
        rig.Step((int)(EnterSeconds * 60) - 1).Tap(middle);
        Assert.Equal((false, false, false), (behind.IsClosing, held.IsClosing, next.IsClosing));

        rig.Tap(middle);
        Assert.Equal((false, false, true), (behind.IsClosing, held.IsClosing, next.IsClosing));
    }

    [Fact]
    public void AWindowWhoseEnterAnimationFailsStillSettles()
    {
        // EnterAnim is not a noted hook, so here the failure comes from the animation's own steps
        // and is found among the rig's exceptions.
        using var rig = new WindowRig(failing: "EnterAnim");
        var window = Open("Slow");
        rig.Pass(EnterSeconds).Tap(Screen.Size / 2);
        Assert.True(window.IsClosing);
        Assert.Contains("broken", Assert.Single(rig.TakeExceptions()).Message);
    }

    [Fact]
    public void MisuseIsNamed()
    {
        using var rig = new WindowRig();
        var window = Open("Slow");
        window.CloseWindow();
        // Closing a leaving window through itself throws, while closing it by name, as below, only
        // logs an error.
        Assert.StartsWith(
            "UIManager: RemoveUI error dont find UI: ->Slow<-  ", Assert.ThrowsAny<Exception>(window.CloseWindow).Message);
        UIManager.CloseUIWindow("Slow");
        Assert.Equal(["CloseUIWindow Error UI ->Slow<-  not Exist!"], rig.Errors);
        Assert.Equal("CreateSceneObject error dont find :No.prefab", Assert.ThrowsAny<Exception>(() => Open("No")).Message);
        Assert.Equal("Dont Find UILayerData by x", Assert.ThrowsAny<Exception>(() => UIManager.ChangeUICamera(window, "x")).Message);

        // The entry has a key but neither a root nor layer parents; adding the component is enough
        // to get these gaps logged.
        new SceneObject("Bare").Add(new UILayerManager { UICameraList = [new() { m_key = "k" }] });
        Assert.Contains("UILayerManager :Root is null!  key : k index : 0", rig.Errors);
        Assert.Contains("UILayerManager :popUpLayerParent is null! key : k index : 0", rig.Errors);
    }

    [Fact]
    public void IdsStayUniqueAndEveryEventKeyResolves()
    {
        using var rig = new WindowRig();
        // Twelve windows bring the ids to two digits, so a key such as PopUp11 must be read as
        // PopUp and 11.
        List<UIWindowBase> windows = [.. Enumerable.Range(0, 12).Select(_ => Open("PopUp"))];
        windows[0].CloseWindow();
        // The id of the closed window is not given out again: 0 to 11 are spent, so this one gets
        // 12.
        windows[0] = Open("PopUp");
        Assert.Equal("PopUp12", windows[0].UIEventKey);

        var item = windows[11].CreateItem("Item.prefab", "Face");
        Assert.Equal("PopUp11_Item0", item.UIEventKey);
        var inner = item.CreateItem(Assets.Get<Template>("Item.prefab"), item.Transform);
        // Floor2 ends in a digit itself, so a lookup must tell the name's digit from those of the
        // id.
        UIBase[] all = [.. windows, Open("Floor2"), item, inner];
        Assert.All(all, ui => Assert.Same(ui, UIManager.GetUIBaseByEventKey(ui.UIEventKey)));
        Assert.Contains("->PopUp<-", Assert.ThrowsAny<Exception>(() => UIManager.GetUIWindowByEventKey("PopUp40")).Message);
    }

    [Theory]
    [InlineData(2160, 0, 0)]
    [InlineData(2340, 68, -88)]
    public void OnlyAVeryTallScreenGetsMargins(int height, float bottom, float top)
    {
        // A plain Rig, because WindowRig builds the manager in its constructor, before the test
        // could set the height.
        using var rig = new Rig();
        Screen.Height = height;
        UIManagerObject.Build();
        var entry = UIManager.UILayerManager.GetUICameraDataByKey("");
        var layers = Enum.GetValues<UIType>().Select(entry.LayerOf);
        // A positive bottom offset and a negative top one both shrink the layer: at 2340 it starts
        // 68 above the lower edge and ends 88 below the upper one.
        Assert.All(layers, layer => Assert.Equal((bottom, top), (layer!.OffsetMin.Y, layer.OffsetMax.Y)));
    }
}
