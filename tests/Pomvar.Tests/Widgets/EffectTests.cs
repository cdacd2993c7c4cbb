/*
 * Checks the timing of particles, pulses, fades and decorations, and how often they make the
 * window draw. Effects are added straight to the scene and time is moved by fixed amounts, so that
 * sizes, colours and positions can be compared with exact moments. The tests with a KeptWindow run
 * its loop instead, and look at the frames and pictures it produced or at how long it may rest.
 */
namespace Pomvar.Tests;

public sealed class EffectTests : AppTest
{
    [AppFact]
    public void Reward_coins_reach_their_target_and_the_end_is_announced_even_after_a_stop()
    {
        var (arrivals, ends) = (0, 0);
        var reward = Scene.Add(Ui.RewardCoins(Scene.Add(Ui.Image(Art.Coin, 60).Pin(Anchor.TopLeft))));
        reward.OnParticleEnter.Bind(() => arrivals++);
        reward.OnAnimationEnd.Bind(() => ends++);

        reward.StartAnimation(12);
        Assert.Equal(12, reward.Emitter.Particles.Length);
        // Stopping straight after the start must neither remove the 12 coins nor swallow the end:
        // all have arrived by 2.9 s, and the end is announced once by 3.1 s.
        reward.StopAnimation();
        Advance(2.9);
        Assert.Equal((12, 0), (arrivals, ends));
        Advance(0.2);
        Assert.Equal(1, ends);
    }

