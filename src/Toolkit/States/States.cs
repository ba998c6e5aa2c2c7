/*
 * Gives state machines their contract of enter, exit and update calls, with bases for plain
 * objects and scene components, and ready-made states that pass each call on to event listeners.
 */
namespace Toolkit;

/// <summary>A state of a <see cref="StateMachine{T}"/>.</summary>
public interface IState
{
    void OnEnter();
    /// <summary>
    /// Runs while the state is still the machine's current one, so a throw here leaves it current.
    /// </summary>
    void OnExit();
    void OnUpdate(float deltaTime);
}

public abstract class BaseState : IState
{
    public abstract void OnEnter();
    public abstract void OnExit();
    public abstract void OnUpdate(float deltaTime);
}

public abstract class BaseStateComponent : ScriptableComponent, IState
{
    public abstract void OnEnter();
    public abstract void OnExit();
    public abstract void OnUpdate(float deltaTime);
}

/// <summary>A state that is given its behaviour by listeners.</summary>
public class State : BaseState
{
    public event Action? onEnter, onExit;
    public event Action<float>? onUpdate;

    /// <summary>
    /// Listeners run in the order they were added, and one that throws stops those after it.
    /// </summary>
    public override void OnEnter() => onEnter?.Invoke();
    public override void OnExit() => onExit?.Invoke();
    public override void OnUpdate(float deltaTime) => onUpdate?.Invoke(deltaTime);
}

/// <inheritdoc cref="State"/>
public class StateComponent : BaseStateComponent
{
    public event Action? onEnter, onExit;
    public event Action<float>? onUpdate;

    public override void OnEnter() => onEnter?.Invoke();
    public override void OnExit() => onExit?.Invoke();
    /// <summary>
    /// Without listeners, the update does nothing.
    /// </summary>
    public override void OnUpdate(float deltaTime) => onUpdate?.Invoke(deltaTime);
}
