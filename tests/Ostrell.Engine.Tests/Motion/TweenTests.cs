/*
 * Checks the easing curves as plain functions, then the tweens that use them on scene objects
 * under a clock the tests control. Advance passes time in frames, whereas Jump lets a long stretch
 * go by at once, which shows how tweens behave after a sleep. The last test opens windows as well,
 * to count the pictures a loop causes and to ask how long the engine would rest before its next
 * frame.
 */
namespace Ostrell.Engine.Tests;

public sealed class TweenTests : AppTest
{
    /// <summary>
    /// The expected values follow from the common formulas: OutCubic at 0.5 is 1 - 0.5³ = 0.875,
    /// and OutExpo at 0.2 is 1 - 2^-2 = 0.75. OutBack and OutElastic pass 1 on their way, so a
    /// curve must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutQuart, 0.25f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.2f, 0.75f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void A_curve_has_its_usual_shape(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 0.001f);

    /// <summary>
    /// Compares neighbours a thousandth apart, up to the pair 0.999 and 1; a curve may rise
    /// steeply, but by no more than 0.05 in one such step.
    /// </summary>
    [Fact]
    public void No_curve_jumps_at_its_ends_or_in_between() => Assert.All(Enum.GetValues<Ease>(), ease =>
        Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.05f)));

    [AppFact]
    public void Links_run_side_by_side_until_then_and_end_on_exact_values()
    {
        var (box, done) = (Scene.Add(new SceneObject()), 0);
        box.ScaleTo(3, 1, Ease.Linear).RotateTo(90, 0.5f).Then(0.5f).ScaleTo(0.3f, 1, Ease.Linear).FadeTo(0, 1).Then().Do(() => done++);

        Advance(0.5);
        Assert.Equal(2, box.LocalScale.X, 0.01f);
        Assert.Equal(90, box.LocalRotation);
        // At 2 s the second scaling is halfway from 3 to 0.3, at 1.65. It began at 1.5 s: the
        // longer of the first two links lasts 1 s, and Then adds 0.5 s.
        Advance(1.5);
        Assert.Equal(1.65f, box.LocalScale.X, 0.01f);
        Assert.Equal(0, done);
        Jump(TimeSpan.FromMinutes(1));
        Frames(2);
        Assert.Equal((0.3f, 0f, 1), (box.LocalScale.X, box.Get<OpacityGroup>()!.Alpha, done));
    }

    [AppFact]
    public void A_tween_started_at_the_end_of_a_long_sleep_starts_from_its_first_frame()
    {
        var box = Scene.Add(new SceneObject());
        Clock.After(0.05f, () => box.ScaleTo(3, 1, Ease.Linear));

        Jump(TimeSpan.FromSeconds(0.1));
        // The call was due at 0.05 s, yet the tween is credited with one frame of 1/60 s and not
        // with the 0.05 s left of the sleep. The next jump counts in full.
        Assert.Equal(1 + (2 / 60f), box.LocalScale.X, 0.001f);
        Jump(TimeSpan.FromSeconds(0.1));
        Assert.Equal(1 + (2 * (0.1f + (1 / 60f))), box.LocalScale.X, 0.001f);
    }

    [AppFact]
    public void A_newer_tween_takes_over_its_property_and_no_other()
    {
        var box = Scene.Add(new SceneObject());
        box.ScaleTo(5, 2).RotateTo(45, 2);
        Advance(0.2);
        box.ScaleTo(2, 0.2f);
        Advance(2);

        // Had the first scaling gone on, it would have ended at 5; the rotation started in the
        // same chain still reaches its 45.
        Assert.Equal((2f, 45f), (box.LocalScale.X, box.LocalRotation));
    }

    [AppFact]
    public void A_loop_repeats_rests_while_inactive_and_ends_with_its_object()
    {
        var (box, rounds) = (Scene.Add(new SceneObject()), 0);
        // Rounds end at 0.5, 1 and 1.5 s, so 1.6 s holds three of them.
        box.Animate().Delay(0.5f).Do(() => rounds++).Loop();
        Advance(1.6);
        box.SetActive(false);
        Advance(2);
        Assert.Equal(3, rounds);

        box.SetActive(true);
        box.Destroy();
        Advance(2);
        Assert.Equal(3, rounds);
    }

    // A box fades out and in without end. It changes on the beats that the clips share, fifteen a second, unless it asks for
    // every frame; a paced layer that holds it sets the beats, even over every frame; hidden it keeps its time on the beats of
    // frames that run, but wants none of its own.
    [AppTheory]
    [InlineData("in sight", 15, true)]
    [InlineData("every frame", 60, true)]
    [InlineData("off the screen", 15, false)]
    [InlineData("under a cover", 15, false)]
    [InlineData("in a layer paced at ten", 10, true)]
    public void A_loop_steps_on_the_ambient_beats_and_wants_frames_only_while_it_can_be_seen(string where, int changes, bool wakes)
    {
        var box = Scene.Add(new RoundedBox { Color = Color.White }.Sized(200));
        var loop = box.Object.FadeTo(0.2f, 0.5f).Then().FadeTo(1, 0.5f).Loop();
        new Dictionary<string, Action>
        {
            ["in sight"] = () => { },
            ["every frame"] = () => loop.EveryFrame(),
            ["off the screen"] = () => box.Object.LocalPosition = new(-5000, 0),
            ["in a layer paced at ten"] = () =>
            {
                loop.EveryFrame();
                box.Having(new Layer { Paced = 10 });
            },
            ["under a cover"] = () => Scene.Add(new RoundedBox { Color = Color.Black }.Sized(4000).Having(new Layer { Opaque = true })),
        }[where]();
        using (var settling = new KeptWindow(width: 54))
        {
            settling.Run(0.5);
        }

        using var window = new KeptWindow(width: 54);
        window.Run(1);

        // The box is all that changes, so each of its changes is a picture.
        Assert.Equal(changes, window.Pictures - 1);
        var rate = where == "in a layer paced at ten" ? 10 : Clock.AmbientRate;
        // "every frame" has to be tested first, because its case has wakes set too. A hidden loop
        // leaves only the slowest rate to wait for.
        var wanted = where == "every frame" ? 0 : wakes ? Clock.UntilBeat(rate) : 1d / FrameDue.SlowestRate;
        Assert.Equal(wanted, FrameDue.Rest.TotalSeconds, tolerance: 0.002);
    }
}
