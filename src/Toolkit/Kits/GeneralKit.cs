using System.Diagnostics.CodeAnalysis;

namespace Toolkit;

/// <summary>Small things that belong to no other kit.</summary>
public static class GeneralKit
{
    public static readonly ObjectPool<PropertyBlock> materialPropertyBlockPool = new();

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] IEnumerable<T>? collection) => collection is null || !collection.Any();

    /// <summary>Changes the speed of the game and keeps so many physics steps in a second of real time.</summary>
    public static void SetTimeScaleAndFixedFrequency(float timeScale, float fixedFrequency)
    {
        Clock.Scale = timeScale;
        // A paused game takes no steps; giving them no length would bring a flood of them when it goes on.
        if (timeScale > 0)
            Clock.PhysicsStep = timeScale / fixedFrequency;
    }

    public static void DestroySafely(SceneObject? sceneObject)
    {
        if (sceneObject.Exists())
            sceneObject.Destroy();
    }

    public static void DestroySafely(Component? component)
    {
        if (component.Exists())
            component.Destroy();
    }

    /// <summary>Assets are no part of the scene, and go at once.</summary>
    public static void DestroySafely(IDisposable? asset) => asset?.Dispose();

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);
}
