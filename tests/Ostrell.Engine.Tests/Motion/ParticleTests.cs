/*
 * Tests how particle emitters spawn, move and end their particles, and how little is drawn or
 * searched to show them. The first tests step the scene and read the particles themselves. The
 * later ones run a KeptWindow and compare its running counts of pictures, frames and pixels, or
 * those of the renderer and display list, before and after a stretch of time. A short first run
 * lets the window settle, so that the counts compared cover only steady flight.
 */
using SkiaSharp;

namespace Ostrell.Engine.Tests;

public sealed class ParticleTests : AppTest
{
    private static Sprite Square { get; } = new(32, 32, canvas => canvas.DrawColor(SKColors.White));

    /// <summary>A shape that shows which way it is turned.</summary>
    private static Sprite Arrow { get; } = new(64, 32, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRect(0, 10, 44, 12, paint);
        canvas.DrawCircle(50, 16, 13, paint);
    });

    [AppFact]
    public void Play_throws_the_burst_and_the_flow_within_the_maximum_and_then_ends()
    {
        // At 0.42 seconds the flow has given 20 * 0.42 = 8 whole particles. At 0.52 it has given
        // 10, and the burst adds its 10. At 1.52 it would be 40, held to the maximum of 25, as
        // none has yet lived its 2 seconds.
        var emitter = Scene.Add(new ParticleEmitter { Burst = 10, BurstDelay = 0.5f, Rate = 20, Lifetime = 2, MaxParticles = 25 });
        emitter.Play();

        Advance(0.42);
        Assert.Equal(8, emitter.Particles.Length);
        Advance(0.1);
        Assert.Equal(20, emitter.Particles.Length);
        Advance(1);
        Assert.Equal(25, emitter.Particles.Length);
        Advance(2);
        Assert.False(emitter.IsPlaying);
    }

    [AppFact]
    public void Each_particle_reaches_the_target_and_says_so()
    {
        var (target, arrivals) = (Scene.Add(new SceneObject { AnchoredPosition = new(400, 800) }), 0);
        // World space puts the particles' positions and the target's in the same coordinates, so
        // that their distance can be taken.
        var emitter = Scene.Add(new ParticleEmitter { Target = target, Lifetime = 1, InWorldSpace = true });
        emitter.Collided.Bind(() => arrivals++);
        emitter.Emit(12);

        // A life of one second is 60 frames. One frame before its end all are near the target, and
        // one after it each has arrived exactly once.
        Frames(59);
        Assert.All(emitter.Particles.ToArray(), particle => Assert.InRange(Vector2.Distance(particle.Position, target.Position), 0, 150));
        Frames(2);
        Assert.Equal(12, arrivals);
    }

    [AppFact]
    public void Particles_are_drawn_where_they_fly_without_allocating()
    {
        Color red = new(1, 0, 0);
        var emitter = Scene.Add(new ParticleEmitter { Sprite = Square, Colors = [red], Direction = 90, Speed = 100, Lifetime = 9 });
        emitter.Emit(50);
        Advance(2);
        // Two seconds at 100 upwards bring them from the middle at 960 to 1160, and leave nothing
        // at the emitter's own place.
        Assert.Equal((red, Color.Black), (ColorAt(new(540, 1160)), ColorAt(new(540, 960))));

        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        var canvas = surface.Canvas;
        Action draw = () => Renderer.Draw(canvas, new(0, 0, 108, 192));
        // A first step outside the measurement lets whatever is made once be made. The delegate is
        // held in a variable for the same reason: making it anew would count as an allocation.
        GameLoop.Step(draw);
        var before = GC.GetAllocatedBytesForCurrentThread();
        GameLoop.Step(draw);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [AppFact]
    public void A_particle_that_keeps_its_turn_is_only_scaled_at_each_picture_and_looks_as_one_turned_there()
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        ParticleEmitter Still(float x, Spread spin)
        {
            // No speed and a life of 20 seconds keep the single particle in its place for the
            // whole test.
            var emitter = Scene.Add(new ParticleEmitter { Sprite = Arrow, Size = 240, Speed = 0, Lifetime = 20, StartRotation = 25, Spin = spin });
            emitter.Object.AnchoredPosition = new(x, 0);
            emitter.Emit(1);
            return emitter;
        }

        // Offsets of 270 to either side centre each twin in its own half of the 1080 wide
        // viewport. The second is added only after the window is gone, so its turning does not
        // enter the counts.
        _ = Still(-270, 0);
        using (var window = new KeptWindow(width: 540))
        {
            window.Run(seconds: 1);
            Assert.True(window.Stretched > 0);
            Assert.Equal(0, window.Turned);
        }

        // Its twin spins too slowly to see, so it is turned as it is drawn.
        _ = Still(270, 1e-4f);
        Advance(1);

        // Alike but for the last bit of an edge: turned the other way, the two differ by a hundred times as much.
        Assert.InRange(TwinsDiffer(), 0, 1);
    }

    // Rising, as the room's emoticons do, each keeping its size and turn: once grown, each picture copies them from pictures
    // prepared at their own sizes, and scales none. Spinning or growing ones are still scaled, and each picture is as if drawn whole.
    [AppTheory]
    [InlineData("keeping their size", false)]
    [InlineData("growing to the end", true)]
    [InlineData("spinning", true)]
    public void A_rising_particle_that_keeps_its_size_and_turn_is_copied_once_grown(string kind, bool isScaled)
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        var emitter = Scene.Add(new ParticleEmitter
        {
            Sprite = Arrow,
            Size = (90, 130),
            Direction = 90,
            Speed = 150,
            Lifetime = 20,
            StartRotation = (-14, 14),
            EndScale = kind == "growing to the end" ? 2 : 1,
            Spin = kind == "spinning" ? 30 : 0,
        });
        emitter.Emit(6);
        using var window = new KeptWindow(width: 108);
        // The particles still grow in this first run, which scales them in every case, so the
        // count is taken only after it.
        window.Run(seconds: 0.2);
        var (stretched, pixels) = (window.Stretched, window.Pixels);
        window.Run(seconds: 0.5);
        // Shows that pictures went on being drawn, without which an unchanged count of scaled
        // pixels would prove nothing.
        Assert.True(window.Pixels > pixels);
        Assert.True(isScaled ? window.Stretched > stretched : window.Stretched == stretched, $"{window.Stretched - stretched} pixels scaled");
    }

    [AppFact]
    public void An_emitter_redrawing_each_particle_is_looked_for_once_a_picture()
    {
        var emitter = Scene.Add(new ParticleEmitter { Sprite = Square, Direction = 90, Speed = 100, Lifetime = 9 });
        emitter.Emit(50);
        using var window = new KeptWindow(width: 108);
        window.Run(seconds: 0.1);
        var (sought, pictures) = (Renderer.Sought, window.Pictures);

        window.Run(seconds: 0.5);
        // The bound is one pass over the display list for each picture, with one picture to spare.
        // It does not grow with the 50 particles, so a search for each of them would break it.
        Assert.InRange(Renderer.Sought - sought, 0, (window.Pictures - pictures + 1) * DisplayList.Drawn.Length);
    }

    [AppFact]
    public void An_emitter_is_not_looked_for_while_something_else_wants_every_frame()
    {
        var box = Scene.Add(new RoundedBox { Color = Color.White }.Sized(100));
        var emitter = Scene.Add(new ParticleEmitter { Sprite = Square, Direction = 90, Speed = 100, Lifetime = 9 });
        emitter.Emit(50);
        // The move has to outlast the 0.6 seconds run below, since it is what asks for every
        // frame.
        box.Object.ShiftTo(300, 0, 2);
        using var window = new KeptWindow(width: 108);
        window.Run(seconds: 0.1);
        var (sought, pictures) = (Renderer.Sought, window.Pictures);

        window.Run(seconds: 0.5);

        // Half a second at 60 frames a second is 30 pictures, give or take one at the ends.
        Assert.InRange(window.Pictures - pictures, 29, 31);
        Assert.Equal(sought, Renderer.Sought);
    }

    [AppFact]
    public void Particles_in_flight_are_drawn_where_they_were_and_are_without_listing_the_scene_anew()
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        // Half transparent, so that a patch painted over its old pixels without first restoring
        // what lies beneath would come out too strong.
        Scene.Add(new RoundedBox { Color = Color.Hex(0x2F7BF5).WithAlpha(0.5f) }.Sized(300, 600));
        var emitter = Scene.Add(new ParticleEmitter
        {
            Sprite = Square,
            Colors = [Color.Hex(0xF0424F)],
            Direction = (60, 120),
            Speed = 300,
            Rate = 20,
            Lifetime = 3,
        });
        emitter.Emit(5);
        emitter.Play();
        using var window = new KeptWindow(width: 108);
        window.Run(seconds: 0.1);
        // New particles keep joining at 20 a second while the version must stand still; with a
        // life of 3 seconds none dies in the run that follows.
        var (version, pictures) = (DisplayList.Version, window.Pictures);

        // The window checks each picture against the scene drawn whole.
        window.Run(seconds: 1);
        Assert.Equal(version, DisplayList.Version);
        Assert.InRange(window.Pictures - pictures, 50, 61);

        emitter.Stop();
        // Longer than the 3 seconds that the youngest particle has left, so the emitter ends, and
        // only that changes the list.
        window.Run(seconds: 3.5);
        Assert.False(emitter.IsPlaying);
        Assert.NotEqual(version, DisplayList.Version);
    }

    [AppFact]
    public void Particles_far_apart_are_each_drawn_again_where_they_were_and_are_and_not_all_that_lies_between_them()
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        var emitter = Scene.Add(new ParticleEmitter
        {
            Sprite = Square,
            Colors = [Color.Hex(0xF0424F)],
            Area = Viewport.Size * 0.9f,
            Speed = (10, 40),
            Size = 30,
            Lifetime = 9,
        });
        emitter.Emit(6);
        using var window = new KeptWindow();
        window.Run(seconds: 0.1);
        var (pictures, pixels) = (window.Pictures, window.Pixels);

        window.Run(seconds: 1);

        // Each a patch of its two places and the bleed, some 30 pixels square in this window: the six spread over all of it.
        Assert.InRange(window.Pictures - pictures, 50, 61);
        // The average for one picture: six patches of 40 by 40 give 9600 pixels, with room above
        // the 30 expected. The check before it also keeps the divisor from being zero.
        Assert.InRange((window.Pixels - pixels) / (window.Pictures - pictures), 1, 6 * 40 * 40);
    }

    [AppFact]
    public void Particles_inside_a_paced_layer_move_on_its_beats_and_the_window_rests_between_them()
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        var emitter = Scene.Add(new ParticleEmitter
        {
            Sprite = Square,
            Colors = [Color.Hex(0xF0424F)],
            Speed = 40,
            Rate = 7,
            Loops = true,
            Lifetime = 9,
        }.Having(new Layer { Paced = 15 }));
        emitter.Play();
        using var window = new KeptWindow(width: 108);
        window.Run(seconds: 0.5, rests: true);
        // At 7 a second the first half second has given 3 particles, so there is a first one to
        // follow, and its life of 9 seconds outlasts the test.
        var (pictures, frames, place) = (window.Pictures, window.Frames, emitter.Particles[0].Position);

        // The window checks each picture against the scene drawn whole.
        window.Run(seconds: 2, rests: true);

        // Two seconds at 15 beats a second make 30 pictures. The frames must stay as few, where a
        // window that never rested would run about 120.
        Assert.InRange(window.Pictures - pictures, 28, 32);
        Assert.InRange(window.Frames - frames, 28, 34);
        // Pacing must not slow the flight: 40 a second for 2 seconds is 80.
        Assert.InRange(Vector2.Distance(place, emitter.Particles[0].Position), 70, 90);
    }

    // Twinkles that the last picture did not show still move on the beats, in frames that run for something else, and want none.
    [AppTheory]
    [InlineData("in sight", true)]
    [InlineData("off the screen", false)]
    [InlineData("faded out", false)]
    [InlineData("under a cover", false)]
    public void Particles_inside_a_paced_layer_want_frames_only_while_they_can_be_seen(string where, bool wakes)
    {
        var emitter = Scene.Add(new ParticleEmitter
        {
            Sprite = Square,
            Speed = 40,
            Rate = 7,
            Loops = true,
            Lifetime = 9,
        }.Having(new Layer { Paced = 15 }));
        // Each way of hiding the emitter is held as an action, and only the one picked by name is
        // run.
        new Dictionary<string, Action>
        {
            ["in sight"] = () => { },
            ["off the screen"] = () => emitter.Object.LocalPosition = new(-5000, 0),
            ["faded out"] = () => emitter.Having(new OpacityGroup { Alpha = 0 }),
            ["under a cover"] = () => Scene.Add(new RoundedBox { Color = Color.Black }.Sized(4000).Having(new Layer { Opaque = true })),
        }[where]();
        emitter.Play();
        using var window = new KeptWindow(width: 54);
        window.Run(seconds: 1.01);
        var place = emitter.Particles[0].Position;

        window.Run(seconds: 0.53);

        // The particles move in every case, seen or not: 0.53 seconds at 40 a second is about 21.
        Assert.InRange(Vector2.Distance(place, emitter.Particles[0].Position), 10, 30);
        // In sight, the next frame is due at the next of the 15 beats a second. Hidden, the
        // emitter asks for nothing, and the rest lasts as long as the slowest rate allows.
        var wanted = wakes ? Clock.UntilBeat(15) : 1d / FrameDue.SlowestRate;
        Assert.Equal(wanted, FrameDue.Rest.TotalSeconds, tolerance: 0.002);
    }

    /// <summary>
    /// The sheet has 16 frames: 0.4 of them is 6.4, so frame 6. Two cycles at 0.75 are one and a
    /// half rounds, so frame 8. Kept to row 2, counted from zero, the 4 frames from 8 on are used:
    /// 0.4 * 4 = 1.6, so frame 9.
    /// </summary>
    [Theory]
    [InlineData(1, null, 0.4f, 6)]
    [InlineData(2, null, 0.75f, 8)]
    [InlineData(1, 2, 0.4f, 9)]
    public void A_sheet_s_frame_follows_the_age(int cycles, int? row, float age, int frame) =>
        Assert.Equal(frame, new SpriteSheet(Square, 4, 4) { Cycles = cycles, Row = row }.FrameAt(age));
}
