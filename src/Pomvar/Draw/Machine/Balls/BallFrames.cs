using static Pomvar.MachineLayout;
using SpriteAnimationData = Pomvar.SpriteAnimator.SpriteAnimationData;

namespace Pomvar;

/// <summary>A drawn ball's way from the drum into the bucket, as frames around the place where it lands.</summary>
public static class BallFrames
{
    /// <summary>The width at which a ball is held up for all to read.</summary>
    public const float ShownWidth = 330;
    public const float CloseUpWidth = 500;

    /// <summary>How long a ball takes to vanish through the bucket's doors.</summary>
    public const float InSeconds = 0.5f;

    // Twice the usual refresh rate, so that an uneven frame still finds a pose close to its time.
    private const float FrameRate = 120;
    private const float OutSeconds = 2.1f;
    private const float FallSeconds = 0.4f;

    private static readonly Pose Shown = new(new(850, 530), ShownWidth);
    private static readonly Pose Landed = new(Landing, BallWidth);

    private static readonly List<Pose> Poses = [];

    public static IReadOnlyList<SpriteAnimationData> Animations { get; } = Record();

    public static SpriteFrame[] Of(int number)
    {
        var face = MachineArt.BallFace(number);
        return Array.ConvertAll([.. Poses], pose => new SpriteFrame(face, pose.Width, pose.Center - Landing, pose.Degrees, pose.Alpha));
    }

    /// <summary>How far a value has come from one mark to another, from 0 to 1.</summary>
    internal static float Share(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);

    private static SpriteAnimationData[] Record()
    {
        // "out_end" takes a close-up over part-way, so the two share their frames.
        var closeUp = Record("out_zoom", OutSeconds, ComeOutClose);
        return
        [
            Record("out_full", OutSeconds, ComeOut) with { NextAnimation = "falling" },
            closeUp,
            closeUp with { Name = "out_end", NextAnimation = "falling" },
            Record("falling", FallSeconds, Fall) with { NextAnimation = "fallen" },
            Record("fallen", 1 / FrameRate, _ => Landed) with { Loop = true },
            Record("in", InSeconds, Vanish),
        ];
    }

    private static SpriteAnimationData Record(string name, float seconds, Func<float, Pose> poseAt)
    {
        var first = Poses.Count;
        Poses.AddRange(Enumerable.Range(0, (int)MathF.Round(seconds * FrameRate)).Select(frame => poseAt(frame / FrameRate)));
        return new(name, first, Poses.Count) { FrameRate = FrameRate };
    }

    private static Pose ComeOut(float time) =>
        RollDownTheChute(Share(time, 0, 0.7f)).Towards(Shown, Ease.OutBack.At(Share(time, 0.7f, 1.15f)));

    private static Pose ComeOutClose(float time) => RollDownTheChute(Share(time, 0, 0.5f))
        .Towards(new(Drum, CloseUpWidth), Ease.OutBack.At(Share(time, 0.5f, 0.95f)))
        .Towards(Shown, Ease.InOutCubic.At(Share(time, 1.8f, OutSeconds)));

    private static Pose RollDownTheChute(float progress)
    {
        var (lifted, rolled) = (Share(progress, 0, 0.25f), Share(progress, 0.2f, 1));
        var angle = 90 - (90 * rolled * float.Lerp(0.4f, 1, rolled));
        var height = float.Lerp(GlassRadius - (2 * BallWidth), ChuteRadius, Ease.OutQuad.At(lifted));
        return new(Drum + Polar(angle, height), BallWidth, Degrees: 200 + (angle * 5), Alpha: Math.Min(lifted * 3, 1));
    }

    private static Pose Fall(float time)
    {
        var progress = time / FallSeconds;
        var shrunk = Shown.Towards(Landed, Ease.InOutQuad.At(progress));
        return shrunk with { Center = shrunk.Center with { Y = float.Lerp(Shown.Center.Y, Landing.Y, progress * progress) } };
    }

    private static Pose Vanish(float time) => Landed.Towards(new(Landing, 0, Degrees: -240), Ease.InBack.At(time / InSeconds));

    private sealed record Pose(Vector2 Center, float Width, float Degrees = 0, float Alpha = 1)
    {
        public Pose Towards(Pose other, float amount) => new(
            Vector2.Lerp(Center, other.Center, amount),
            float.Lerp(Width, other.Width, amount),
            float.Lerp(Degrees, other.Degrees, amount),
            Alpha);
    }
}
