/*
 * Tests the state machine with weekdays as states, starting on Monday. Week records each change,
 * so the tests compare both the answers of SetState and the path taken.
 */
using static System.DayOfWeek;

namespace Pomvar.Tests;

public class StateMachineTests
{
    private readonly Week week = new();

    [Fact]
    public void Only_the_most_specific_transition_and_its_first_guard_count()
    {
        week.AddTransition(Monday, Friday, () => false);
        week.AddTransition(Monday, Friday);
        week.AddTransitionFromAny(Friday);
        week.AddTransitionFromAny(Sunday, () => false);
        week.AddTransitionToAny(Monday);

        // On Monday, Friday and Sunday are refused by their guards and Tuesday is let through.
        // From Tuesday there is no way to Monday, but Friday is open from any state.
        Assert.Equal([false, false, true, false, true], new[] { Friday, Sunday, Tuesday, Monday, Friday }.Select(week.SetState).ToList());
        Assert.Equal([(Monday, Tuesday), (Tuesday, Friday)], week.Changes);
    }

    [Fact]
    public void An_automatic_change_takes_the_first_open_transition_of_the_state_itself()
    {
        // Open for the first two changes only; then Tuesday is next in line. Tuesday has no
        // transition of its own, so the last two attempts do nothing, despite the one from any
        // state to Sunday.
        week.AddTransition(Monday, Monday, () => week.Changes.Count < 2);
        week.AddTransition(Monday, Tuesday);
        week.AddTransition(Monday, Friday);
        week.AddTransitionFromAny(Sunday);

        for (var attempt = 0; attempt < 5; attempt++)
        {
            week.AutoTransition();
        }

        Assert.Equal([(Monday, Monday), (Monday, Monday), (Monday, Tuesday)], week.Changes);
    }

    private sealed class Week() : StateMachine<DayOfWeek>(Monday)
    {
        public List<(DayOfWeek, DayOfWeek)> Changes { get; } = [];

        /// <summary>
        /// Records CurrentState and not newState, which also proves that the state has already
        /// changed when the handler runs.
        /// </summary>
        public override void HandleStateChanged(DayOfWeek oldState, DayOfWeek newState) => Changes.Add((oldState, CurrentState));
    }
}
