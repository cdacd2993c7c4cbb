namespace Pomvar;

/// <summary>Shows the player's points. A gain since any counter last showed them first arrives as a burst of coins.</summary>
public sealed partial class PointsCounter : Component
{
    private const string PointsCacheKey = "last_displayed_points_value";
    private const int MaxCoins = 30;
    private const float BurstSeconds = 2;

    private Label tooltipText = null!;
    private Label pointsText = null!;
    private string? addPointSound;
    private RewardParticlesFX rewardParticles = null!;
    private bool isAnimating;
    private int currentValue = -1;

    private static int Balance => UserManager.Instance.MyCredits.GetPoints();

    private static int LastShown => Preferences.GetInt(PointsCacheKey, Balance);

    public void StartAnimation()
    {
        isAnimating = true;
        var gain = Math.Max(Balance - LastShown, 0);
        var coins = Math.Clamp((int)Math.Ceiling(Math.Sqrt(3.0 * gain)), 1, MaxCoins);
        rewardParticles.StartAnimation(Math.Min(coins, gain), BurstSeconds);
    }

    public void OnAnimationEnded()
    {
        ShowBalance();
        isAnimating = false;
    }

    public void PlayCoinsSound() => Audio.Play(addPointSound);

    public void OnClickIcon() => StoreScreen.Open(origin: $"pointsCounter/{ScreenManager.Instance.CurrentScreen?.Type}");

    protected override void OnEnable()
    {
        // The language may have changed while the counter was away, so even the same balance is written afresh.
        (isAnimating, currentValue) = (false, -1);
        Refresh();
        ScreenManager.Instance.OnTick += Refresh;
    }

    protected override void OnDisable()
    {
        ScreenManager.Instance.OnTick -= Refresh;
        isAnimating = false;
        rewardParticles.StopAnimation();
    }

    private void Refresh()
    {
        if (isAnimating)
        {
            return;
        }

        if (LastShown < Balance)
        {
            // A new counter has shown nothing yet, and would stand blank under the coins.
            Show(LastShown);
            StartAnimation();
        }
        else
        {
            ShowBalance();
        }
    }

    private void ShowBalance()
    {
        // Stored even if the text stays: another counter may have stored a lower balance since, which would burst for ever.
        Preferences.SetInt(PointsCacheKey, Balance);
        Show(Balance);
    }

    private void Show(int points)
    {
        if (points != currentValue)
        {
            currentValue = points;
            pointsText.Text = points.InShort();
            tooltipText.Text = "text.tooltip.zint_point".Localize(points.InFull());
        }
    }
}
