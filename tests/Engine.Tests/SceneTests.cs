/*
 * Pins down the life of objects and components: the order of their hooks, when destruction takes
 * effect, how templates and scene loads behave, and how transforms combine. Most hook tests add a
 * Witness, which writes its calls into a list, and compare that list after some frames.
 * Destruction and scene loads take effect in the course of a frame, so a test must step the rig
 * before it sees the result.
 */
using CsCheck;

namespace Brackenhold.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    readonly Rig rig = new();
    readonly List<string> calls = [];

    /// <summary>
    /// Its hook list is shared with the test, and Tag tells several witnesses apart. Meddles lets
    /// one hook act on the witness itself; left at its default, it matches no hook.
    /// </summary>
    sealed class Witness(List<string> calls, string throwsIn = "") : Component
    {
        public string Tag = "";
        public (string Hook, Action<Witness> Act) Meddles;

        protected internal override void OnAwake() => Note("awake");
        protected internal override void OnEnabled() => Note("enabled");
        protected internal override void OnStart() => Note("start");
        protected internal override void OnPhysicsStep() => Note("physics");
        protected internal override void OnFrame() => Note("frame");
        protected internal override void OnLateFrame() => Note("late");
        protected internal override void OnGui() => Note("gui");
        protected internal override void OnPause(bool paused) => Note($"pause {paused}");
        protected internal override void OnFocus(bool focused) => Note($"focus {focused}");
        protected internal override void OnQuit() => Note("quit");
        protected internal override void OnDisabled() => Note("disabled");
        protected internal override void OnDestroyed() => Note("destroyed");

        void Note(string hook)
        {
            // The throw comes in place of the note, so a failing hook leaves no entry in the list.
            calls.Add(hook == throwsIn ? throw new InvalidOperationException(hook) : Tag + hook);
            if (hook == Meddles.Hook)
                Meddles.Act(this);
        }
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void HooksRunInOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        var witness = new SceneObject("parent").AddChild("child").Add(new Witness(calls));
        // A frame of 0.021 s is long enough for one physics step; the ordinary frame that follows
        // brings no second one.
        rig.Frame(0.021);
        // Destroying the root only marks it and its child: the events and one more round of frame
        // hooks still reach the witness before it is disabled and destroyed.
        witness.Transform.Root.SceneObject.Destroy();
        Assert.True(witness.Exists());
        rig.Send(new(HostEventKind.Paused), new(HostEventKind.FocusLost)).Step();

        Assert.Equal(
            "awake, enabled, start, physics, frame, late, gui, pause True, focus False, frame, late, disabled, destroyed",
            string.Join(", ", calls));
        Assert.False(witness.Exists() || witness.SceneObject.Exists());
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void NothingIsCalledAfterTheQuit()
    {
        new SceneObject("object").Add(new Witness(calls));
        rig.Send(new(HostEventKind.Quit), new(HostEventKind.Quit));
        // Two quit events give a single quit call, and the last frame's hooks are not run again
        // after it.
        Assert.Equal(["gui", "quit"], calls[^2..]);
        Assert.True(rig.Runtime.HasQuit);
    }

    [Fact]
    public void WhateverAHookDoesToItsObjectEveryComponentEndsOnceAndStaysEnded()
    {
        Action<Witness>[] acts =
        [
            self => self.SceneObject.Remove(self),
            self => self.Enabled = true,
            self => self.SceneObject.SetActive(false),
            self => self.SceneObject.Destroy(),
            self => self.Transform.Root.SceneObject.Add(new Witness(calls) { Tag = "added " }),
        ];
        foreach (var hook in (string[])["awake", "enabled", "start", "frame", "disabled", "destroyed"])
        {
            foreach (var act in acts)
            {
                // Built inactive, so that both witnesses are in place before the first of them
                // awakes.
                var root = new SceneObject("root").SetActive(false);
                var child = root.AddChild("child");
                child.Add(new Witness(calls) { Meddles = (hook, act) });
                var next = child.Add(new Witness(calls) { Tag = "next " });
                root.SetActive(true);
                // Whatever the first witness did, the second must be live exactly when their
                // object is active.
                Assert.Equal(child.IsActive, next.IsLive);
                rig.Step();
                root.Destroy();
                rig.Step();

                // An act may add witnesses or end them early, so fixed counts would not do. What
                // must hold is that the awakes match the destructions and the enablings match the
                // disablings.
                Assert.Equal((Count("awake"), Count("enabled")), (Count("destroyed"), Count("disabled")));
                calls.Clear();
                rig.Step();
                // One more frame shows that nothing which has ended is called again.
                Assert.Empty(calls);
            }
        }

        int Count(string hook) => calls.Count(call => call.EndsWith(hook));
    }

    [Fact]
    public void ATemplateThatFailsLeavesNothingBehind()
    {
        // Require throws as there is no Label, after the witness was added. The list stays empty
        // because components awake only once the whole template is built.
        var template = new Template("Broken", root => root.Add(new Witness(calls)).SceneObject.Require<Label>());
        Assert.Throws<InvalidOperationException>(() => template.Instantiate());
        Assert.Empty(World.Roots);
        Assert.Empty(calls);
    }

    [Fact]
    public void ComponentsAwakeOnceBuiltAndOnlyWhenActive()
    {
        var template = new Template("Pair", root =>
        {
            // The tag is set after Add and still shows in the awake note, which proves that
            // awaking waits for the builder to finish.
            root.Add(new Witness(calls)).Tag = "set later: ";
            root.AddChild("Hidden").Add(new Witness(calls)).SceneObject.SetActive(false);
        });
        var copy = template.Instantiate();
        Assert.Equal(["set later: awake", "set later: enabled"], calls);

        calls.Clear();
        World.Find("Pair(Clone)/Hidden")!.SetActive(true);
        // Switching off the parent disables the child as well, parent first. Neither gets a start
        // in the frame after, being inactive by then.
        copy.SetActive(false);
        rig.Step();
        Assert.Equal(["awake", "enabled", "set later: disabled", "disabled"], calls);
    }

    [Fact]
    public void AnExceptionInOneHookIsLoggedEvenWithTheLoggerOffAndTheFrameGoesOn()
    {
        EngineLog.Enabled = false;
        // Writes to a list of its own, so the notes checked below come from the sound witness
        // alone.
        new SceneObject("broken").Add(new Witness([], throwsIn: "frame"));
        new SceneObject("sound").Add(new Witness(calls));
        rig.Step();
        Assert.Single(rig.TakeExceptions());
        Assert.Contains("frame", calls);
    }

    [Fact]
    public void LoadingASceneDestroysAllButTheKeptObjects()
    {
        var (kept, lost) = (new SceneObject("kept").KeepAcrossScenes(), new SceneObject("lost"));
        Scenes.Register("Next", () => _ = new SceneObject("new"));
        // Load only asks for the scene: the old objects live on until the next frame, while an
        // unknown name is refused at once.
        Scenes.Load("Next");
        Assert.True(lost.Exists());
        rig.Step();
        Assert.Equal(["kept", "new"], World.Roots.Select(root => root.SceneObject.Name));
        Assert.True(kept.Exists() && !lost.Exists());
        Assert.Throws<ArgumentException>(() => Scenes.Load("Nowhere"));
    }

    [Fact]
    public void ANewParentKeepsTheLocalOrTheWorldPlace()
    {
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.LocalAngles, parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));
        var child = new SceneObject("child").Transform;
        child.Position = Vector3.UnitZ;

        // The child keeps its local place (0, 0, 1): doubled by the scale, turned onto X and moved
        // by 10, it ends at (12, 0, 0).
        child.SetParent(parent);
        AssertNear(new(12, 0, 0), child.Position);
        // Now the world place is kept, so the parent's position, turn and scale pass into the
        // child's own values.
        child.SetParent(null, keepWorldPlace: true);
        AssertNear(new(12, 0, 0), child.LocalPosition);
        AssertNear(Vector3.UnitX, child.Forward);
        AssertNear(new(2), child.LocalScale);
        // A transform may not hang below its own child, as that would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(parent.SceneObject.AddChild("own").Transform));
    }

    [Fact]
    public void AnglesApplyZThenXThenYAndReadBack() => Gen.Int[-24, 24].Array[3].Sample(steps =>
    {
        // Steps of 15 degrees from -360 to 360 hit 90 exactly, where X turns make Y and Z turns
        // coincide.
        var degrees = new Vector3(steps[0], steps[1], steps[2]) * 15;
        var stepwise = Angles.Around(Vector3.UnitY, degrees.Y) * Angles.Around(Vector3.UnitX, degrees.X)
            * Angles.Around(Vector3.UnitZ, degrees.Z);
        var readBack = Angles.ToRotation(Angles.Of(Angles.ToRotation(degrees)));
        // One rotation can be written with different angles, so a turned vector is compared and
        // not the angles read back.
        AssertNear(Vector3.Transform(new(1, 2, 3), stepwise), Vector3.Transform(new(1, 2, 3), readBack));
    }, iter: 2000);

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{expected} != {actual}");
}
