namespace Toolkit;

/// <summary>The moment of a frame at which a callback runs.</summary>
public enum UpdateMode { Update = 1, LateUpdate, FixedUpdate, WaitForFixedUpdate }

/// <summary>Which frame time drives something: the game's, or the real one.</summary>
public enum TimeMode { Normal, Unscaled }

/// <summary>
/// The update hub: gives the moments of a frame to any object, as events that outlive scenes. They are raised on the main
/// thread, and may be subscribed to from any.
/// </summary>
public static class ApplicationKit
{
    static SceneObject? _globalGameObject;
    static GlobalComponent? _globalComponent;

    static ApplicationKit() => StaticState.OnReset(() =>
    {
        (_globalGameObject, _globalComponent) = (null, null);
        update = lateUpdate = fixedUpdate = waitForFixedUpdate = null;
        quitting = null;
        isQuitting = false;
    });

    public static event Action? update, lateUpdate, fixedUpdate, waitForFixedUpdate;

    /// <summary>Raised once, on the main thread, when the program ends normally: no frame follows.</summary>
    internal static event Action? quitting;

    /// <summary>Set just before <see cref="quitting"/> is raised, and stays set: what comes after belongs to the quit.</summary>
    internal static bool isQuitting { get; private set; }

    /// <summary>The toolkit's start-up hook, for <see cref="Launch.AfterFirstScene"/>.</summary>
    public static void Initialize()
    {
        if (!_globalGameObject.Exists())
            _globalGameObject = new SceneObject("GlobalGameObject") { Hiding = Hiding.Wholly }.KeepAcrossScenes();
        if (!_globalComponent.Exists())
            _globalComponent = _globalGameObject.Add<GlobalComponent>();
    }

    public static void AddUpdate(UpdateMode mode, Action callback)
    {
        switch (mode)
        {
            case UpdateMode.Update: update += callback; break;
            case UpdateMode.LateUpdate: lateUpdate += callback; break;
            case UpdateMode.FixedUpdate: fixedUpdate += callback; break;
            case UpdateMode.WaitForFixedUpdate: waitForFixedUpdate += callback; break;
        }
    }

    public static void RemoveUpdate(UpdateMode mode, Action callback)
    {
        switch (mode)
        {
            case UpdateMode.Update: update -= callback; break;
            case UpdateMode.LateUpdate: lateUpdate -= callback; break;
            case UpdateMode.FixedUpdate: fixedUpdate -= callback; break;
            case UpdateMode.WaitForFixedUpdate: waitForFixedUpdate -= callback; break;
        }
    }

    /// <summary>Adds a component that lives as long as the hub.</summary>
    public static T AddGlobalComponent<T>() where T : Component, new() =>
        (_globalGameObject ?? throw new InvalidOperationException("The toolkit has not been initialized.")).Add<T>();

    /// <summary>The seconds that this frame, or this physics step, lasts.</summary>
    public static float DeltaTime(this TimeMode mode) => mode == TimeMode.Unscaled ? Clock.UnscaledDelta : Clock.Delta;

    /// <summary>Turns the engine's hooks into the hub's events.</summary>
    public sealed class GlobalComponent : ScriptableComponent
    {
        readonly Wait _waitForFixedUpdate = Wait.PhysicsStep;

        protected override void OnStart() => Run(AfterEveryPhysicsStep());

        protected override void OnPhysicsStep() => fixedUpdate?.Invoke();

        protected override void OnFrame() => update?.Invoke();

        protected override void OnLateFrame() => lateUpdate?.Invoke();

        protected override void OnQuit()
        {
            isQuitting = true;
            quitting?.Invoke();
        }

        IEnumerable<Wait> AfterEveryPhysicsStep()
        {
            while (true)
            {
                yield return _waitForFixedUpdate;
                try
                {
                    waitForFixedUpdate?.Invoke();
                }
                catch (Exception error)
                {
                    // Left to the engine, one faulty subscriber would end the routine, and the event with it.
                    EngineLog.Exception(error);
                }
            }
        }
    }
}
