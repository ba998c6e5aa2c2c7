namespace Toolkit;

/// <summary>
/// Holds one current state, or none. It is a state itself, so machines nest; the owner of the outermost one calls
/// <see cref="OnUpdate"/>.
/// </summary>
public class StateMachine<T> : BaseState where T : class, IState
{
    T? _currentState;
    double _currentStateTime;

    /// <summary>Setting the state that is already current leaves it and enters it again.</summary>
    public T? currentState
    {
        get => _currentState;
        set
        {
            // Either hook may itself change the state, so the field is read afresh after each.
            _currentState?.OnExit();
            var lastState = _currentState;
            (_currentState, _currentStateTime) = (value, 0);
            value?.OnEnter();
            OnStateChanged(lastState, _currentState);
        }
    }

    public float currentStateTime => (float)_currentStateTime;
    public double currentStateTimeDouble => _currentStateTime;

    public override void OnEnter() { }

    public override void OnExit() { }

    public override void OnUpdate(float deltaTime)
    {
        _currentStateTime += deltaTime;
        _currentState?.OnUpdate(deltaTime);
    }

    protected virtual void OnStateChanged(T? lastState, T? currentState) { }
}

/// <summary>A <see cref="StateMachine{T}"/> on a scene object. The frame does not drive it; its owner does.</summary>
public class StateMachineComponent<T> : BaseStateComponent where T : class, IState
{
    readonly Machine _machine;

    public StateMachineComponent() => _machine = new(this);

    public T? currentState { get => _machine.currentState; set => _machine.currentState = value; }
    public float currentStateTime => _machine.currentStateTime;
    public double currentStateTimeDouble => _machine.currentStateTimeDouble;

    public override void OnEnter() { }

    public override void OnExit() { }

    public override void OnUpdate(float deltaTime) => _machine.OnUpdate(deltaTime);

    protected virtual void OnStateChanged(T? lastState, T? currentState) { }

    sealed class Machine(StateMachineComponent<T> owner) : StateMachine<T>
    {
        protected override void OnStateChanged(T? lastState, T? currentState) => owner.OnStateChanged(lastState, currentState);
    }
}

public class StateMachineComponent : StateMachineComponent<BaseStateComponent>;
