/*
 * Turns elapsed clock time into a frame index and puts that frame on the renderer. Play looks up a
 * range by name and sets the start time and the object's scale. LateStep then advances the time,
 * lets Complete chain or stop a range that has ended, and shows the frame. While a delayed call is
 * pending, time stands still, until that call runs Play.
 */
namespace Pomvar;

/// <summary>Plays named ranges of frames on a renderer, from any time on.</summary>
public sealed partial class SpriteAnimator(SpriteRenderer spriteRenderer, params IEnumerable<SpriteAnimator.SpriteAnimationData> ranges)
    : Component
{
    private readonly List<SpriteAnimationData> animations = [.. ranges];
    private SpriteAnimationData? currentAnimation;
    private float currentAnimationTime;
    /// <summary>
    /// The object's scale at the first range that Play finds. It is taken once, so that the factors
    /// of successive animations don't pile up.
    /// </summary>
    private Vector2? initScale;
    private DelayedCall? playRoutine;

    public SpriteFrame[]? Sprites { get; set; }

    public string? AutoPlayAnimation { get; init; }

    public float Speed { get; set; } = 1;

    public SpriteAnimatorPlayEvent OnAnimationPlay { get; } = new();

    private bool IsPlayingWithDelay => playRoutine is not null;

    public SpriteAnimationData? GetCurrentAnimation() => currentAnimation;

    public void SetSprites(SpriteFrame[]? sprites) => Sprites = sprites;

    public void AddAnimation(SpriteAnimationData? animation)
    {
        if (animation is not null)
        {
            animations.Add(animation);
        }
    }

    /// <summary>Plays from so many seconds in; a negative time is a wait.</summary>
    public void Play(string name, float startTime = 0)
    {
        // This also runs when the delayed call itself fires, and clearing playRoutine here is what
        // ends the wait.
        CancelDelayedPlay();
        if (startTime < 0)
        {
            PlayWithDelay(name, 0, -startTime);
            return;
        }

        var previous = currentAnimation;
        currentAnimation = animations.Find(animation => animation.Name == name);
        // With an unknown name nothing is current any more, so LateStep leaves the renderer's
        // frame as it was.
        if (currentAnimation is not { } started)
        {
            return;
        }

        currentAnimationTime = startTime;
        initScale ??= spriteRenderer.Object.LocalScale;
        spriteRenderer.Object.LocalScale = started.Scale(initScale.Value);
        // Restarting the same animation raises no event, but after Stop there is no previous one
        // and it is announced again.
        if (previous?.Name != name)
        {
            OnAnimationPlay.Invoke(started);
        }
    }

    /// <summary>Meanwhile the present animation rests on its last frame.</summary>
    public void PlayWithDelay(string name, float startTime, float delay)
    {
        if (delay <= 0)
        {
            Play(name, startTime);
            return;
        }

        CancelDelayedPlay();
        playRoutine = After(delay, () => Play(name, startTime));
    }

    public void Stop()
    {
        (currentAnimation, spriteRenderer.Frame) = (null, null);
        spriteRenderer.Object.LocalScale = initScale ?? spriteRenderer.Object.LocalScale;
    }

    protected override void Begin()
    {
        if (!string.IsNullOrEmpty(AutoPlayAnimation))
        {
            Play(AutoPlayAnimation);
        }
    }

    protected override void LateStep()
    {
        if (currentAnimation is { } playing && !IsPlayingWithDelay)
        {
            currentAnimationTime += Clock.DeltaTime;
            // A range from 0 to 10 shows frames 0 to 9 and is over at step 10, which is a third of
            // a second at 30 frames per second and Speed 1.
            if (!playing.Loop && StepsInto(playing) >= playing.FrameCount)
            {
                Complete(playing);
            }
        }

        // Read afresh, because Complete may have switched or cleared the animation.
        if (currentAnimation is { } shown)
        {
            var frame = shown.FrameAt(IsPlayingWithDelay ? shown.FrameCount - 1 : StepsInto(shown));
            spriteRenderer.Frame = frame >= 0 && frame < Sprites?.Length ? Sprites[frame] : null;
        }
    }

    protected override void OnDestroy() => Sprites = null;

    private int StepsInto(SpriteAnimationData animation) => (int)(currentAnimationTime * animation.FrameRate * Speed);

    private void Complete(SpriteAnimationData animation)
    {
        if (!string.IsNullOrEmpty(animation.NextAnimation))
        {
            // Time beyond the end carries over. At Speed 1, 10 frames at 30 per second end at
            // 0.333 s; at 0.35 s the next starts 0.017 s in, or with a delay of 0.5 s waits
            // another 0.483 s.
            var overrun = currentAnimationTime - (animation.FrameCount / animation.FrameRate);
            Play(animation.NextAnimation, overrun - animation.NextAnimationDelay);
        }
        else if (animation.StopOnComplete)
        {
            Stop();
        }
    }

    private void CancelDelayedPlay()
    {
        playRoutine?.Cancel();
        playRoutine = null;
    }
}
