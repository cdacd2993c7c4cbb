namespace Ostrell.Engine;

/// <summary>Something that moves on its own, frame after frame.</summary>
internal interface IMotion
{
    bool IsRunning { get; }

    /// <summary>False while it runs only to wait for a change, so that it can go on moving at once.</summary>
    bool IsMoving => IsRunning;

    void Advance(float seconds);
}

/// <summary>The running tweens, transitions and animators, which the game loop advances once a frame.</summary>
internal static class Motions
{
    private static readonly List<(IMotion Motion, bool WasMoving)> All = [];

    public static IEnumerable<Tween> Tweens => All.Select(entry => entry.Motion).OfType<Tween>();

    public static bool AreMoving => All.Exists(static entry => entry.Motion.IsMoving);

    public static void Add(IMotion motion)
    {
        foreach (var entry in All)
        {
            if (entry.Motion == motion)
            {
                return;
            }
        }

        All.Add((motion, false));
    }

    public static void Step()
    {
        // The count is read once: what a callback starts waits for the next frame. What starts to move after the loop slept
        // takes up from this frame, not from the start of the sleep.
        var frame = 1f / App.TargetFrameRate;
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var (motion, wasMoving) = All[i];
            if (motion.IsRunning)
            {
                var seconds = wasMoving ? Clock.DeltaTime : Math.Min(Clock.DeltaTime, frame);
                Log.Guard(static step => step.motion.Advance(step.seconds), (motion, seconds));
            }
        }

        All.RemoveAll(static entry => !entry.Motion.IsRunning);
        for (var i = 0; i < All.Count; i++)
        {
            All[i] = (All[i].Motion, All[i].Motion.IsMoving);
        }
    }
}
