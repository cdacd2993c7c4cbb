namespace Pomvar;

/// <summary>One drawn ball: it comes out of the drum, falls and lands, on the show's time.</summary>
public sealed class MachineBallView : Component
{
    /// <summary>How many seconds into its phase a ball starts to move.</summary>
    public const float FallDelay = 1.9f;

    private SpriteAnimator animator = null!;
    private BallRenderer renderer = null!;

    /// <summary>The last stage of the fall begins.</summary>
    public event Action<MachineBallView>? OnBeforeFallComplete;

    public event Action<MachineBallView>? OnFallComplete;

    /// <summary>Where a ball is on its way.</summary>
    public enum BallState
    {
        Ready,
        Zoom,
        Full,
        Falling,
        Fallen,
    }

    public static Template<MachineBallView> Template { get; } = new(ball =>
    {
        ball.renderer = new();
        ball.animator = new(ball.renderer, BallFrames.Animations);
        ball.animator.OnAnimationPlay.Bind(ball.HandleAnimatorPlayEvent);
        return Ui.Group(ball.renderer.Having(ball.animator).With(ball.renderer.Body.Having(new Layer { Cached = true, FadesApart = true }), ball.renderer.Glitter))
            .Sized(MachineLayout.BallWidth)
            .CenterOn(Anchor.BottomLeft, MachineLayout.Landing.X, MachineLayout.Landing.Y);
    });

    public int Number
    {
        get;
        set
        {
            field = value;
            animator.SetSprites(BallSpritesManager.Instance.GetSprites(value));
        }
    }

    public bool IsBlue { get => renderer.IsBlue; set => renderer.IsBlue = value; }

    public BallState State { get; private set; }

    /// <summary>Uses the wait before it moves to prepare its pictures.</summary>
    public void Rehearse() => renderer.Rehearse(animator.Sprites ?? []);

    /// <summary>Sends the ball to the bucket, given how many seconds of its phase have passed.</summary>
    public void Fall(float startTime = 0)
    {
        if (State is BallState.Ready or BallState.Zoom)
        {
            Start(State == BallState.Ready ? "out_full" : "out_end", BallState.Full, startTime - FallDelay);
        }
    }

    /// <summary>Brings the ball out in close-up; <see cref="Fall"/> takes it on from there.</summary>
    public void FallZoom(float startTime = 0)
    {
        if (State == BallState.Ready)
        {
            Start("out_zoom", BallState.Zoom, startTime - FallDelay);
        }
    }

    public void Fallen()
    {
        if (State != BallState.Fallen)
        {
            Start("fallen", BallState.Fallen, 0);
        }
    }

    public void In(float delay) => After(delay, _In);

    public void _In() => animator.Play("in");

    public void HandleAnimatorPlayEvent(SpriteAnimator.SpriteAnimationData animation)
    {
        switch (animation.Name)
        {
            case "out_full" or "out_end":
                State = BallState.Full;
                break;
            case "out_zoom":
                State = BallState.Zoom;
                break;
            case "falling":
                OnBeforeFallComplete?.Invoke(this);
                break;
            case "fallen":
                HandleFallComplete();
                break;
        }
    }

    public void HandleFallComplete()
    {
        if (OnFallComplete is { } landed)
        {
            State = BallState.Fallen;
            landed(this);
            DropListeners();
        }
    }

    protected override void OnDestroy() => DropListeners();

    private void Start(string animation, BallState state, float startTime)
    {
        State = state;
        animator.Play(animation, startTime);
    }

    private void DropListeners() => (OnBeforeFallComplete, OnFallComplete) = (null, null);
}
