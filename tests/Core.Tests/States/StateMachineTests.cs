/*
 * Checks the order of calls in two machines: GameStateMachine, which switches between keyed
 * states, and GameStepMachine, which runs its steps one after another. The helper state and step
 * write their enter, update and exit calls into a shared list, and the tests compare that list
 * with the expected sequence.
 */
namespace Brackenhold.Core.Tests;

public class StateMachineTests
{
    enum Mood { Idle, Angry, Asleep, Unknown }

    readonly List<string> calls = [];

    sealed class NotingState(List<string> calls) : GameStateMachine<Mood>.GameState
    {
        public override void Enter() => calls.Add($"enter {m_stateName}");
        public override void Update() => calls.Add($"update {m_stateName}");
        public override void Exit() => calls.Add($"exit {m_stateName}");
    }

    /// <summary>
    /// Stays until its update count is used up: with 2, the first update stays and the second moves
    /// on.
    /// </summary>
    sealed class SlowStep(string name, int updates, List<string> calls) : GameStep
    {
        public override void EnterStep() => calls.Add($"enter {name}");
        public override UpdateStepResult UpdateStep() => --updates > 0 ? UpdateStepResult.Stay : UpdateStepResult.Next;
        public override void ExitStep() => calls.Add($"exit {name}");
    }

    [Fact]
    public void ChangingExitsThenEntersWithHandlersFirst()
    {
        var machine = new GameStateMachine<Mood>();
        var idle = machine.AddState(Mood.Idle, new NotingState(calls));
        var angry = machine.AddState(Mood.Angry, new NotingState(calls));
        idle.OnExit += () => calls.Add("exit handler");
        angry.OnEnter += () => calls.Add("enter handler");

        // There is no state to leave yet, so only an enter is noted.
        machine.ChangeState(Mood.Idle);
        machine.ChangeState(Mood.Angry);
        Assert.Equal(["enter Idle", "exit handler", "exit Idle", "enter handler", "enter Angry"], calls);
        Assert.Same(idle, machine.m_preState);

        calls.Clear();
        // Changing to the current state is a full exit and entry, and the state becomes its own
        // predecessor. The exit handler belongs to idle and is not heard.
        machine.ChangeState(Mood.Angry);
        Assert.Equal(["exit Angry", "enter handler", "enter Angry"], calls);
        Assert.Same(angry, machine.m_preState);
    }

    [Fact]
    public void ATimedStateFallsSilentAndHandsOverInScaledTime()
    {
        using var rig = new Rig();
        var machine = new GameStateMachine<Mood>();
        var angry = machine.AddState(Mood.Angry, new NotingState(calls));
        (angry.m_isTimeBased, angry.m_stateDuration, Clock.Scale) = (true, 1, 2);
        machine.ChangeState(Mood.Angry);
        // At double speed a frame of 0.25 s counts as 0.5. The first update is noted, the second
        // reaches the duration of 1, and from then on the state is silent. In unscaled time all
        // three updates would be noted.
        rig.Frame(0.25);

        for (var i = 0; i < 3; i++)
            machine.Update();
        Assert.Equal(["enter Angry", "update Angry"], calls);

        // The time is already up, so the very next update hands over.
        angry.m_nextState = machine.AddState(Mood.Idle, new NotingState(calls));
        machine.Update();
        Assert.Equal(["exit Angry", "enter Idle"], calls[2..]);
    }

    [Fact]
    public void BadKeysLeaveTheCurrentStateAlone()
    {
        using var rig = new Rig();
        // Asleep is a known key without a state and Unknown is no key at all. Only the first logs
        // an error, and neither disturbs the current state.
        var machine = new GameStateMachine<Mood> { [Mood.Asleep] = null };
        var idle = machine.AddState(Mood.Idle);
        machine.ChangeState(Mood.Idle);

        machine.ChangeState(Mood.Unknown);
        machine.ChangeState(Mood.Asleep);

        Assert.Throws<ArgumentException>(() => machine.AddState(Mood.Idle));
        Assert.True(machine.IsInState(idle));
        Assert.Equal(["FSM Error could not change to state:Asleep"], rig.Errors);
    }

    [Fact]
    public void StepsRunInTurnAndCallBackOnce()
    {
        var machine = new GameStepMachine();
        // Starting without steps does nothing, and this callback is not called either.
        machine.Start(() => calls.Add("done without steps"));
        machine.Update();
        machine.AddStep(new SlowStep("a", updates: 2, calls));
        machine.AddStep(new SlowStep("b", updates: 1, calls));

        machine.Start(() => calls.Add("done"));
        // Step a stays once and then gives way to b within the same update. Step b ends in the
        // third update, which also calls back, and the fourth finds nothing to do.
        for (var i = 0; i < 4; i++)
        {
            machine.Update();
            calls.Add("|");
        }

        Assert.Equal("enter a | exit a enter b | exit b done | |", string.Join(' ', calls));
    }
}
