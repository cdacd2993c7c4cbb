/*
 * Shows the jackpot and a countdown to viewers who come before the draw starts. Init stores the
 * controller, activates the banner and fills the texts that don't change. TryToShow opens the card
 * if the draw is live but not started, and Step then refreshes the countdown until it runs out or
 * Hide is called.
 */
namespace Pomvar;

/// <summary>What an early viewer sees: the jackpot, what wins it, and the countdown to the start.</summary>
public sealed partial class PreLiveBanner : Component
{
    /// <summary>The pattern drops fractions of a second; with this much more, the countdown ends on 1 and not on 0.</summary>
    private static readonly TimeSpan TimeOffset = TimeSpan.FromSeconds(1);

    private Label jackpotAmountText = null!;
    private LocalizeText jackpotBallsLocalizedText = null!;
    private LocalizeText tooltipLocalizeText = null!;
    private Label drawCountDownDigitText = null!;
    private Transition transition = null!;
    private DrawController? controller;

    /// <summary>
    /// True from a successful TryToShow until Hide; Step leaves the countdown alone otherwise.
    /// </summary>
    public bool IsActive { get; private set; }

    public void Init(DrawController controller)
    {
        this.controller = controller;
        SetActive(true);
        jackpotAmountText.Text = DrawManager.Instance.GetActiveDraw()?.JackpotText ?? "";

        var jackpot = GridRank.GetRank(1);
        // Blue balls needed, blue balls drawn at most, then the same for red: both texts rely on
        // this order.
        List<string> balls = [$"{jackpot.blue}", $"{Grid.MaxBlueBallsResult}", $"{jackpot.red}", $"{Grid.MaxRedBallsResult}"];
        jackpotBallsLocalizedText.SetParameters(balls);
        tooltipLocalizeText.SetParameters(balls);
    }

    public void TryToShow()
    {
        if (controller?.GetDraw() is { } draw && draw.IsLive() && !draw.IsStarted())
        {
            transition.TransitionIn();
            // Set before the countdown's first update, which may call Hide at once when no time is
            // left; set afterwards, it would undo that.
            IsActive = true;
            UpdateCountdown(draw);
        }
    }

    public void Hide()
    {
        transition.TransitionOut();
        IsActive = false;
    }

    protected override void Step()
    {
        if (IsActive && controller?.GetDraw() is { } draw)
        {
            UpdateCountdown(draw);
        }
    }

    private void UpdateCountdown(Draw draw)
    {
        // With 0.4 s left this gives 1.4 s, shown as 1; with nothing left it equals the offset,
        // and the banner hides.
        var timeLeft = draw.GetStartDelay() + TimeOffset;
        drawCountDownDigitText.Text = TimePatterns.MinutesAndSeconds(timeLeft);
        if (timeLeft <= TimeOffset)
        {
            Hide();
        }
    }
}
