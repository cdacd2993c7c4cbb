/*
 * Checks the components that move objects: a follower, a glide, a random placement with a screen
 * guard, and a conveyor. Each test sets up the scene, runs a number of frames or seconds and
 * compares positions. The exact numbers depend on the frame step and on the order in which objects
 * are updated.
 */
namespace Pomvar.Tests;

public sealed class MoverTests : AppTest
{
    [AppFact]
    public void A_follower_waits_for_a_target_and_reports_each_arrival()
    {
        var arrivals = 0;
        var follower = Scene.Add(new MoveTo().Sized(10));
        follower.OnTargetReached.Bind(() => arrivals++);
        // Without a target these frames must pass quietly and report no arrival.
        Frames(2);

        follower.Target = Scene.Add(Ui.Space(10).Pin(Anchor.TopLeft));
        Advance(2);
        // Two seconds leave time to rest on the target, yet the arrival counts once.
        Assert.Equal(1, arrivals);

        follower.DestroyOnTarget = true;
        // Moving the follower away arms it for a second arrival, which now also destroys it.
        follower.Object.Position += new Vector2(300, 0);
        Advance(2);
        Assert.Equal((2, true), (arrivals, follower.Object.IsDestroyed));
    }

    [AppFact]
    public void A_glide_starts_again_when_it_is_reset_and_never_passes_its_end()
    {
        var mover = Scene.Add(new MoveToPosition { NewLocalPosition = new(100, 50) }.Sized(10));
        Advance(1);

        mover.ResetAnim(-300);
        Assert.Equal(-300, mover.Object.LocalPosition.Y);
        for (var frame = 0; frame < 30; frame++)
        {
            Frames(1);
            // The lower bound of -299 demands real movement from the very first frame, and the
            // upper bound of 50 rules out an overshoot.
            Assert.InRange(mover.Object.LocalPosition.Y, -299, 50);
        }

        Assert.True(Vector2.Distance(mover.Object.LocalPosition, mover.NewLocalPosition) < 0.1f);
    }

    [AppFact]
    public void An_object_dropped_beyond_a_corner_is_pushed_back_inside_the_padding()
    {
        var keeper = new KeepOnScreen { Padding = new(10, 30, 0, 0), CheckOnUpdate = true }.Sized(200, 100);
        // The bound reads as a corner and a size: a width of 0 fixes X at 50, and a height of 500
        // lets Y fall between 2000 and 2500.
        var dropper = new RandomPosition { Bound = new(50, 2000, 0, 500), Local = false };
        Scene.Add(Ui.Group(keeper.Having(dropper)).OnLayer(Layers.Screens));

        dropper.Randomize();
        Assert.Equal(50, keeper.Object.Position.X);
        Assert.InRange(keeper.Object.Position.Y, 2000, 2500);
        Frames(1);

        // X is half the width plus padding, 100 + 10, and Y is 1920 - 50 - 30.
        Assert.Equal(new(110, 1840), keeper.Object.Position);
    }

    [AppFact]
    public void A_conveyor_sends_the_object_that_left_to_the_end_of_the_line()
    {
        SceneObject[] items = [Ui.Space(10), Ui.Space(10), Ui.Space(10)];
        Scene.Add(new InfiniteScrolling { ScrollableObjects = items, Speed = 600, MaxX = -595, OffSetBetweenObjects = 300 }.With(items));
        Frames(1);
        Assert.Equal([0, 300, 600], items.Select(item => item.Position.X));

        Frames(60);

        // At 10 units a frame the first item reaches -600, past -595, and goes 300 behind the
        // third, which still stood at 10 before its own step to 0: hence 310.
        Assert.Equal([310, -300, 0], items.Select(item => MathF.Round(item.Position.X)));
    }
}
