/*
 * Turns progress into an eased value: At settles the ends and the single curves itself, while
 * Shaped derives each out and in-out curve from the in formula of its family.
 */
namespace Ostrell.Engine;

/// <summary>The formulas of the easing curves.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42 before it rises.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The curve's value at a progress, which is clamped to 0..1. Both ends are exact.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? (ease == Ease.Punch ? 0 : 1) : ease switch
    {
        Ease.Linear => t,
        Ease.Spring => 1 - (MathF.Cos(t * 3.5f * MathF.PI) * MathF.Exp(-4 * t) * (1 - t)),
        Ease.Punch => MathF.Sin(t * 3 * MathF.Tau) * (1 - t) * (1 - t),
        _ => Shaped(ease, t),
    };

    // The other curves come in threes (in, out, in-out), all three made from the first.
    private static float Shaped(Ease ease, float t)
    {
        // Relies on the enum keeping each family in the order in, out, in-out: offset 4 gives
        // shape 1, and stepping back 1 yields the family's in member.
        var shape = (ease - (ease < Ease.Linear ? Ease.InQuad : Ease.InBounce)) % 3;
        var family = ease - shape;
        return shape switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - (In(family, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        _ => t,
    };

    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Each arc reaches 1 where it meets the next, so the curve has no jump: at x = 2, 0.25 +
        // 0.75 and 0.0625 + 0.9375 agree.
        var (centre, floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return ((x - centre) * (x - centre)) + floor;
    }
}
