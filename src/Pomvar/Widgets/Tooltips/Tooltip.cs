/*
 * Grows and shrinks its object between scale zero and full size, with a static reference to the
 * tooltip that opened last. Show closes that one and takes its place, Step counts the remaining
 * time down, and both ways of hiding reset the state through Withdraw.
 */
namespace Pomvar;

/// <summary>A bubble that pops up, one at a time, and hides after a while or just after the next touch.</summary>
public sealed class Tooltip : Component
{
    private const float ShowTime = 0.3f;
    private const float HideTime = 0.1f;
    private const float DelayAfterTouch = 0.1f;

    private static Tooltip? instance;

    private Scale? scaling;
    private float hideDelay;

    /// <summary>A button that opens the tooltip.</summary>
    public Button? Target { get; set; }

    public float Duration { get; set; } = 3;

    /// <summary>
    /// Starts true, so Show does nothing until the first OnEnable has hidden the tooltip.
    /// </summary>
    public bool Visible { get; private set; } = true;

    public void Show()
    {
        if (Visible)
        {
            return;
        }

        // Has to come before the assignment, because hiding sets the static reference to null.
        instance?.HideQuick();
        (instance, hideDelay, Visible) = (this, Duration, true);
        scaling?.Drop();
        scaling = Scale.ScaleTo(this, Vector2.One, ShowTime, Ease.OutBack);
    }

    public void Hide()
    {
        Withdraw();
        scaling = Scale.ScaleTo(this, Vector2.Zero, HideTime, Ease.OutExpo);
    }

    public void HideQuick()
    {
        Withdraw();
        Scale.Cancel(this);
        // Comes last, since cancelling a leftover Scale jumps to that run's target, which may be
        // full size.
        Object.LocalScale = Vector2.Zero;
    }

    protected override void Wake()
    {
        Get<Transition>()?.Enabled = false;
        Target?.OnClick.AddListener(Show);
    }

    protected override void OnEnable() => HideQuick();

    protected override void Step()
    {
        if (!Visible)
        {
            return;
        }

        hideDelay -= Clock.DeltaTime;
        if (hideDelay <= 0)
        {
            Hide();
        }
        else if (Input.FirstTouch is { Phase: TouchPhase.Began })
        {
            hideDelay = Math.Min(hideDelay, DelayAfterTouch);
        }
    }

    protected override void OnDisable() => HideQuick();

    protected override void OnDestroy() => Target?.OnClick.RemoveListener(Show);

    private void Withdraw()
    {
        (instance, Visible, hideDelay) = (null, false, 0);
        scaling?.Drop();
        scaling = null;
    }
}
