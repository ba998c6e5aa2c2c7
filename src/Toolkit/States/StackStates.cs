namespace Toolkit;

/// <summary>Why a stack state is entered or left. One that is covered leaves with a push, and comes back with a pop.</summary>
public enum StackAction { Push, Pop }

public delegate void StackStateEvent(StackAction stackAction);

/// <summary>A state of a <see cref="StackStateMachine{T}"/>.</summary>
public interface IStackState
{
    void OnEnter(StackAction stackAction);
    void OnExit(StackAction stackAction);
    void OnUpdate(float deltaTime);
}

public abstract class BaseStackState : IStackState
{
    public abstract void OnEnter(StackAction stackAction);
    public abstract void OnExit(StackAction stackAction);
    public abstract void OnUpdate(float deltaTime);
}

public abstract class BaseStackStateComponent : ScriptableComponent, IStackState
{
    public abstract void OnEnter(StackAction stackAction);
    public abstract void OnExit(StackAction stackAction);
    public abstract void OnUpdate(float deltaTime);
}

/// <summary>A stack state that is given its behaviour by listeners.</summary>
public class StackState : BaseStackState
{
    public event StackStateEvent? onEnter, onExit;
    public event Action<float>? onUpdate;

    public override void OnEnter(StackAction stackAction) => onEnter?.Invoke(stackAction);
    public override void OnExit(StackAction stackAction) => onExit?.Invoke(stackAction);
    public override void OnUpdate(float deltaTime) => onUpdate?.Invoke(deltaTime);
}

/// <inheritdoc cref="StackState"/>
public class StackStateComponent : BaseStackStateComponent
{
    public event StackStateEvent? onEnter, onExit;
    public event Action<float>? onUpdate;

    public override void OnEnter(StackAction stackAction) => onEnter?.Invoke(stackAction);
    public override void OnExit(StackAction stackAction) => onExit?.Invoke(stackAction);
    public override void OnUpdate(float deltaTime) => onUpdate?.Invoke(deltaTime);
}
