/*
 * Covers helpers that work on the running scene: posting and delaying actions, removing children,
 * cutting regions out of textures, and ComponentSingleton. The tests move time on by calling
 * Frames, and what has happened before and after such a call shows in which frame an action ran or
 * an object was destroyed. Failing actions are mixed in to show that the ones after them still
 * run.
 */
using Ostrell.Utilities.Misc.ClassExtention;

namespace Ostrell.Utilities.Tests;

public class SceneUtilityTests : AppTest
{
    [AppFact]
    public void Posted_actions_run_in_order_past_a_failure_and_their_own_posts_wait_a_frame()
    {
        var ran = new List<string>();
        ExpectError("action failed");
        var poster = new Thread(() =>
        {
            // The inner post is made while the queue is being run, and it has to wait for the next
            // frame instead of joining the current one.
            MainThreadUtil.RunOnMainThread(() => MainThreadUtil.RunOnMainThread(() => ran.Add("later")));
            MainThreadUtil.RunOnMainThread(() => throw new InvalidOperationException("action failed"));
            MainThreadUtil.RunOnMainThread(() => ran.Add($"on main: {MainThread.IsCurrent}"));
        });
        poster.Start();
        // Joining makes sure that all three posts are queued, in this order, before a frame runs.
        poster.Join();

        Frames();
        Assert.Equal(["on main: True"], ran);
        Frames();
        Assert.Equal(["on main: True", "later"], ran);
    }

    [AppFact]
    public void Delayed_actions_run_in_the_frame_that_was_asked_for()
    {
        var ran = new List<string>();
        MainThreadUtil.StartAtEndOfFrame(() => ran.Add($"third in {Clock.FrameCount}"), 3);
        MainThreadUtil.StartWithDelay(() => ran.Add($"delayed in {Clock.FrameCount}"), 0);
        // This exception is caught and logged, and the action due in frame 3 still runs.
        MainThreadUtil.StartWithDelay(() => throw new InvalidOperationException("late"), 0);
        // Requested last but first in the list, because a delay of zero frames does not wait for
        // frame 1.
        MainThreadUtil.StartAtEndOfFrame(() => ran.Add("at once"), 0);

        Frames(5);

        Assert.Equal(["at once", "delayed in 1", "third in 3"], ran);
        Assert.True(Logged("Exception catched: late"));
    }

    [AppFact]
    public void Removed_children_leave_at_once_and_are_destroyed_later()
    {
        var children = "abcde".Select(name => new SceneObject($"{name}")).ToList();
        var parent = Scene.Add(new SceneObject().With(children));

        // The second index is exclusive: 1 and 3 remove "b" and "c" and leave "d".
        parent.RemoveChildren(1, 3);
        Assert.Equal("ade", string.Concat(parent.Children.Select(child => child.Name)));
        Frames();

        // The two removed objects count as destroyed after a frame, although they left the parent
        // at once.
        Assert.Equal([false, true, true, false, false], children.Select(child => child.IsDestroyed));
    }

    [AppFact]
    public void A_region_of_a_texture_is_measured_from_the_top_left()
    {
        // The white area is 50 x 20 at (10, 10) from the top left, exactly the region cut out
        // below. Measured from the bottom, the region would miss it.
        var texture = new Sprite(200, 100, canvas => canvas.DrawRect(10, 10, 50, 20, new() { Color = Color.White })).ToTexture();

        Scene.Add(new Picture(texture.CreateSubSpriteFromTexture(new(50, 20), new(10, 10))));
        Frames();

        Assert.Equal(Color.White, ColorAt(Viewport.Size / 2));
        // UV coordinates count from the bottom: x = 10/200, y = 1 - (30 + 20)/100 = 0.5, width =
        // 50/200, height = 20/100.
        Assert.Equal(new Rect(0.05f, 0.5f, 0.25f, 0.2f), texture.GetUVRectToFitTextureOnImage(new(50, 20), new(10, 30)));
    }

    [AppTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_persistent_singleton_stays_in_charge_and_another_kind_is_replaced(bool persistent)
    {
        var first = Scene.Add(new Lone { isPersistant = persistent });
        var second = Scene.Add(new Lone { isPersistant = persistent });
        Frames();

        Assert.Same(persistent ? first : second, Lone.Instance);
        // A persistent first instance causes the newcomer to be destroyed. Otherwise the newcomer
        // survives and becomes Instance.
        Assert.Equal(persistent, second.Object.IsDestroyed);
    }

    private sealed class Lone : ComponentSingleton<Lone>;
}
