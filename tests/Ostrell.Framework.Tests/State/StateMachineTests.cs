/*
 * Tests the rules by which StateMachine allows and orders state changes, and how AutoStateMachine
 * spends time on states with a duration. Both report entered states to the list told, or through
 * Telling objects that also note exits and updates. CreateLoop builds the timed cycle A, instant,
 * B that the last two tests share.
 */
namespace Ostrell.State.Tests;

public class StateMachineTests : AppTest
{
    private readonly List<string> told = [];

    [Fact]
    public void Any_one_open_transition_is_enough()
    {
        var machine = new StateMachine("A", told.Add);
        machine.AddTransition("A", "B", () => false);
        machine.SetState("B");
        machine.AutoTransition();
        Assert.Equal(["A"], told);

        // The closed transition from A to B stays, but one open rule is enough to let the change
        // through.
        machine.AddTransitionFromAny("B");
        machine.SetState("B");
        machine.AddTransitionToAny("B");
        // C was never registered, so it can be entered through the to-any rule yet is missing from
        // GetStateNames.
        machine.SetState("C");

        Assert.Equal(["A", "B", "C"], told);
        Assert.Equal(["A", "B"], machine.GetStateNames());
    }

    [Fact]
    public void A_change_asked_for_during_a_change_waits_for_its_end()
    {
        var machine = new StateMachine("A");
        Array.ForEach(["A", "B", "C"], name => machine.AddState(name, new Telling(name, told)));
        machine.AddTransition("A", "B");
        machine.AddTransitionFromAny("C", () => machine.CurrentState == "B");
        // The handler runs again after C is entered, but the condition then fails because the
        // state is no longer B, which ends the chain.
        machine.OnStateChanged += _ => machine.SetState("C");

        machine.SetState("B");

        Assert.Equal(["exit A", "enter B", "exit B", "enter C"], told);
    }

    [Fact]
    public void Time_left_over_carries_through_instant_states_into_the_next()
    {
        var machine = CreateLoop();
        // Before Start, neither time nor SetState has an effect, and not even the initial state is
        // told.
        machine.Update(10);
        machine.SetState("A");
        Assert.Empty(told);

        machine.Start();
        machine.SetState("instant");
        machine.Update(2.5f);
        // SetState does not cut A short: 2.5 seconds less A's 2 leave 0.5 in B, as "instant" has
        // no duration.
        Assert.Equal(("B", 0.5f, 2.5f), (machine.CurrentState, machine.CurrentStateElapsedTime, machine.CurrentStateTimeLeft));

        // B reaches 6 seconds: 3 end B, 2 go to A, and 1 is left for the next B, a third of its
        // duration.
        machine.Update(5.5f);
        Assert.Equal(["A", "instant", "B", "A", "instant", "B"], told);
        Assert.Equal(1 / 3f, machine.CurrentStateProgress);
    }

    [AppTheory]
    [InlineData(UpdateTimeMode.DeltaTime, 1.5)]
    [InlineData(UpdateTimeMode.RealDeltaTime, 1.5)]
    [InlineData(UpdateTimeMode.Manual, 0)]
    public void The_engine_passes_time_on_except_while_paused(UpdateTimeMode mode, double elapsed)
    {
        var machine = CreateLoop();
        var engine = AutoStateMachineEngine.Create(machine, mode);

        Advance(1);
        engine.PauseStateMachine();
        Advance(5);
        engine.ResumeStateMachine();
        Advance(0.5);

        // The 1.5 seconds that count stay below A's duration of 2, so no change is due; the 5
        // paused seconds would have caused one.
        Assert.Equal(["A"], told);
        Assert.Equal(elapsed, machine.CurrentStateElapsedTime, precision: 2);
    }

    private AutoStateMachine CreateLoop()
    {
        var machine = new AutoStateMachine("A", told.Add);
        machine.SetStateDuration("A", 2);
        machine.SetStateDuration("B", 3);
        machine.AddTransition("A", "instant");
        machine.AddTransition("instant", "B");
        machine.AddTransition("B", "A");
        return machine;
    }

    private sealed class Telling(string name, List<string> told) : IState
    {
        public void OnEnter() => told.Add($"enter {name}");

        public void OnUpdate(float deltaTime) => told.Add($"update {name}");

        public void OnExit() => told.Add($"exit {name}");
    }
}
