/*
 * Eases the local position towards a goal frame by frame until it is within the threshold, then
 * latches. After that a new goal has no effect until ResetAnim clears the latch and the speed.
 */
namespace Pomvar;

/// <summary>Glides its object to a local position, once.</summary>
public sealed class MoveToPosition : Component
{
    /// <summary>
    /// Carried from frame to frame by SmoothDamp; a leftover value would give a restarted glide a
    /// push.
    /// </summary>
    private Vector2 velocity;
    private bool hasReachedTarget;

    public Vector2 NewLocalPosition { get; set; }

    /// <summary>In frames.</summary>
    public float SmoothTime { get; set; } = 4;

    public bool DestroyOnTarget { get; set; }

    public float OnTargetThreshold { get; set; } = 0.1f;

    /// <summary>Starts the glide again, from a local height.</summary>
    public void ResetAnim(float y)
    {
        (hasReachedTarget, velocity) = (false, Vector2.Zero);
        // Only the height jumps; the horizontal position is kept.
        Object.LocalPosition = Object.LocalPosition with { Y = y };
    }

    protected override void Step()
    {
        if (hasReachedTarget || Object.LocalPosition == NewLocalPosition)
        {
            return;
        }

        Object.LocalPosition = Object.LocalPosition.SmoothDamp(NewLocalPosition, ref velocity, SmoothTime * Clock.DeltaTime);
        hasReachedTarget = Vector2.Distance(Object.LocalPosition, NewLocalPosition) < OnTargetThreshold;
        if (hasReachedTarget && DestroyOnTarget)
        {
            Object.Destroy();
        }
    }
}
