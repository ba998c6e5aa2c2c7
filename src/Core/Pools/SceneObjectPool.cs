/*
 * Lends out scene objects that are switched on when taken and off when released, and parks the
 * released ones under a single root, made at the first release that finds none. The auto-destroy
 * component is the timed way back: it notes the clock at each enabling and hands its own object to
 * the pool once the delay has passed.
 */
namespace Brackenhold.Core;

/// <summary>A pool of plain scene objects, which wait under a root that outlives the scenes.</summary>
public static class SceneObjectPool
{
    static ObjectPool<SceneObject> pool = NewPool();
    static SceneObject? sRoot;

    static SceneObjectPool() => StaticState.OnReset(() => (pool, sRoot) = (NewPool(), null));

    public static SceneObject Get()
    {
        var sceneObject = pool.Get();
        sceneObject.Transform.SetParent(null, keepWorldPlace: true);
        return sceneObject;
    }

    public static void Release(SceneObject sceneObject)
    {
        if (!sRoot.Exists())
            sRoot = new SceneObject(nameof(SceneObjectPool)).KeepAcrossScenes();
        sceneObject.Transform.SetParent(sRoot.Transform, keepWorldPlace: true);
        pool.Release(sceneObject);
    }

    static ObjectPool<SceneObject> NewPool() =>
        new(taken => taken.SetActive(true), released => released.SetActive(false), () => new("Pooled"));
}

/// <summary>Releases its object to the <see cref="SceneObjectPool"/> some time after each enabling.</summary>
public sealed class SceneObjectPoolAutoDestroy : Component
{
    public float Destroy_Time = 1;

    bool mStart;
    double mStartTime;

    protected override void OnEnabled() => (mStart, mStartTime) = (true, Clock.Time);

    protected override void OnFrame()
    {
        if (!mStart || Clock.Time - mStartTime <= Destroy_Time)
            return;
        // Cleared before the release, so that later frames cannot release the same object again;
        // the next enabling arms it anew.
        mStart = false;
        SceneObjectPool.Release(SceneObject);
    }
}
