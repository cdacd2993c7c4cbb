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

    /// <summary>True while something moves that wants every frame.</summary>
    public static bool AreMoving => All.Exists(static entry => entry.Motion.IsMoving && !entry.Motion.IsAmbient);

    /// <summary>
    /// When a loop that can be seen takes its next step: the next ambient beat, so that all loops change in the same frames as the
    /// clips that step on those beats. A loop wholly hidden, or off the screen, asks for none.
    /// </summary>
    public static double NextDue
    {
        get
        {
            foreach (var entry in All)
            {
                if (entry.Motion is { IsMoving: true, IsAmbient: true } motion && (motion.Subject is not { } seen || Renderer.Shows(seen)))
                {
                    return Clock.Time + Clock.UntilBeat(Clock.AmbientRate);
                }
            }

            return double.MaxValue;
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
        var (frame, beat) = (1f / App.TargetFrameRate, Clock.LastBeat(Clock.AmbientRate));
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var entry = All[i];
            if (!entry.Motion.IsRunning)
            {
                continue;
            }

            var seconds = entry.WasMoving ? Clock.DeltaTime : Math.Min(Clock.DeltaTime, frame);
            if (entry.WasMoving && entry.Motion.IsAmbient && entry.Beat == beat)
            {
                entry.Waited += seconds;
                continue;
            }

            // A loop says itself when it steps next, so what it changes asks for no frame before that.
            (seconds, entry.Waited, entry.Beat) = (seconds + entry.Waited, 0, beat);
            if (entry.Motion.IsAmbient)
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

    private static void AdvanceOne((IMotion Motion, float Seconds) step) =>
        Log.Guard(static step => step.Motion.Advance(step.Seconds), step);

    private sealed class Entry(IMotion motion)
    {
        public IMotion Motion { get; } = motion;

        public bool WasMoving { get; set; }

        /// <summary>The ambient beat at which it last moved.</summary>
        public double Beat { get; set; } = double.NaN;

        /// <summary>The seconds that it has waited for the next beat since it last moved.</summary>
        public float Waited { get; set; }
    }
}
