using System.Runtime.InteropServices;

namespace Ostrell.Engine;

public partial class ParticleEmitter
{
    private const float GrowthTime = 0.08f;

    /// <summary>Decoration keeps a generator of its own, so that it uses up no numbers of the game's <see cref="Dice"/>.</summary>
    private static readonly Random Decoration = new();

    private readonly List<Particle> particles = [];
    private bool isEmitting;
    private bool isBurstDue;
    private float playTime;
    private float owed;

    /// <summary>The beat to which particles that move on beats have moved, and the time that the next move covers.</summary>
    private (double Beat, float Seconds) moved;
    private Action? moveOnBeat;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>True while it emits, or any particle lives.</summary>
    public bool IsPlaying => isEmitting || particles.Count > 0;

    public override float Overhang => particles.Count > 0 ? Viewport.Height : 0;

    /// <summary>The bounds of the particles in flight, each as large as it grows and turned any way; nothing without them.</summary>
    public override Rect Reach(Rect rect)
    {
        if (particles.Count == 0)
        {
            return default;
        }

        var bounds = Bounds(particles[0]);
        foreach (ref readonly var particle in Particles)
        {
            bounds = bounds.Union(Bounds(particle));
        }

        return bounds;
    }

    /// <summary>Starts the burst and the flow afresh; particles in flight stay.</summary>
    public void Play() => (isEmitting, isBurstDue, playTime, owed) = (true, true, 0, 0);

    /// <summary>Emits no more; particles in flight live on.</summary>
    public void Stop() => isEmitting = false;

    public void Clear()
    {
        particles.Clear();
        Redraw();
    }

    /// <summary>Throws particles at once, as far as <see cref="MaxParticles"/> allows.</summary>
    public void Emit(int count)
    {
        for (var i = Math.Min(count, MaxParticles - particles.Count); i > 0; i--)
        {
            particles.Add(NewParticle());
        }
    }

    public void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        // Particles in flight before and after keep the overhang, and so the display list: only where each of them was and is
        // is drawn, and not all that lies between them.
        var overhang = Overhang;
        RedrawPlaces();
        var arrivals = MoveParticles(seconds);
        if (isEmitting)
        {
            EmitDue(seconds);
        }

        if (Overhang == overhang)
        {
            RedrawPlaces();
        }
        else
        {
            Redraw();
        }

