using System.Diagnostics.CodeAnalysis;

namespace Brackenhold.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.SceneObject"/>. The engine calls its hooks; an exception in one is logged and
/// the frame goes on.
/// </summary>
public abstract class Component
{
    bool awoken, live;

    /// <summary>The object that carries this component, from the moment it is added.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
                Sync();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsLive => live;

    public bool IsDestroyed { get; private set; }
    public Hiding Hiding { get; set; }

    /// <summary>
    /// Whether the hooks from <see cref="OnStart"/> to <see cref="OnQuit"/> are called. Widgets, which come by the thousand,
    /// say no; one derived from them that needs those hooks says yes again.
    /// </summary>
    protected virtual bool Ticks => true;

    /// <summary>Whether <see cref="OnGui"/> comes before the other components', so that what it draws lies beneath theirs.</summary>
    protected internal virtual bool IsGuiBackdrop => false;

    /// <summary>Its destruction has begun, and nothing that its last hooks do can bring it back.</summary>
    internal bool IsEnding { get; private set; }

    internal bool HasStarted { get; set; }
    internal int TickSlot { get; set; } = -1;

    /// <summary>Starts a routine that this component owns.</summary>
    public Routine Run(IEnumerable<Wait> routine) => new(this, routine);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Destroy() => World.Doom(this);

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active and whatever was building it has finished.</summary>
    protected internal virtual void OnAwake() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before the first of the hooks below.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnGui() { }

    protected internal virtual void OnGizmos() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Only for a component that has awoken.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>Calls whichever of awake, enable and disable the flags now call for.</summary>
    internal void Sync()
    {
        if (IsEnding || World.Postpone(this))
            return;
        if (!awoken && SceneObject.IsActiveInScene)
        {
            awoken = true;
            EngineLog.Guard(static component => component.OnAwake(), this);
        }
        SetLive(!IsEnding && Enabled && SceneObject.IsActiveInScene);
    }

    internal void CallGui(bool backdrops)
    {
        if (IsGuiBackdrop == backdrops)
            OnGui();
    }

    internal void End()
    {
        if (IsEnding)
            return;
        IsEnding = true;
        SetLive(false);
        if (awoken)
            EngineLog.Guard(static component => component.OnDestroyed(), this);
        IsDestroyed = true;
    }

    void SetLive(bool value)
    {
        if (live == value)
            return;
        live = value;
        if (Ticks)
            World.SetTicking(this, value);
        EngineLog.Guard(value ? static component => component.OnEnabled() : static component => component.OnDisabled(), this);
    }
}

/// <summary>A reference outlives the thing it names; these tell the two apart.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? transform) => transform is { SceneObject.IsDestroyed: false };
}
