namespace Brackenhold.Core;

/// <summary>States keyed by an enumeration, of which one is current. Its owner calls <see cref="Update"/> once a frame.</summary>
public class GameStateMachine<T> where T : struct, Enum
{
    readonly Dictionary<T, GameState?> m_stateList = [];

    public GameState? m_curState { get; set; }
    public GameState? m_preState { get; set; }

    /// <summary>Unlike <see cref="AddState(T, GameState)"/>, setting replaces, and leaves the state's own key as it is.</summary>
    public GameState? this[T stateName]
    {
        get => m_stateList.GetValueOrDefault(stateName);
        set => m_stateList[stateName] = value;
    }

    public GameState AddState(T stateName) => AddState(stateName, new(this, stateName));

    public GameState AddState(T stateName, GameState state)
    {
        m_stateList.Add(stateName, state);
        state.SetInfo(this, stateName);
        return state;
    }

    /// <summary>Changing to the current state leaves and enters it again; an unknown key is ignored.</summary>
    public void ChangeState(T newStateName)
    {
        if (!m_stateList.TryGetValue(newStateName, out var state))
            return;
        if (state is null)
        {
            EngineLog.Error($"FSM Error could not change to state:{newStateName}");
            return;
        }
        state.m_fsm = this;
        m_curState?.ExitState();
        (m_preState, m_curState) = (m_curState, state);
        state.EnterState();
    }

    public T GetCurStateName() => m_curState?.m_stateName ?? throw new InvalidOperationException("There is no current state.");

    public bool IsInState(GameState? state) => m_curState == state;

    public virtual void Update() => m_curState?.Execute();

    /// <summary>One state. Give it behaviour by deriving from it or through its events, which run first.</summary>
    public class GameState(GameStateMachine<T>? stateMachine = null, T stateName = default)
    {
        public T m_stateName = stateName;
        public GameStateMachine<T>? m_fsm = stateMachine;

        /// <summary>
        /// Whether it stops updating after <see cref="m_stateDuration"/> and hands over to <see cref="m_nextState"/>.
        /// </summary>
        public bool m_isTimeBased;

        public GameState? m_nextState;
        public float m_stateDuration;

        /// <summary>Scaled seconds since it was last entered.</summary>
        public float m_curTime;

        public event Action? OnEnter, OnUpdate, OnExit;

        public void SetInfo(GameStateMachine<T> stateMachine, T stateName) => (m_fsm, m_stateName) = (stateMachine, stateName);

        public virtual void Enter() { }

        public virtual void Update() { }

        public virtual void Exit() { }

        public virtual void EnterState()
        {
            m_curTime = 0;
            OnEnter?.Invoke();
            Enter();
        }

        public virtual void Execute()
        {
            m_curTime += Clock.Delta;
            if (!m_isTimeBased || m_curTime < m_stateDuration)
            {
                OnUpdate?.Invoke();
                Update();
            }
            else if (m_nextState is not null)
            {
                m_fsm?.ChangeState(m_nextState.m_stateName);
            }
        }

        public virtual void ExitState()
        {
            OnExit?.Invoke();
            Exit();
        }
    }
}
