namespace Ostrell.Engine;

/// <summary>What widgets need of vectors beyond the base library.</summary>
public static class VectorMath
{
    public static bool IsCloseTo(this Vector2 vector, Vector2 other) => Vector2.DistanceSquared(vector, other) < 1e-10f;

    /// <summary>Moves by at most <paramref name="distance"/> and never past the target.</summary>
    public static Vector2 MoveTowards(this Vector2 from, Vector2 target, float distance) =>
        Vector2.Distance(from, target) is var gap && gap > Math.Max(distance, 0) ? Vector2.Lerp(from, target, distance / gap) : target;

    /// <summary>One frame of a critically damped spring that reaches its target in about <paramref name="smoothTime"/> seconds.</summary>
    public static Vector2 SmoothDamp(this Vector2 from, Vector2 target, ref Vector2 velocity, float smoothTime)
    {
        var stiffness = 2 / Math.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * Clock.DeltaTime);
        var gap = from - target;
        var travel = (velocity + (stiffness * gap)) * Clock.DeltaTime;
        var overshoots = Vector2.Dot(gap, gap + travel) < 0;
        velocity = overshoots ? Vector2.Zero : (velocity - (stiffness * travel)) * decay;
        return overshoots ? target : target + ((gap + travel) * decay);
    }
}
