/*
 * Checks small helpers for scene objects, conversions and id generation, mostly by their edge
 * cases: search depth, inactive children, empty text, undefined enumeration values and a counter
 * that overflows.
 */
using GameEngine;
using GameFramework.Orrel;

namespace Brackenhold.Auxiliary.Tests;

public sealed class HelperTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AChildSearchTakesDirectChildrenFirstAndKeepsToItsDepth()
    {
        var root = new SceneObject("Root");
        var deep = root.AddChild("First").AddChild("Twin").AddChild("Wanted").Transform;
        var shallow = root.AddChild("Twin").AddChild("Wanted").Transform;
        Transform? Search(string name, int depth = -1) => TransformHelper.SearchChild(root.Transform, name, depth);

        // Depth 0 means direct children only. Depth 1 reaches the Wanted below the second child;
        // without a limit the first child's whole subtree is searched before it, so the deeper one
        // wins.
        Assert.Equal((null, shallow, deep), (Search("Wanted", 0), Search("Wanted", 1), Search("Wanted")));
        // The direct child beats the Twin under First, and a path counts from the root even at
        // depth 0.
        Assert.Equal((shallow.Parent, shallow, null), (Search("Twin"), Search("Twin/Wanted", 0), Search("")));
    }

    [Fact]
    public void AdoptedChildrenAreResetOrStayPutAndTakeTheLayerEvenWhenInactive()
    {
        var (parent, reset, kept) = (new SceneObject("Parent"), new SceneObject("Reset"), new SceneObject("Kept").SetActive(false));
        (parent.Transform.Position, reset.Transform.Position, reset.Transform.LocalScale) = (new(5, 0, 0), Vector3.One, new(2));

        SceneObjectHelper.SetChild(parent, reset);
        // Without the reset the child keeps its world position, so it remains at zero under a
        // parent at 5.
        SceneObjectHelper.SetChild(reset, kept, isResetTransform: false);
        // A null child is accepted and ignored.
        SceneObjectHelper.SetChild(parent, null);
        SceneObjectHelper.SetLayer(parent, 9);

        Assert.Equal((new Vector3(5, 0, 0), Vector3.One), (reset.Transform.Position, reset.Transform.LocalScale));
        Assert.Equal((Vector3.Zero, 9), (kept.Transform.Position, kept.Layer));
    }

    [Fact]
    public void ConvertsTextsEnumerationsAndArrays()
    {
        Assert.Equal(["a", "b", "", "c"], StringHelper.SplitString(" a | b| |c ") ?? []);
        Assert.Null(StringHelper.SplitString(""));
        Assert.Equal(((DayOfWeek)99, DayOfWeek.Friday), (EnumHelper.ToEnum<DayOfWeek>(99), EnumHelper.ToEnum<DayOfWeek>("friday")));
        Assert.Throws<ArgumentException>(() => EnumHelper.ToEnum<DayOfWeek>("friday", ignoreCase: false));

        Component?[] mixed = [new Label(), new Image(), null];
        Assert.Equal([mixed[0], null, null], ArrayHelper.To<Label>(mixed));
        // The same array throws here because the cast selects a different overload; with element
        // type Component, mismatches become null.
        Assert.Throws<InvalidCastException>(() => ArrayHelper.To<Label>((object?[])mixed));
    }

    [Fact]
    public void IdsCountWithinASecondAndWrapWithoutTouchingTheTime()
    {
        // The time's decimal digits form one number, shifted left to leave 16 bits for the
        // counter.
        const long Stamp = 20240102030405L << 16;
        // All calls use the same second, so the counter runs from 1 to 65535 and then returns to 0
        // without carrying into the time.
        var ids = Enumerable.Range(0, 65536).Select(_ => IdGenerater.GenerateId(new(2024, 1, 2, 3, 4, 5))).ToList();
        Assert.Equal((Stamp + 1, Stamp + 65535, Stamp), (ids[0], ids[^2], ids[^1]));
    }
}
