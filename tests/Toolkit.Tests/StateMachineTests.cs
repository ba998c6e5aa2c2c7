/*
 * Drives the state machines by hand and compares the exact order of their callbacks. States and
 * machines made here write short lines such as "enter a" or "changed a>b" into the shared calls
 * list, which AssertCalls compares and then clears, so an assertion covers what happened since the
 * one before.
 */
namespace Toolkit.Tests;

// The component machines run on the plain ones, so driving them covers both.
public sealed class StateMachineTests
{
    readonly List<string> calls = [];

    [Fact]
    public void AChangeExitsThenEntersThenReportsEvenToTheSameStateOrNone()
    {
        var machine = new Machine(calls);
        var (a, b) = (NewState("a"), NewState("b"));
        // There is no state to leave at first, and a null state prints as nothing, hence "changed
        // >a".
        machine.currentState = a;
        AssertCalls("enter a", "changed >a");
        machine.currentState = b;
        AssertCalls("exit a", "enter b", "changed a>b");
        machine.OnUpdate(2);
        // Assigning the current state again is a full change: it exits, enters, reports and sets
        // the time back to 0.
        machine.currentState = b;
        AssertCalls("update b 2", "exit b", "enter b", "changed b>b");
        Assert.Equal(0, machine.currentStateTime);
        machine.currentState = null;
        machine.OnUpdate(3);
        AssertCalls("exit b", "changed b>");
        // Time is counted even when there is no state to update.
        Assert.Equal(3, machine.currentStateTime);
    }

    [Fact]
    public void AStateMayHandOverAsItIsEntered()
    {
        var machine = new Machine(calls);
        var (a, b) = (NewState("a"), NewState("b"));
        // Added after the logging handler of NewState, so "enter a" is written before the handover
        // begins.
        a.onEnter += () => machine.currentState = b;
        machine.currentState = a;
        // The inner change runs to its end inside the entry of a and so reports first. The outer
        // one then reports with its own last state, none, but with the state that is current by
        // now, b.
        AssertCalls("enter a", "exit a", "enter b", "changed a>b", "changed >b");
        Assert.Same(b, machine.currentState);
    }

    [Fact]
    public void NestedMachinesPassTimeDownAndCountItInDoublePrecision()
    {
        var (leaf, passed) = (new StateComponent(), 0.0);
        leaf.onUpdate += deltaTime => passed += deltaTime;
        var inner = new StateMachineComponent { currentState = leaf };
        var outer = new StateMachineComponent { currentState = inner };
        // At 1e8 neighbouring floats are 8 apart, so a float total would lose the 0.25 added next;
        // a double keeps it.
        outer.OnUpdate(1e8f);
        outer.OnUpdate(0.25f);
        Assert.All([passed, inner.currentStateTimeDouble, outer.currentStateTimeDouble], time => Assert.Equal(1e8 + 0.25, time));
    }

    [Fact]
    public void AStackRunsItsTopAndTellsStatesWhyTheyComeAndGo()
    {
        var machine = new StackMachine(calls);
        var (a, b) = (NewStackState("a"), NewStackState("b"));
        machine.PushState(a);
        machine.OnUpdate(1);
        AssertCalls("enter a Push", "pushed a", "update a 1");
        machine.PushState(b);
        machine.OnUpdate(2);
        // A count below zero pops nothing: no call is logged for it and b stays on top.
        machine.PopStates(-1);
        AssertCalls("exit a Push", "enter b Push", "pushed b", "update b 2");
        Assert.Equal((b, a, a, 2f), (machine.currentState, machine.underState, machine.GetState(0), machine.currentStateTime));

        // Null is a valid entry: it covers b, which exits, but has no callbacks of its own.
        machine.PushState(null);
        machine.OnUpdate(3);
        AssertCalls("exit b Push", "pushed ");
        machine.PopAllStates();
        // States are popped one at a time, so b and a are each entered again on the way down
        // before they exit. The state below is entered before the pop is reported.
        AssertCalls("enter b Pop", "popped ", "exit b Pop", "enter a Pop", "popped b", "exit a Pop", "popped a");
        Assert.Equal((0, 0f), (machine.stateCount, machine.currentStateTime));
    }

    [Fact]
    public void AnEmptyStackUpdatesButHasNoTop()
    {
        var machine = new StackStateMachineComponent();
        machine.OnUpdate(1);
        // An empty stack throws on reading its top, unlike a plain machine, whose currentState may
        // be null.
        Assert.Throws<ArgumentOutOfRangeException>(() => machine.currentState);
        Assert.Throws<ArgumentOutOfRangeException>(machine.PopState);
        machine.PushState(new StackStateComponent());
        // One state is a top with nothing beneath it; underState needs two.
        Assert.Throws<ArgumentOutOfRangeException>(() => machine.underState);
    }

    /// <summary>
    /// Clearing after the comparison is what lets each test list only the new calls.
    /// </summary>
    void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, calls);
        calls.Clear();
    }

    NamedState NewState(string name)
    {
        var state = new NamedState(name);
        state.onEnter += () => calls.Add($"enter {name}");
        state.onExit += () => calls.Add($"exit {name}");
        state.onUpdate += deltaTime => calls.Add($"update {name} {deltaTime}");
        return state;
    }

    NamedStackState NewStackState(string name)
    {
        var state = new NamedStackState(name);
        // The action tells whether a push or a pop caused the change; a state covered by another
        // exits with Push.
        state.onEnter += action => calls.Add($"enter {name} {action}");
        state.onExit += action => calls.Add($"exit {name} {action}");
        state.onUpdate += deltaTime => calls.Add($"update {name} {deltaTime}");
        return state;
    }

    sealed class NamedState(string name) : State
    {
        /// <summary>
        /// The machines' log lines print states through this, so the names in the expected calls
        /// depend on it.
        /// </summary>
        public override string ToString() => name;
    }

    sealed class NamedStackState(string name) : StackState
    {
        public override string ToString() => name;
    }

    sealed class Machine(List<string> calls) : StateMachineComponent<State>
    {
        protected override void OnStateChanged(State? last, State? current) => calls.Add($"changed {last}>{current}");
    }

    sealed class StackMachine(List<string> calls) : StackStateMachineComponent<NamedStackState>
    {
        protected override void OnStatePushed(NamedStackState? state) => calls.Add($"pushed {state}");

        protected override void OnStatePopped(NamedStackState? state) => calls.Add($"popped {state}");
    }
}
