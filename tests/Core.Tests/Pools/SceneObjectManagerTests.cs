/*
 * Covers parking scene objects in a pool instead of destroying them, and taking them back by name,
 * address or template. DestroySceneObjectByPool parks, CreateSceneObjectByPool prefers a parked
 * object to a new one, and IsExist tells whether one is waiting. The last test does the same for
 * the plain SceneObjectPool. The calls are static, so each test opens a rig before using them.
 */
using static Brackenhold.Core.SceneObjectManager;

namespace Brackenhold.Core.Tests;

public class SceneObjectManagerTests
{
    [Fact]
    public void ParkedObjectsComeBackOldestFirstAndOnlyOnce()
    {
        using var rig = new Rig();
        var (first, second) = (new SceneObject("Item(Clone)"), new SceneObject("Item"));
        // The clone suffix is dropped on parking, so both objects wait under the one name Item.
        DestroySceneObjectByPool(first);
        // An object left active is moved far away instead of being switched off.
        DestroySceneObjectByPool(second, deactivate: false);
        Assert.Equal(("Item", false), (first.Name, first.IsActive));
        Assert.Equal((new Vector3(9000), true), (second.Transform.Position, second.IsActive));
        // Parking the same object twice must throw, or it could later be handed to two users.
        Assert.Equal(
            "DestroySceneObjectByPool:-> Repeat Destroy GameObject !Item",
            Assert.ThrowsAny<Exception>(() => DestroySceneObjectByPool(first)).Message);

        Assert.Equal([first, second], [CreateSceneObjectByPool("Item"), CreateSceneObjectByPool("Item")]);
        Assert.Equal((true, null), (first.IsActive, first.Transform.Parent));
        Assert.False(IsExist("Item") || IsExist(first));
    }

    [Fact]
    public void ARequestByAddressGetsAParkedCopyPlacedLikeANewOne()
    {
        using var rig = new WindowRig();
        var list = Rig.NewCanvas().Add(new GridLayout { Columns = 2, Cell = new(9) }).Transform;
        var used = CreateSceneObjectByPool("Item.prefab", list);
        // Recorded before any frame has run, as the placement a new copy starts with.
        var fresh = Placement(used.Transform);
        rig.Step();
        // The frame before gives the grid a chance to lay the copy out, and this changes its
        // scale. A reused copy must show neither.
        used.Transform.LocalScale = new(3);
        DestroySceneObjectByPool(used, deactivate: false);

        Assert.Same(used, CreateSceneObjectByPool("Item.prefab", list));
        Assert.Equal(fresh, Placement(used.Transform));

        static object Placement(Transform at) => (at.Parent, at.LocalPosition, at.LocalScale, at.Size, at.AnchorMin, at.AnchorMax);
    }

    [Fact]
    public void WhatWentWithItsSceneOrWasCleanedIsNeverHandedOut()
    {
        using var rig = new Rig();
        var template = new Template("Item", _ => { });
        Scenes.Register("Next", () => { });
        DestroySceneObjectByPool(CreateSceneObject(template));
        // The parked object belongs to the scene being left and goes with it, so the pool must not
        // offer it in the next.
        Scenes.Load("Next");
        rig.Step();
        Assert.False(IsExist("Item"));
        var later = CreateSceneObjectByPool(template);
        Assert.True(later.Exists());

        DestroySceneObjectByPool(later);
        CleanPool();
        Assert.NotSame(later, CreateSceneObjectByPool(template));
        // Existence is checked only after a step, which lets the destruction take effect.
        rig.Step();
        Assert.False(later.Exists());
    }

    [Fact]
    public void ADelayedParkSkipsAnObjectThatIsGoneByThen()
    {
        using var rig = new Rig();
        var (kept, gone) = (new SceneObject("Kept"), new SceneObject("Gone"));
        // The delay outlasts the first Timer.Update and ends at the second.
        DestroySceneObjectByPool(kept, 0.025f);
        DestroySceneObjectByPool(gone, 0.025f);
        gone.Destroy();
        rig.Step();
        Timer.Update();
        Assert.False(IsExist(kept));
        Timer.Update();
        Assert.Equal([kept.Transform], PoolParent.Children);
    }

    [Fact]
    public void ASelfReleasingObjectReturnsToThePlainPoolAfterEachUse()
    {
        using var rig = new Rig();
        var spark = SceneObjectPool.Get();
        spark.Add(new SceneObjectPoolAutoDestroy { Destroy_Time = 0.5f });
        for (var use = 0; use < 2; use++)
        {
            rig.Pass(0.45);
            Assert.True(spark.IsActive);
            rig.Pass(0.1);
            Assert.Equal((false, true), (spark.IsActive, spark.Transform.Root.SceneObject.IsKeptAcrossScenes));
            // Taking the same object out again starts its second use, and the loop shows that the
            // half second is counted afresh.
            Assert.Same(spark, SceneObjectPool.Get());
        }
    }
}
