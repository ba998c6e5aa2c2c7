namespace Toolkit;

/// <summary>
/// A stack of states, of which the top one runs and the rest are paused; a null entry pauses them all. It is a stack state
/// itself, so machines nest; the owner of the outermost one calls <see cref="OnUpdate"/>.
/// </summary>
public class StackStateMachine<T> : BaseStackState where T : class, IStackState
{
    readonly List<T?> _states = new(4);
    double _currentStateTime;

    public int stateCount => _states.Count;

    /// <exception cref="ArgumentOutOfRangeException">The stack is empty.</exception>
    public T? currentState => _states[^1];

    /// <exception cref="ArgumentOutOfRangeException">There are fewer than two states.</exception>
    public T? underState => _states[^2];

    /// <summary>The time since the last push or pop.</summary>
    public float currentStateTime => (float)_currentStateTime;

    public double currentStateTimeDouble => _currentStateTime;

    T? TopIfAny => _states is [.., var top] ? top : null;

    /// <param name="index">Counted from the bottom.</param>
    public T? GetState(int index) => _states[index];

    public void PushState(T? newState)
    {
        TopIfAny?.OnExit(StackAction.Push);
        _currentStateTime = 0;
        _states.Add(newState);
        newState?.OnEnter(StackAction.Push);
        OnStatePushed(newState);
    }

    /// <exception cref="ArgumentOutOfRangeException">The stack is empty.</exception>
    public void PopState()
    {
        var popped = currentState;
        popped?.OnExit(StackAction.Pop);
        _states.RemoveAt(_states.Count - 1);
        _currentStateTime = 0;
        TopIfAny?.OnEnter(StackAction.Pop);
        OnStatePopped(popped);
    }

    /// <summary>One by one: each state that is uncovered on the way is entered before it is left.</summary>
    public void PopStates(int count)
    {
        for (var i = 0; i < count; i++)
            PopState();
    }

    public void PopAllStates() => PopStates(stateCount);

    public override void OnEnter(StackAction stackAction) { }

    public override void OnExit(StackAction stackAction) { }

    public override void OnUpdate(float deltaTime)
    {
        _currentStateTime += deltaTime;
        TopIfAny?.OnUpdate(deltaTime);
    }

    protected virtual void OnStatePopped(T? poppedState) { }

    protected virtual void OnStatePushed(T? pushedState) { }
}

/// <summary>A <see cref="StackStateMachine{T}"/> on a scene object. The frame does not drive it; its owner does.</summary>
public class StackStateMachineComponent<T> : BaseStackStateComponent where T : class, IStackState
{
    readonly Machine _machine;

    public StackStateMachineComponent() => _machine = new(this);

    public int stateCount => _machine.stateCount;
    public T? currentState => _machine.currentState;
    public T? underState => _machine.underState;
    public float currentStateTime => _machine.currentStateTime;
    public double currentStateTimeDouble => _machine.currentStateTimeDouble;

    public T? GetState(int index) => _machine.GetState(index);
    public void PushState(T? newState) => _machine.PushState(newState);
    public void PopState() => _machine.PopState();
    public void PopStates(int count) => _machine.PopStates(count);
    public void PopAllStates() => _machine.PopAllStates();

    public override void OnEnter(StackAction stackAction) { }

    public override void OnExit(StackAction stackAction) { }

    public override void OnUpdate(float deltaTime) => _machine.OnUpdate(deltaTime);

    protected virtual void OnStatePopped(T? poppedState) { }

    protected virtual void OnStatePushed(T? pushedState) { }

    sealed class Machine(StackStateMachineComponent<T> owner) : StackStateMachine<T>
    {
        protected override void OnStatePopped(T? poppedState) => owner.OnStatePopped(poppedState);

        protected override void OnStatePushed(T? pushedState) => owner.OnStatePushed(pushedState);
    }
}

public class StackStateMachineComponent : StackStateMachineComponent<BaseStackStateComponent>;