    [AppTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_overlay_moves_and_draws_its_emitter_once_and_caps_it(bool fixedTime)
    {
        // One red particle at speed 200 must be 200 to the right of the centre after 1 s. Moved by
        // both the emitter and the overlay, it would be at 400 and the colour test would miss it.
        var emitter = new ParticleEmitter { MaxParticles = 20_000, Colors = [Theme.Red], Speed = 200, Direction = 0, Lifetime = 9 };
        Scene.Add(emitter.Having(new OverlayParticleSystem { FixedTime = fixedTime }));
        // Has no emitter beside it, so it must log the fact and switch itself off.
        var orphan = Scene.Add(new OverlayParticleSystem());

        emitter.Emit(1);
        Advance(1);

        Assert.Equal(14_000, emitter.MaxParticles);
        Assert.True(ColorAt(Viewport.Area.Center + new Vector2(200, 0)).R > 0.9f);
        Assert.False(orphan.Enabled);
        Assert.True(Logged("[OverlayParticleSystem] missing particle system"));
    }

    [AppTheory]
    [InlineData(true, 75, 0.4f)]
    [InlineData(false, 25, 0.8f)]
    public void A_pulse_swells_and_fades_then_repeats_or_rests(bool loop, float laterSize, float laterAlpha)
    {
        var picture = Scene.Add(Ui.Image(Art.Dot, 25).Colored(Color.White.WithAlpha(0.8f)).Having(new PulseEffect { Loop = loop }));

        // Both cases reach four times the resting size of 25 here. At 1.5 s the looping one is in
        // another round, at 75 and half its alpha, while the other is back at its starting size
        // and alpha.
        Advance(0.75);
        Assert.Equal(100, picture.Object.Size.Y, 3f);
        Advance(0.75);

        Assert.Equal(laterSize, picture.Object.Size.X, 3.5f);
        Assert.Equal(laterAlpha, picture.Color.A, 0.03f);
    }

    // Alone on the screen, each changes on the ambient beats and the window rests between them, drawing each picture as the
    // scene drawn whole; the pulse, whose every size is a picture to prepare, takes the same few sizes round after round.
    [AppTheory]
    [InlineData("a pulse")]
    [InlineData("twinkles")]
    [InlineData("turning rays")]
    [InlineData("a bobbing gift")]
    [InlineData("scrolling dots")]
    public void Slow_effects_step_on_the_ambient_beats_and_wake_no_frame_between_them(string effect)
    {
        var shown = Scene.Add(effect switch
        {
            "a pulse" => Ui.MainButton("Play a grid").With(Ui.Pulse(Theme.GoldTop, Theme.MainButtonHeight / 2)),
            "twinkles" => Ui.Twinkles(600, 600),
            "turning rays" => new TurningRays().Sized(1080),
            "scrolling dots" => new TiledPicture(Art.Dot).Fill().Having(new Ostrell.BugReport.Scroller { Speed = new(0.15f, 0.1f) }),
            _ => (Node)Ui.Image(Art.Gift, 112).Bobbing(8),
        });
        var ring = shown.GetInChildren<PulseEffect>()?.Object;
        using var window = new KeptWindow();
        // Lets the first frames pass before the counters are read, so that the work of starting up
        // is not counted as part of the steady rhythm.
        window.Run(seconds: 0.5, rests: true);
        var (listed, pictures, frames) = (Listings, window.Pictures, window.Frames);

        window.Run(seconds: 2.4, rests: true);

        // 2.4 s at 15 beats a second makes 36, with one either way for where the run starts and
        // ends between beats.
        Assert.InRange(window.Pictures - pictures, (2.4 * 15) - 1, (2.4 * 15) + 1);
        Assert.InRange(window.Frames - frames, (2.4 * 15) - 1, (2.4 * 15) + 1);
        if (ring is not null)
        {
            Assert.Equal(listed, Listings);
            var sizes = new HashSet<Vector2>();
            // 54 beats are three rounds of 18. The set keeps distinct sizes only, so a round that
            // landed on slightly different sizes would push the count above 18.
            for (var beat = 0; beat < 3 * 18; beat++)
            {
                // Moves on by exactly the time the loop may rest, so each pass lands on the next
                // due frame.
                Jump(FrameDue.Rest);
                sizes.Add(ring.SizeDelta);
            }

            Assert.Equal(18, sizes.Count);
        }
    }

    // A pulse keeps its time while it cannot be seen, but wants no frame for it: the loop rests as long as nothing else is due.
    [AppTheory]
    [InlineData("in sight", true)]
    [InlineData("off the screen", false)]
    [InlineData("under a cover", false)]
    public void A_pulse_wants_frames_only_while_it_can_be_seen(string where, bool wakes)
    {
        var button = Scene.Add(Ui.MainButton("Play a grid").With(Ui.Pulse(Theme.GoldTop, Theme.MainButtonHeight / 2)));
        if (where == "off the screen")
        {
            button.Object.LocalPosition = new(-5000, 0);
        }
        else if (where == "under a cover")
        {
            Scene.Add(new RoundedBox { Color = Color.Black }.Sized(4000).Having(new Layer { Opaque = true }));
        }

        using var window = new KeptWindow(width: 54);
        window.Run(seconds: 1);

        // A visible pulse limits the rest to the next ambient beat. Otherwise the rest is as long
        // as the slowest frame rate allows.
        var wanted = wakes ? Clock.UntilBeat(Clock.AmbientRate) : 1d / FrameDue.SlowestRate;
        Assert.Equal(wanted, FrameDue.Rest.TotalSeconds, tolerance: 0.002);
    }

    [AppFact]
    public void A_restarted_fade_leaves_the_earlier_one_running_and_the_newer_one_shows_to_its_end()
    {
        var completions = 0;
        var fade = Scene.Add(new Fade());
        fade.OnFadeComplete.Bind(() => completions++);
        Advance(0.3);
        Assert.InRange(fade.Get<OpacityGroup>()!.Alpha, 0.9f, 0.999f);

        (fade.From, fade.To) = (1, 0);
        // Starts a second run, from 1 to 0, while the first is still going. Both then run side by
        // side, each with its own completion.
        fade.StartFade();
        Advance(0.1);
        Assert.InRange(fade.Get<OpacityGroup>()!.Alpha, 0.2f, 0.99f);
        Advance(0.2);
        // The first run has ended and destroyed the component, yet the alpha is still above 0: the
        // second run must go on without it and complete later. The object itself survives both.
        Assert.Equal((1, true), (completions, fade.IsDestroyed));
        Assert.InRange(fade.Get<OpacityGroup>()!.Alpha, 0.001f, 0.2f);
        Advance(0.4);

        Assert.Equal((2, false), (completions, fade.Object.IsDestroyed));
        Assert.Equal(0, fade.Get<OpacityGroup>()!.Alpha);
    }

    // The sway is a loop, and so is where it was on the last ambient beat.
    [AppFact]
    public void Decorations_loop_sway_turn_and_wander_at_their_speeds()
    {
        var looper = Scene.Add(new Looper { Bounds = 1000 }.Sized(10));
        var wave = Scene.Add(new Wave().Sized(10));
        var rotation = Scene.Add(new Rotation { Values = new(0, 20, 90) });
        var trail = Scene.Add(new RandomMoveTrail().Sized(10));
        var (start, wandered) = (wave.Object.Position, 0f);
        Frames(1);
        // With the frame above, this makes 90 frames, or 1.5 s. That gives the rotation 1.5 × 90 =
        // 135 degrees and the tilt 1.5 × 20 = 30.
        for (var frame = 1; frame < 90; frame++)
        {
            var before = trail.Object.Position;
            Frames(1);
            // Adds up the path walked frame by frame, since a wandering trail may end close to
            // where it began.
            wandered += Vector2.Distance(before, trail.Object.Position);
        }

        Assert.Equal(250, looper.Object.LocalPosition.X, 1f);
        // The wave may stand where it was up to one ambient beat ago, so the range runs from the
        // sine at that earlier time to the sine at 1.5 s.
        Assert.InRange((wave.Object.Position - start).Y, (100 * MathF.Sin(1.5f - (1 / Clock.AmbientRate))) - 0.1f, (100 * MathF.Sin(1.5f)) + 0.1f);
        Assert.Equal(135, rotation.Object.LocalRotation, 0.1f);
        Assert.Equal(30, rotation.Object.Tilt.Y, 0.1f);
        Assert.InRange(wandered, 1150, 1500);
        Advance(2.6);
        Assert.InRange(looper.Object.LocalPosition.X, 940, 1000);
    }

    [AppFact]
    public void An_auto_played_clip_runs_its_cues_and_hides_each_time_it_is_shown()
    {
        var sparks = Ui.SparkleBurst(5).Inactive();
        var cue = new PlayFX { Particle = sparks };
        var animator = new Animator().State("Show", clip => clip.Do(cue.StartParticles).ScaleTo(2, 0.5f));
        var player = Scene.Add(new AutoPlayAnimation().With(animator, cue, sparks).Inactive());

        for (var showing = 0; showing < 2; showing++)
        {
            player.SetActive(true);
            Advance(0.4);
            // Exactly 5 in the second showing too: the cue must run again each time, without
            // adding to the sparks of the showing before.
            Assert.Equal(5, sparks.Particles.Length);
            Advance(0.2);
            Assert.False(player.Object.ActiveSelf);
        }
    }
}
