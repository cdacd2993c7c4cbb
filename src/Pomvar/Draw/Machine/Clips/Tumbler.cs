namespace Pomvar;

/// <summary>The balls in the glass sphere, tossed by a jet of air from below. Z points from its centre at the viewer.</summary>
public sealed class Tumbler
{
    public const float BallRadius = 32;

    /// <summary>How far from the centre the middle of a ball can get.</summary>
    public const float Reach = MachineLayout.GlassRadius - BallRadius - 4;

    private const int BallCount = 65;
    private const float LongestStep = 1 / 100f;
    private const float Gravity = 1500;
    private const float Bounce = 0.55f;
    private const float Friction = 0.015f;
    private const float Drag = 0.35f;
    private const float JetForce = 11000;
    private const float JetRadius = 115;

    /// <summary>More than the rounding of any sum or difference of places in the glass can amount to.</summary>
    private const float Rounding = 1 / 64f;

    private readonly Ball[] balls;
    private readonly Ball[] unsorted = new Ball[BallCount];
    private readonly float[] startZ = new float[BallCount];
    private readonly float[] farthestAfter = new float[BallCount];
    private double time;

    public Tumbler()
    {
        var random = new Random(BallCount);
        balls = [.. Enumerable.Range(0, BallCount).Select(id => new Ball(id) { Position = Direction() * Reach, Facing = Direction() })];

        Vector3 Direction() => Vector3.Normalize(new(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
    }

    /// <summary>From the farthest to the nearest.</summary>
    public ReadOnlySpan<Ball> Balls => balls;

    /// <summary>How many pairs of balls have been tried for a collision, in all: the cost of keeping them apart.</summary>
    internal long PairsTried { get; private set; }

    /// <summary>Lets time pass, with the air between 0 (off) and 1 (a storm).</summary>
    public void Run(float seconds, float air)
    {
        var steps = (int)MathF.Ceiling(seconds / LongestStep);
        for (var step = 0; step < steps; step++)
        {
            Fly(seconds / steps, air);
            Collide();
        }

        SortByDepth();
    }

    private static int ByDepth(Ball left, Ball right) => left.Position.Z.CompareTo(right.Position.Z);

    private static void KeepInside(ref Ball ball)
    {
        var distance = ball.Position.Length();
        if (distance > Reach)
        {
            var outwards = ball.Position / distance;
            ball.Position = outwards * Reach;
            ball.Velocity -= outwards * (1 + Bounce) * Math.Max(Vector3.Dot(ball.Velocity, outwards), 0);
            ball.Velocity *= 1 - Friction;
        }
    }

    private static void Roll(ref Ball ball, float seconds)
    {
        var spin = Vector3.Cross(Vector3.UnitZ, ball.Velocity) / (2 * BallRadius);
        ball.Facing = Vector3.Normalize(ball.Facing + (Vector3.Cross(spin, ball.Facing) * seconds));
    }

    // From one run to the next the balls hardly change their order, which a sort by insertion keeps in a few steps. Where two
    // lie at the same depth, the order between them is the one that the general sort always gave.
    private void SortByDepth()
    {
        balls.CopyTo(unsorted, 0);
        for (var index = 1; index < balls.Length; index++)
        {
            var (ball, at) = (balls[index], index);
            for (; at > 0 && ByDepth(ball, balls[at - 1]) < 0; at--)
            {
                balls[at] = balls[at - 1];
            }

            balls[at] = ball;
        }

        for (var index = 1; index < balls.Length; index++)
        {
            if (ByDepth(balls[index - 1], balls[index]) == 0)
            {
                unsorted.CopyTo(balls, 0);
                balls.AsSpan().Sort(ByDepth);
                return;
            }
        }
    }

    private void Fly(float seconds, float air)
    {
        // The jet sways, or the balls would settle around it; and briskly, or the whole heap would swing along.
        time += seconds;
        var sway = new Vector3((float)Math.Sin(time * 7.3), 0, (float)Math.Cos(time * 5.1));
        var blow = (Vector3.UnitY + (sway * 0.3f)) * JetForce * air;
        foreach (ref var ball in balls.AsSpan())
        {
            var aside = (ball.Position with { Y = 0 } - (sway * 45)).LengthSquared() / (JetRadius * JetRadius);
            var lift = Math.Max(1 - aside, 0) * Math.Clamp(-ball.Position.Y / Reach * 2, 0, 1);
            ball.Velocity += ((blow * lift) - (Vector3.UnitY * Gravity) - (ball.Velocity * Drag)) * seconds;
            ball.Position += ball.Velocity * seconds;
            Roll(ref ball, seconds);
        }
    }

    // Each ball is tried with every later one in their order, and each collision acts at once on what follows. The balls are
    // sorted from the farthest to the nearest after every run, so the later ones stand ever nearer: once even the farthest of
    // the rest, where it stood at the start of the step less the most that any ball was pushed since, lies a ball's width and
    // a margin for rounding nearer than this one, none of them can touch it, nothing more would change, and its turn ends.
    private void Collide()
    {
        var farthest = float.MaxValue;
        for (var index = balls.Length - 1; index >= 0; index--)
        {
            startZ[index] = balls[index].Position.Z;
            farthest = farthestAfter[index] = Math.Min(farthest, startZ[index]);
        }

        var pushed = 0f;
        for (var index = 0; index < balls.Length; index++)
        {
            ref var ball = ref balls[index];
            for (var otherIndex = index + 1; otherIndex < balls.Length; otherIndex++)
            {
                if (farthestAfter[otherIndex] - pushed >= ball.Position.Z + (2 * BallRadius) + Rounding)
                {
                    break;
                }

                PairsTried++;
                ref var other = ref balls[otherIndex];

                // Most pairs lie a ball's width apart or more along the first axis alone, which already rules them out.
                var across = other.Position.X - ball.Position.X;
                if (across * across >= 4 * BallRadius * BallRadius)
                {
                    continue;
                }

                var gap = other.Position - ball.Position;
                if (gap.LengthSquared() is > 0 and < 4 * BallRadius * BallRadius and var squared)
                {
                    // The length that normalising the gap divides by, worked out once.
                    var length = float.Sqrt(squared);
                    var normal = gap / length;
                    var push = normal * (BallRadius - (length / 2));
                    var kick = normal * (1 + Bounce) / 2 * Math.Max(Vector3.Dot(ball.Velocity - other.Velocity, normal), 0);
                    (ball.Position, other.Position) = (ball.Position - push, other.Position + push);
                    (ball.Velocity, other.Velocity) = (ball.Velocity - kick, other.Velocity + kick);
                    pushed = Math.Max(pushed, startZ[otherIndex] - other.Position.Z);
                }
            }

            KeepInside(ref ball);
        }
    }

    /// <summary>One ball; it faces the way that its white spot points.</summary>
    public record struct Ball(int Id)
    {
        public Vector3 Position { get; set; }

        public Vector3 Velocity { get; set; }

        public Vector3 Facing { get; set; }
    }
}
