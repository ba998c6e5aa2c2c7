/*
 * Tests a pool that keeps ready-made copies as inactive children and hands them out as active
 * objects without a parent. Delayed returns are driven by rig.Pass, which moves the clock, and the
 * order of the pool's children shows the order in which copies came back.
 */
namespace Toolkit.Tests;

public sealed class SceneObjectPoolTests : IDisposable
{
    readonly Rig rig = new();
    readonly SceneObjectPool pool = new SceneObject("Pool").Add(new SceneObjectPool
    {
        dontDestroyOnLoad = true,
        despawnAllOnDestroy = true,
        poolSettings = [new("arrow", new("Arrow", _ => { }), preallocateCount: 2)],
    });

    public void Dispose() => rig.Dispose();

    [Fact]
    public void CopiesAreReusedAndMadeOnDemand()
    {
        Assert.Equal([false, false], pool.Transform.Children.Select(child => child.SceneObject.IsActive));
        SceneObject[] arrows = [pool.Spawn("arrow"), pool.Spawn("arrow"), pool.Spawn("arrow")];
        Assert.Equal(3, arrows.Distinct().Count(arrow => arrow is { IsActiveInScene: true, Transform.Parent: null }));

        pool.Despawn(arrows[1]);
        // The pool knows a copy by its key only while it is out, so a second return is refused.
        Assert.Throws<KeyNotFoundException>(() => pool.Despawn(arrows[1]));
        Assert.Throws<KeyNotFoundException>(() => pool.Spawn("bolt"));
        Assert.Same(arrows[1], pool.Spawn("arrow"));

        // The arrows are out and have no parent, so they go with the pool only because
        // despawnAllOnDestroy is set.
        pool.SceneObject.Destroy();
        rig.Step();
        Assert.All(arrows, arrow => Assert.True(arrow.IsDestroyed));
    }

    [Fact]
    public void DelaysComeDueByTimeAndThenByCall()
    {
        rig.Step();
        SceneObject[] arrows = [pool.Spawn("arrow"), pool.Spawn("arrow"), pool.Spawn("arrow")];
        pool.Despawn(arrows[0], 5);
        pool.Despawn(arrows[1], 3);
        pool.Despawn(arrows[2], 5);
        rig.Pass(4);
        Assert.Equal([true, false, true], arrows.Select(arrow => arrow.IsActive));
        rig.Pass(1.1);
        // The delay of 3 is due first; the two of 5 tie and keep the order of their calls.
        Assert.Equal([arrows[1], arrows[0], arrows[2]], pool.Transform.Children.Select(child => child.SceneObject));
        Assert.False(pool.Enabled);
    }

    [Fact]
    public void AnOldDelayDoesNotTakeBackACopyThatIsOutAgain()
    {
        var arrow = pool.Spawn("arrow");
        pool.Despawn(arrow, 1);
        pool.Despawn(arrow);
        // Another copy lies ready too, so getting this one shows that the last one returned goes
        // out first.
        Assert.Same(arrow, pool.Spawn("arrow"));
        rig.Pass(2);
        Assert.True(arrow.IsActive);
    }

    [Fact]
    public void ACopyThatDiedWithItsSceneIsNotHandedOutAgain()
    {
        var arrow = pool.Spawn("arrow");
        Scenes.Register("Next", () => { });
        Scenes.Load("Next");
        rig.Step();
        // The arrow died with the old scene while the pool lived on, so the pool still has it
        // listed as out.
        pool.DespawnAll();
        Assert.True(arrow.IsDestroyed && pool.Spawn("arrow").IsActiveInScene);
    }
}
