namespace Ostrell.Engine;

/// <summary>Something that moves on its own, frame after frame.</summary>
internal interface IMotion
{
    bool IsRunning { get; }

    /// <summary>False while it runs only to wait for a change, so that it can go on moving at once.</summary>
    bool IsMoving => IsRunning;

    /// <summary>True while it only loops, slowly enough to step on the clock's ambient beats rather than in every frame.</summary>
    bool IsAmbient => false;

    /// <summary>What it moves: a loop whose object cannot be seen asks for no frame.</summary>
    SceneObject? Subject => null;

    void Advance(float seconds);
}

/// <summary>The running tweens, transitions and animators, which the game loop advances once a frame.</summary>
internal static class Motions
{
    private static readonly List<Entry> All = [];

    public static IEnumerable<Tween> Tweens => All.Select(entry => entry.Motion).OfType<Tween>();

    /// <summary>True while something moves that wants every frame: neither a slow loop nor inside a paced layer.</summary>
    public static bool AreMoving => All.Exists(static entry => entry.Motion.IsMoving && entry.Rate == 0);

    /// <summary>
    /// When a loop or a paced motion that can be seen takes its next step: the next beat of its rate, so that all loops change in
    /// the same frames as the clips that step on the ambient beats. One wholly hidden, or off the screen, asks for none.
    /// </summary>
    public static double NextDue
    {
        get
        {
            var due = double.MaxValue;
            foreach (var entry in All)
            {
                if (entry is { Rate: > 0 and var rate, Motion: { IsMoving: true } motion }
                    && (motion.Subject is not { } seen || Renderer.Shows(seen)))
                {
                    due = Math.Min(due, Clock.Time + Clock.UntilBeat(rate));
                }
            }

            return due;
        }
    }

    public static void Add(IMotion motion)
    {
        foreach (var entry in All)
        {
            if (entry.Motion == motion)
            {
                return;
            }
        }

        All.Add(new(motion));
    }

    public static void Step()
    {
        // The count is read once: what a callback starts waits for the next frame. What starts to move after the loop slept
        // takes up from this frame, not from the start of the sleep. A loop that already moves waits for the next beat, and then
        // takes all the time that it waited.
        var frame = 1f / App.TargetFrameRate;
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var entry = All[i];
            if (!entry.Motion.IsRunning)
            {
                continue;
            }

            var rate = entry.Rate;
            var beat = rate > 0 ? Clock.LastBeat(rate) : double.NaN;
            var seconds = entry.WasMoving ? Clock.DeltaTime : Math.Min(Clock.DeltaTime, frame);
            if (entry.WasMoving && rate > 0 && entry.Beat == beat)
            {
                entry.Waited += seconds;
                continue;
            }

            // A loop says itself when it steps next, so what it changes asks for no frame before that.
            (seconds, entry.Waited, entry.Beat) = (seconds + entry.Waited, 0, beat);
            if (rate > 0)
            {
                FrameDue.OnTime(AdvanceOne, (entry.Motion, seconds));
            }
            else
            {
                AdvanceOne((entry.Motion, seconds));
            }
        }

        All.RemoveAll(static entry => !entry.Motion.IsRunning);
        foreach (var entry in All)
        {
            entry.WasMoving = entry.Motion.IsMoving;
            if (!entry.WasMoving)
            {
                entry.Waited = 0;
            }
        }
    }

    /// <summary>The beats a second on which a motion steps: those of the paced layer that holds it, the ambient ones for a slow loop, or 0 for every frame.</summary>
    private static float RateOf(IMotion motion)
    {
        var (pace, ambient) = (Layer.PaceOf(motion.Subject), motion.IsAmbient ? Clock.AmbientRate : 0);
        return pace > 0 && ambient > 0 ? Math.Min(pace, ambient) : Math.Max(pace, ambient);
    }

    private static void AdvanceOne((IMotion Motion, float Seconds) step) =>
        Log.Guard(static step => step.Motion.Advance(step.Seconds), step);

    private sealed class Entry(IMotion motion)
    {
        public IMotion Motion { get; } = motion;

        public bool WasMoving { get; set; }

        /// <summary>The beats a second on which it steps now, or 0 for every frame.</summary>
        public float Rate => RateOf(Motion);

        /// <summary>The beat of its rate at which it last moved.</summary>
        public double Beat { get; set; } = double.NaN;

        /// <summary>The seconds that it has waited for the next beat since it last moved.</summary>
        public float Waited { get; set; }
    }
}
