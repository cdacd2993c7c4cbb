/*
 * Drives fade, scale, slide and move transitions through simulated time and checks where each
 * leaves its object. A test adds a transition to the scene, lets Advance run frames, and compares
 * the object's state, and in one case the completion signals, with what the configured phases
 * imply.
 */
namespace Ostrell.Engine.Tests;

public sealed class TransitionTests : AppTest
{
    [AppFact]
    public void It_plays_in_on_every_enable_and_holds_its_start_during_the_delay()
    {
        // The delay of 0.3 s outlasts the first 0.25 s, so the group must already stand at zero
        // before its fade has begun; by 0.5 s the phase is over.
        var fade = Scene.Add(new FadeTransition { In = { Delay = 0.3f }, DeactivatesAfterOut = true });
        var group = fade.Get<OpacityGroup>()!;
        Advance(0.25);
        Assert.Equal(0, group.Alpha);
        Advance(0.25);
        Assert.Equal((1f, true), (group.Alpha, fade.IsIdle));

        fade.TransitionOut();
        Advance(0.2);
        Assert.False(fade.Object.ActiveSelf);

        fade.SetActive(true);
        Advance(0.5);
        Assert.Equal(1, group.Alpha);
    }

    [AppFact]
    public void Calls_work_while_it_is_disabled_and_a_phase_replaces_the_running_one()
    {
        var scale = Scene.Add(new ScaleTransition { Enabled = false, In = { Duration = 1, Ease = Ease.Linear } });
        List<string> ends = [];
        List<float> steps = [];
        scale.In.Completed.Bind(() => ends.Add("in"));
        scale.Out.Completed.Bind(() => ends.Add("out"));
        scale.Out.Stepped.Bind(steps.Add);
        Assert.Equal(Vector2.One, scale.Object.LocalScale);

        scale.TransitionIn();
        Advance(0.5);
        scale.TransitionOut();
        Assert.Equal(0.5f, scale.Object.LocalScale.X, 0.01f);
        Advance(1);

        // The phase in was replaced halfway and so never completes. The phase out takes 12 frames
        // of 1/60 s, or 0.2 s, and its last step reports exactly 1.
        Assert.Equal(["out"], ends);
        Assert.Equal((12, 1f, Vector2.Zero), (steps.Count, steps[^1], scale.Object.LocalScale));
    }

    [AppFact]
    public void A_completion_may_start_the_next_phase()
    {
        var slide = Scene.Add(new SlideTransition(0, -100));
        slide.In.Completed.Bind(slide.TransitionOut);
        Advance(0.2);
        Assert.Equal(Vector2.Zero, slide.Object.Shift);
        Advance(0.2);
        Assert.Equal(new(0, -100), slide.Object.Shift);
    }

    [AppFact]
    public void A_repeated_move_travels_from_the_same_place_to_its_target_each_time()
    {
        var target = Scene.Add(new SceneObject { SizeDelta = Vector2.Zero, AnchoredPosition = new(300, 0) });
        var hand = Scene.Add(new MoveTransition { OutTarget = target, Repeats = true, Out = { Duration = 1, Ease = Ease.Linear } });
        hand.TransitionOut();

        Advance(1);
        Assert.Equal(target.Position, hand.Object.Position);
        // Halfway through the second round the hand is at 150 of 300; a round that set out from
        // where the first ended would show 300.
        Advance(0.5);
        Assert.Equal(150, hand.Object.AnchoredPosition.X, 0.1f);
    }
}
