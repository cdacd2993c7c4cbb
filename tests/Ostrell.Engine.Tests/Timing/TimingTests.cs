/*
 * Checks when routines and delayed calls run, what ends them, and how long the engine may rest
 * before its next frame. A probe in the scene owns the routines and calls, which write to the
 * diary, and the theories pick one action by name from a table and compare the result after time
 * has passed. Two routines recur: one with a pause of a second between two entries, and one that
 * yields the same wait without end.
 */
namespace Ostrell.Engine.Tests;

public sealed class TimingTests : AppTest
{
    /// <summary>
    /// Field initialisers run before the constructor of the base class, so the scene must be able
    /// to take objects by then. The probe gets a list of its own, which keeps its hooks out of the
    /// diary below.
    /// </summary>
    private readonly Probe owner = Scene.Add(new Probe("owner", []));
    /// <summary>
    /// The longest rest between frames, in milliseconds. It has to be a constant to appear in the
    /// attributes below.
    /// </summary>
    private const double Slowest = 1000d / FrameDue.SlowestRate;

    private readonly List<string> diary = [];

    /// <summary>
    /// Disabling the component ends neither. Deactivating the object ends the routine for good,
    /// even if it is activated again at once, but the call still comes. Destroying the object ends
    /// both.
    /// </summary>
    [AppTheory]
    [InlineData("nothing", "first call second")]
    [InlineData("disable", "first call second")]
    [InlineData("deactivate", "first call")]
    [InlineData("off and on", "first call")]
    [InlineData("destroy", "first")]
    [InlineData("stop and cancel", "first")]
    public void Routines_end_with_the_activity_of_their_object_and_delayed_calls_only_with_its_life(string change, string expected)
    {
        // "first" is written inside this call, which is why it shows in each case, even when the
        // change follows immediately.
        owner.StartRoutine(TwoSegments());
        owner.After(0.5f, NoteCall);

        // CancelCall gets a new delegate for NoteCall, not the one handed to After, so the call
        // has to be found by equality and not by reference.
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

    /// <summary>
    /// The finally block of a suspended iterator runs only when the iterator is disposed, so "let
    /// go" proves that each way of abandoning a routine disposes it. "done" is missing because the
    /// wait of 1 s was never finished.
    /// </summary>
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

    [AppTheory]
    [InlineData("nothing", Slowest)]
    [InlineData("a call soon", 50)]
    [InlineData("a call later", Slowest)]
    [InlineData("a routine's seconds", 50)]
    [InlineData("a routine's next frame", 0)]
    [InlineData("a routine's condition", Slowest)]
    [InlineData("a tween", 0)]
    [InlineData("a finished tween", Slowest)]
    [InlineData("a move in a step", 0)]
    [InlineData("posted work", 0)]
    [InlineData("a clip of 12 pictures a second", 34)]
    [InlineData("a clip of any time", 0)]
    [InlineData("a paused clip", Slowest)]
    public void A_frame_is_wanted_only_as_soon_as_something_is_due(string what, double milliseconds)
    {
        var player = Scene.Add(new VideoPlayer());
        VideoClip.Register("ticks", () => new Ticks(picturesPerSecond: 12));
        VideoClip.Register("flow", () => new Ticks(picturesPerSecond: 0));
        new Dictionary<string, Action>
        {
            ["nothing"] = () => { },
            ["a call soon"] = () => owner.After(0.1f, NoteCall),
            ["a call later"] = () => owner.After(2, NoteCall),
            ["a routine's seconds"] = () => owner.StartRoutine(Waiting(Wait.Seconds(0.1f))),
            ["a routine's next frame"] = () => owner.StartRoutine(Waiting(Wait.Frame)),
            ["a routine's condition"] = () => owner.StartRoutine(Waiting(Wait.Until(() => false))),
            ["a tween"] = () => owner.Object.ScaleTo(2, 1),
            ["a finished tween"] = () => owner.Object.ScaleTo(2, 0.01f),
            ["a move in a step"] = () => EveryStep(self => self.Object.LocalScale += Vector2.One),
            ["posted work"] = () => EveryStep(_ => MainThread.Post(() => { })),
            ["a clip of 12 pictures a second"] = () => player.Open("clip:ticks", autoPlay: true),
            ["a clip of any time"] = () => player.Open("clip:flow", autoPlay: true),
            ["a paused clip"] = () => player.Open("clip:ticks"),
        }[what]();

        // Three frames of 1/60 s: what was set up at the start has run in two of them, and a clip has played for two. The clock
        // then stands at 50 ms, a hair over 33 ms before its next beat of a twelfth of a second, on which a clip's picture changes.
        Frames(3);

        // A call due at 0.1 s is 50 ms away at this point. One due at 2 s is further off than the
        // slowest rate allows, so the rest is capped there. A tween of 0.01 s ended within its
        // first frame and wants nothing more.
        Assert.Equal(milliseconds, FrameDue.Rest.TotalMilliseconds, tolerance: 1);

        // A probe drops an action as it runs it, so the action registers itself again to be there
        // for the next step.
        void EveryStep(Action<Probe> act) => owner.During["step"] = self =>
        {
            act(self);
            EveryStep(act);
        };

        IEnumerator<Wait> Waiting(Wait wait)
        {
            // Waits anew each time, so the routine is still pending when the rest is measured.
            while (true)
            {
                yield return wait;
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
            // This stops the running routine too, but it goes on to its next yield. The routine
            // started afterwards is not affected and writes its "second" a second later, while
            // "never" is not reached.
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
        // Even a delay of zero waits for the next frame. The call comes although the object is
        // inactive, whereas the routine does not even run its first segment.
        owner.After(0, NoteCall);
        Assert.Empty(diary);

        Frames(1);
        Assert.Equal(["call"], diary);
    }

    [AppFact]
    public void A_repeating_call_does_not_drift_and_does_not_burst_after_an_absence()
    {
        // An interval is 6.3 frames of 1/60 s. Counting each from the frame that ran the last call
        // would stretch it to 7 frames and give about 90 calls in 10.55 s; counting from the due
        // times gives 100.
        owner.Every(0.105f, 0.105f, NoteCall);
        Advance(10.55f);
        Assert.Equal(100, diary.Count);

        Jump(TimeSpan.FromMinutes(5));
        // Thousands of calls fell due in the five minutes, but only one is made up.
        Assert.Equal(101, diary.Count);
    }

    private void NoteCall() => diary.Add("call");

    /// <summary>Shows a new picture so many times a second, or at any time when none is given.</summary>
    private sealed class Ticks(float picturesPerSecond) : VideoClip(100, 100, seconds: 10, picturesPerSecond)
    {
        /// <summary>
        /// The fill depends on the time, so pictures a fraction of a second apart differ.
        /// </summary>
        public override void Draw(Painter painter, float time) => painter.Fill(new(0, 0, 100, 100), new(time % 1, 0, 0));
    }

    private IEnumerator<Wait> TwoSegments()
    {
        diary.Add("first");
        yield return Wait.Seconds(1);
        diary.Add("second");
    }
}
