namespace Pomvar;

/// <summary>How an animation's scale factor applies to the renderer's initial scale.</summary>
public enum ScaleMode
{
    None,
    Overwrite,
    Additive,
    Multiply,
}

/// <summary>Announces the animation that starts.</summary>
public sealed class SpriteAnimatorPlayEvent : Signal<SpriteAnimator.SpriteAnimationData>;

public sealed partial class SpriteAnimator
{
    /// <summary>A named range of frames. The last frame is not shown; when it lies below the first, the range runs backwards.</summary>
    public sealed record SpriteAnimationData(string Name = "name", int FirstFrame = 0, int LastFrame = 0)
    {
        public float FrameRate { get; init; } = 30;

        public bool Loop { get; init; }

        public ScaleMode ScaleMode { get; init; }

        public Vector2 ScaleFactor { get; init; } = Vector2.One;

        public string? NextAnimation { get; init; }

        public float NextAnimationDelay { get; init; }

        /// <summary>Clears the sprite at the end, unless another animation follows.</summary>
        public bool StopOnComplete { get; init; } = true;

        internal int FrameCount => Math.Abs(LastFrame - FirstFrame);

        internal int FrameAt(int step) =>
            FrameCount == 0 ? FirstFrame : FirstFrame + (Math.Sign(LastFrame - FirstFrame) * (step % FrameCount));

        internal Vector2 Scale(Vector2 initial) => ScaleMode switch
        {
            ScaleMode.Overwrite => ScaleFactor,
            ScaleMode.Additive => initial + ScaleFactor,
            ScaleMode.Multiply => initial * ScaleFactor,
            _ => initial,
        };
    }
}
