/*
 * Records the order in which a parent and its child receive their hooks, and compares it with an
 * expected line of text. Both probes write to one diary, so the order between them shows as well
 * as the order within each. In the two theories a bar divides what happened inside the call from
 * what the following frame brought. The other tests look at the moment of destruction, failing
 * hooks, quitting, and signals, which borrow only the diary.
 */
namespace Ostrell.Engine.Tests;

public sealed class LifecycleTests : AppTest
{
    private readonly List<string> diary = [];
    private readonly Probe parent;
    private readonly Probe child;

    public LifecycleTests()
    {
        // The child has to exist before the parent takes it in. xUnit builds a new instance for
        // each case, so probes and diary start fresh.
        child = new("child", diary);
        parent = new Probe("parent", diary).With(child);
    }

    [AppTheory]
    [InlineData("plain", "parent.wake child.wake parent.enable child.enable | parent.begin child.begin parent.step child.step")]
    [InlineData("inactive child", "parent.wake parent.enable | parent.begin parent.step")]
    [InlineData("disabled child", "parent.wake child.wake parent.enable | parent.begin parent.step")]
    [InlineData("wake deactivates", "parent.wake |")]
    [InlineData("wake disables child", "parent.wake child.wake parent.enable | parent.begin parent.step")]
    [InlineData("preloaded", "parent.wake child.wake parent.enable child.enable parent.disable child.disable |")]
    public void A_new_tree_wakes_and_is_enabled_at_once_and_begins_in_the_next_frame(string situation, string expected)
    {
        child.SetActive(situation != "inactive child");
        child.Enabled = situation != "disabled child";
        parent.During["wake"] = self =>
        {
            self.SetActive(situation != "wake deactivates");
            // The &= keeps the child disabled in the "disabled child" case; a plain assignment
            // would enable it again while the parent wakes.
            child.Enabled &= situation != "wake disables child";
        };

        Scene.Add(parent);
        if (situation == "preloaded")
        {
            parent.SetActive(false);
        }

        AssertDiaryAroundAFrame(expected);
    }

    /// <summary>
    /// Changes of activity show before the bar, since their hooks run inside the call. Destruction
    /// waits until the steps of the frame are over, and a second Destroy adds nothing. A child
    /// destroyed by the parent's destroy hook still goes in the same frame, and a child switched
    /// off and on during the parent's step misses its own step in that frame.
    /// </summary>
    [AppTheory]
    [InlineData("activate again", "| parent.step child.step")]
    [InlineData("off and on", "parent.disable child.disable parent.enable child.enable | parent.step child.step")]
    [InlineData("destroy twice", "| parent.step child.step parent.disable child.disable parent.destroy child.destroy")]
    [InlineData("remove component", "| parent.step child.step parent.disable parent.destroy")]
    [InlineData("destroy from a destroy hook", "| parent.step child.step parent.disable parent.destroy child.disable child.destroy")]
    [InlineData("re-enable during the steps", "| parent.step child.disable child.enable")]
    [InlineData("detach", "child.disable | parent.step")]
    public void A_running_tree_answers_each_change_in_order(string change, string expected)
    {
        Scene.Add(parent);
        // Lets the first frame pass, so that wake, enable and begin are out of the diary and only
        // the answer to the change is compared.
        Frames(1);
        diary.Clear();

        Changes()[change]();

        AssertDiaryAroundAFrame(expected);
    }

    [AppFact]
    public void A_destroyed_object_counts_as_a_child_until_the_flush_which_precedes_the_end_of_the_frame()
    {
        Scene.Add(parent);
        var counts = new List<int>();
        child.Object.Destroy();
        // The routine runs up to its first yield inside this call, so the first count is taken
        // after Destroy but before the flush.
        parent.StartRoutine(CountChildren());
        Frames(1);

        Assert.Equal([1, 0], counts);
        Assert.True(child.IsDestroyed);

        IEnumerator<Wait> CountChildren()
        {
            counts.Add(parent.Object.Children.Count);
            yield return Wait.EndOfFrame;
            counts.Add(parent.Object.Children.Count);
        }
    }

    [AppFact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        ExpectError("out of order");
        parent.During["step"] = _ => throw new InvalidOperationException("out of order");
        Scene.Add(parent);
        Frames(1);

        Assert.Contains("child.step", diary);
    }

    [AppFact]
    public void Quitting_loses_the_focus_once_and_is_announced_before_anything_is_destroyed()
    {
        // An inactive child never wakes, so it must stay out of the diary even when it is
        // destroyed.
        child.SetActive(false);
        Scene.Add(parent);
        diary.Clear();

        Minimise();
        Quit();

        Assert.Equal("parent.blur parent.quit parent.disable parent.destroy", string.Join(' ', diary));
    }

    [AppFact]
    public void Clearing_a_signal_keeps_what_the_template_bound()
    {
        var signal = new Signal();
        signal.Bind(() => diary.Add("bound"));
        // This listener clears the list in the middle of the first Invoke. The one added after it
        // is still called in that round, and from the second round on only the bound one is left.
        signal.AddListener(signal.RemoveAllListeners);
        signal.AddListener(() => diary.Add("added"));

        signal.Invoke();
        signal.Invoke();

        Assert.Equal(["bound", "added", "bound"], diary);
    }

    private Dictionary<string, Action> Changes() => new()
    {
        ["activate again"] = () => parent.SetActive(true),
        ["off and on"] = () => Array.ForEach([false, true], parent.SetActive),
        ["destroy twice"] = () => Array.ForEach([parent.Object, parent.Object], target => target.Destroy()),
        ["remove component"] = parent.Remove,
        ["destroy from a destroy hook"] = () => parent.Configure(self => self.During["destroy"] = _ => child.Object.Destroy()).Remove(),
        ["re-enable during the steps"] = () => parent.During["step"] = _ => Array.ForEach([false, true], child.SetActive),
        ["detach"] = () => child.Object.SetParent(null),
    };

    private void AssertDiaryAroundAFrame(string expected)
    {
        diary.Add("|");
        Frames(1);
        Assert.Equal(expected, string.Join(' ', diary));
    }
}
