using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zintor.TestHost;

// The clock moves only here, and only after outstanding background work has ended: work begun in one frame lands in the next.
public abstract partial class AppTest
{
    private const int FramesPerSecond = 60;

    private static readonly TimeSpan FrameTime = TimeSpan.FromTicks((TimeSpan.TicksPerSecond / FramesPerSecond) + 1);
    private static readonly TimeSpan RealPatience = TimeSpan.FromSeconds(10);

    /// <summary>Runs frames of a sixtieth of a second each. While the app is minimised only the clock moves.</summary>
    public static void Frames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
        {
            RunFrame(FrameTime);
        }

        DeliverStragglers();
    }

    /// <summary>Runs every frame of so many seconds.</summary>
    public static void Advance(double seconds) => Frames((int)Math.Ceiling((seconds * FramesPerSecond) - 1e-4));

    /// <summary>Lets a long time pass in a single frame.</summary>
    public static void Jump(TimeSpan time)
    {
        RunFrame(time);
        DeliverStragglers();
    }

    /// <summary>Runs frames until the condition holds; fails when it still does not after so many seconds of the app's time.</summary>
    public static void Until(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Within(seconds, condition))
        {
            WaitFor(condition, what);
        }
    }

    /// <summary>Runs frames until the condition holds, for so many seconds at most; false when it never did.</summary>
    public static bool Within(double seconds, Func<bool> condition)
    {
        for (var frame = 0; frame < seconds * FramesPerSecond; frame++)
        {
            if (condition())
            {
                return true;
            }

            RunFrame(FrameTime);
        }

        return false;
    }

    /// <summary>Runs frames with the clock held still, for what arrives unasked, such as a socket's message.</summary>
    public static void WaitFor(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > RealPatience)
            {
                Assert.Fail($"It never came true: {what}\n{DescribeScene()}");
            }

            SpinWait.SpinUntil(() => MainThread.HasWork, millisecondsTimeout: 2);
            RunFrame(TimeSpan.Zero);
        }
    }

    /// <summary>Runs frames until the task has ended, and throws what it threw.</summary>
    public static void Await(Task task, double seconds = 120)
    {
        Until(() => task.IsCompleted, seconds, "the awaited task ends");
        task.GetAwaiter().GetResult();
    }

    public static T Await<T>(Task<T> task, double seconds = 120)
    {
        Await((Task)task, seconds);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>All of a frame but the engine's step, which the bench times by itself.</summary>
    internal static void PrepareFrame(TimeSpan? elapsed = null)
    {
        BackgroundWatch.Settle();
        MoveClock(elapsed ?? FrameTime);
    }

    private static void RunFrame(TimeSpan elapsed)
    {
        PrepareFrame(elapsed);
        if (App.IsFocused)
        {
            GameLoop.Step();
        }
    }

    private static void DeliverStragglers()
    {
        if (BackgroundWatch.AwaitStragglers())
        {
            RunFrame(TimeSpan.Zero);
        }
    }

    // Timers fire inside the move. The backend's must not take the game's thread for their own.
    private static void MoveClock(TimeSpan elapsed)
    {
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        world.Clock.Advance(elapsed);
        SynchronizationContext.SetSynchronizationContext(context);
    }
}
