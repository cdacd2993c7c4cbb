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
    private static readonly List<IMotion> All = [];

    public static IEnumerable<Tween> Tweens => All.OfType<Tween>();

    public static bool AreMoving => All.Exists(static motion => motion.IsMoving);

    public static void Add(IMotion motion)
    {
        if (!All.Contains(motion))
        {
            All.Add(motion);
        }
    }

    public static void Step()
    {
        // The count is read once: what a callback starts waits for the next frame.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i].IsRunning)
            {
                Log.Guard(static motion => motion.Advance(Clock.DeltaTime), All[i]);
            }
        }

        All.RemoveAll(static motion => !motion.IsRunning);
    }
}
