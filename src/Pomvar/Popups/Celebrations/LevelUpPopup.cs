namespace Pomvar;

/// <summary>Celebrates a new level and lists its rewards. Collecting them leads on to the jackpot that the level unlocks, if any.</summary>
public sealed partial class LevelUpPopup : BasePopup
{
    private const string ShowState = "Show";
    private const string CloseState = "Close";

    private Animator popupAnimator = null!;
    private Label badgeText = null!;
    private LocalizeText newLevelText = null!;
    private LocalizeText yourGains = null!;
    private Node gainsCard = null!;

    /// <summary>In the order of the amounts that <see cref="Show"/> takes.</summary>
    private RewardRow[] rewards = [];
    private DrawType? nextJackpotToUnlock;

    public void Show(
        int newLevel, int bronzeWithAdAmount, int bronzeNoAdAmount, int silverAmount, int goldAmount, int diamondAmount, int coinsAmount,
        DrawType? nextJackpotToUnlock = null)
    {
        this.nextJackpotToUnlock = nextJackpotToUnlock;
        SetActive(true);

        int[] amounts = [bronzeWithAdAmount, bronzeNoAdAmount, silverAmount, goldAmount, diamondAmount, coinsAmount];
        var gains = amounts.Count(amount => amount > 0);
        gainsCard.SetActive(gains > 0);
        yourGains.SetParameter(0, gains);
        newLevelText.SetParameter(0, newLevel);
        badgeText.Text = $"{newLevel}";
        foreach (var (reward, amount) in rewards.Zip(amounts))
        {
            reward.Row.SetActive(amount > 0);
            reward.Amount.Text = $"+{amount}";
        }

        popupAnimator.Enabled = true;
        popupAnimator.Play(ShowState);
    }

    public void OnClickCollectGains()
    {
        // Played again, the clip would announce the jackpot a second time.
        if (popupAnimator.CurrentState != CloseState)
        {
            popupAnimator.Play(CloseState);
        }
    }

    public void CloseLevelUp()
    {
        if (nextJackpotToUnlock is { } jackpot && !IsClosing)
        {
            ApplicationManager.Instance.ShowUnlockJackpotPopup(jackpot, Close);
        }
        else
        {
            Close();
        }
    }

    private sealed record RewardRow(SceneObject Row, Label Amount);
}
