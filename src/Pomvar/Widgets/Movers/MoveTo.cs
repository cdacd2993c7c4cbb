/*
 * Each frame moves the object a smoothed step towards the target's current position, then compares
 * the remaining distance with the threshold. Arrival is reported on the frame that crosses it, and
 * again only after the object has been outside.
 */
namespace Pomvar;

/// <summary>Glides its object after another.</summary>
public sealed class MoveTo : Component
{
    private Vector2 velocity;
    private bool hasReachedTarget;

    /// <summary>Logs every follower's position in every frame.</summary>
    public static bool DEBUG { get; set; }

    public Node? Target { get; set; }

    /// <summary>In frames.</summary>
    public float SmoothTime { get; set; } = 10;

    public bool DestroyOnTarget { get; set; }

    /// <summary>
    /// The distance must be strictly below this, so 0 would never count as arrival.
    /// </summary>
    public float OnTargetThreshold { get; set; } = 0.1f;

    /// <summary>Raised each time that it arrives.</summary>
    public Signal OnTargetReached { get; } = new();

    protected override void Step()
    {
        if (DEBUG)
        {
            Log.Info($"{Object.Position}");
        }

        // With no target, or a destroyed one, the object stays where it is.
        if (Target is not { IsDestroyed: false, Object.Position: var goal })
        {
            return;
        }

        // Turns frames into seconds: 10 frames of 1/60 s give about 0.17 s.
        Object.Position = Object.Position.SmoothDamp(goal, ref velocity, SmoothTime * Clock.DeltaTime);
        var wasThere = hasReachedTarget;
        hasReachedTarget = Vector2.Distance(Object.Position, goal) < OnTargetThreshold;
        if (hasReachedTarget && !wasThere)
        {
            Arrive();
        }
    }

    private void Arrive()
    {
        // Listeners run before the object is destroyed.
        OnTargetReached.Invoke();
        if (DestroyOnTarget)
        {
            Object.Destroy();
        }
    }
}