        for (var i = 0; i < arrivals; i++)
        {
            Collided.Invoke();
        }
    }

    /// <summary>Draws the particles for a graphic on the same object. Those that fail the given test lie flat.</summary>
    public void DrawParticles(Painter painter, Predicate<Particle>? tumbles = null)
    {
        var own = painter.Transform;
        if (InWorldSpace && Matrix3x2.Invert(Object.LocalToWorld, out var toLocal))
        {
            painter.Transform = toLocal * own;
        }

        foreach (ref readonly var particle in Particles)
        {
            if ((Sheet?.TileAt(particle.Age) ?? particle.Sprite) is { } sprite)
            {
                DrawParticle(painter, particle, sprite, isFlat: tumbles?.Invoke(particle) == false);
            }
        }

        painter.Transform = own;
    }

    protected internal override void Draw(Painter painter, Rect rect)
    {
        if (DrawsItself)
        {
            DrawParticles(painter);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void LateStep()
    {
        if (!AdvancesItself)
        {
            return;
        }

        var pace = Layer.PaceOf(Object);
        if (pace <= 0)
        {
            Advance(Clock.DeltaTime);
            return;
        }

        // A move on a beat wants no frame before the next beat, and one that comes late covers a beat at most. Particles that
        // the last picture did not show move on in frames that run for something else, and want none; without any in flight
        // there is nothing to tell by, and the next beat is wanted.
        var beat = Clock.LastBeat(pace);
        if (beat > moved.Beat)
        {
            moved = (beat, (float)Math.Min(beat - moved.Beat, 1 / pace));
            FrameDue.OnTime(moveOnBeat ??= () => Advance(moved.Seconds));
        }

        if (IsPlaying && (particles.Count == 0 || Renderer.Shows(Object)))
        {
            FrameDue.At(Clock.Time + Clock.UntilBeat(pace));
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    // Asks for each particle's place to be drawn again; with none in flight, for a frame all the same, so that the next one
    // comes out in time.
    private void RedrawPlaces()
    {
        if (particles.Count == 0)
        {
            RedrawInPlace();
        }

        foreach (ref readonly var particle in Particles)
        {
            RedrawInPlace(Bounds(particle));
        }
    }

    /// <summary>Where a particle may draw, in the object's coordinates: as large as it grows, and turned any way.</summary>
    private Rect Bounds(in Particle particle)
    {
        var width = particle.Size * Math.Max(1, EndScale);
        var height = (Sheet?.TileAt(particle.Age) ?? particle.Sprite) is { Size: var size } ? width * size.Y / size.X : width;
        var bounds = Rect.Around(particle.Position, new(MathF.Sqrt((width * width) + (height * height))));
        return InWorldSpace && Matrix3x2.Invert(Object.LocalToWorld, out var toLocal) ? bounds.Transformed(toLocal) : bounds;
    }

    private static float Roll(Spread spread) => float.Lerp(spread.Min, spread.Max, Decoration.NextSingle());

    private Particle NewParticle()
    {
        var place = Area * new Vector2(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f)));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(Direction)));
        var lifetime = Math.Max(Roll(Lifetime), 0.001f);
        return new()
        {
            Sprite = Sprite,
            Position = InWorldSpace ? Object.ToWorld(place) : place,
            Velocity = new Vector2(cos, sin) * Roll(Speed),
            Rotation = new(0, 0, Roll(StartRotation)),
            Spin = new(Roll(Tumble), Roll(Tumble), Roll(Spin)),
            Size = Roll(Size),
            Color = Colors[Decoration.Next(Colors.Length)],
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
        };
    }

    private void EmitDue(float seconds)
    {
        owed += Rate * (Loops ? seconds : Math.Clamp(Duration - playTime, 0, seconds));
        playTime += seconds;
        Emit((int)owed);
        owed %= 1;
        if (isBurstDue && playTime >= BurstDelay)
        {
            isBurstDue = false;
            Emit(Burst);
        }

        if (!isBurstDue && playTime >= Duration)
        {
            (isEmitting, isBurstDue, playTime) = (Loops, true, 0);
        }
    }

    /// <summary>Returns how many particles have reached the target.</summary>
    private int MoveParticles(float seconds)
    {
        var goal = Goal();
        var slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var freeBefore = Freedom(particle.Age);
            particle.RemainingLifetime -= seconds;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * seconds)) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (goal is { } point && freeBefore > 0)
            {
                particle.Position = Vector2.Lerp(point, particle.Position, Freedom(particle.Age) / freeBefore);
            }
        }

        var ended = particles.RemoveAll(static particle => particle.RemainingLifetime <= 0);
        return goal is null ? 0 : ended;

        static float Freedom(float age) => 1 - Ease.InCubic.At(age);
    }

    private Vector2? Goal() => Target is { IsDestroyed: false, Object.WorldRect.Center: var center }
        ? (InWorldSpace ? center : Object.ToLocal(center))
        : null;

    private void DrawParticle(Painter painter, in Particle particle, Sprite sprite, bool isFlat)
    {
        var growth = Math.Min(1, (particle.StartLifetime - particle.RemainingLifetime) / GrowthTime);
        var width = particle.Size * float.Lerp(1, EndScale, particle.Age) * growth;
        var tilt = isFlat ? Vector2.Zero : new(particle.Rotation.Y, particle.Rotation.X);
        var facing = Vector2.Abs(Vector2.Cos(Vector2.DegreesToRadians(tilt)));
        var color = particle.Color * ShownColor;
        var alpha = Target is null && FadeOut > 0 ? Math.Min(1, (1 - particle.Age) / FadeOut) : 1;
        var shade = color.WithAlpha(color.A * alpha);

        // One that neither spins nor tumbles keeps its turn, so it is drawn from a picture prepared turned; once grown, if it keeps
        // its size too, as a rising emoticon does, from one prepared at its own size, copied to whole pixels rather than scaled.
        if (particle.Spin == Vector3.Zero && facing == Vector2.One && growth >= 1 && EndScale == 1 && !Additive)
        {
            var turning = painter.Transform;
            var size = sprite.Size * (width / sprite.Size.X);
            painter.Transform = Matrix3x2.CreateRotation(float.DegreesToRadians(MathF.Round(particle.Rotation.Z)), particle.Position) * turning;
            painter.Draw(sprite, Rect.Around(particle.Position, size), shade);
            painter.Transform = turning;
        }
        else if (particle.Spin == Vector3.Zero && facing == Vector2.One)
        {
            painter.DrawTurned(sprite, particle.Position, width, shade, particle.Rotation.Z, Additive);
        }
        else
        {
            painter.DrawMoving(sprite, particle.Position, sprite.Size * (width / sprite.Size.X) * facing, shade, particle.Rotation.Z, Additive);
        }
    }
}
