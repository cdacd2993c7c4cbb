namespace Ostrell.Engine.Tests;

public sealed class TimingTests : AppTest
{
    private readonly Probe owner = Scene.Add(new Probe("owner", []));
    private readonly List<string> diary = [];

    [AppTheory]
    [InlineData("nothing", "first call second")]
    [InlineData("disable", "first call second")]
    [InlineData("deactivate", "first call")]
    [InlineData("off and on", "first call")]
    [InlineData("destroy", "first")]
    [InlineData("stop and cancel", "first")]
    public void Routines_end_with_the_activity_of_their_object_and_delayed_calls_only_with_its_life(string change, string expected)
    {
        owner.StartRoutine(TwoSegments());
        owner.After(0.5f, NoteCall);

        new Dictionary<string, Action>
        {
            ["nothing"] = () => { },
            ["disable"] = () => owner.Enabled = false,
            ["deactivate"] = () => owner.SetActive(false),
            ["off and on"] = () => Array.ForEach([false, true], owner.SetActive),
            ["destroy"] = owner.Object.Destroy,
            ["stop and cancel"] = () => owner.Configure(self => self.StopAllRoutines()).CancelCall(NoteCall),
        }[change]();
        Advance(2);

        Assert.Equal(expected, string.Join(' ', diary));
    }

    [AppTheory]
    [InlineData("nothing", "held done let go")]
    [InlineData("stop", "held let go")]
    [InlineData("stop all", "held let go")]
    [InlineData("deactivate", "held let go")]
    [InlineData("destroy", "held let go")]
    public void A_routine_that_is_abandoned_still_lets_go_of_what_it_holds(string change, string expected)
    {
        var routine = owner.StartRoutine(Holding());

        new Dictionary<string, Action>
        {
            ["nothing"] = () => { },
            ["stop"] = routine.Stop,
            ["stop all"] = owner.StopAllRoutines,
            ["deactivate"] = () => owner.SetActive(false),
            ["destroy"] = owner.Object.Destroy,
        }[change]();
        Advance(2);

        Assert.Equal(expected, string.Join(' ', diary));

        IEnumerator<Wait> Holding()
        {
            try
            {
                diary.Add("held");
                yield return Wait.Seconds(1);
                diary.Add("done");
            }
            finally
            {
                diary.Add("let go");
            }
        }
    }

    [AppFact]
    public void A_routine_can_wait_for_another_and_replace_itself()
    {
        owner.StartRoutine(Outer());
        Advance(3);

        Assert.Equal("first second resumed first second", string.Join(' ', diary));

        IEnumerator<Wait> Outer()
        {
            yield return owner.StartRoutine(TwoSegments());
            diary.Add("resumed");
            owner.StopAllRoutines();
            owner.StartRoutine(TwoSegments());
            yield return Wait.Frame;
            diary.Add("never");
        }
    }

    [AppFact]
    public void Nothing_delayed_runs_inside_the_call_and_no_routine_starts_on_an_inactive_object()
    {
        owner.SetActive(false);
        owner.StartRoutine(TwoSegments());
        owner.After(0, NoteCall);
        Assert.Empty(diary);

        Frames(1);
        Assert.Equal(["call"], diary);
    }

    [AppFact]
    public void A_repeating_call_does_not_drift_and_does_not_burst_after_an_absence()
    {
        owner.Every(0.105f, 0.105f, NoteCall);
        Advance(10.55f);
        Assert.Equal(100, diary.Count);

        Jump(TimeSpan.FromMinutes(5));
        Assert.Equal(101, diary.Count);
    }

    private void NoteCall() => diary.Add("call");

    private IEnumerator<Wait> TwoSegments()
    {
        diary.Add("first");
        yield return Wait.Seconds(1);
        diary.Add("second");
    }
}
