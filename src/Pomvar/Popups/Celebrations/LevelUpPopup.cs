/*
 * Fills a row for each kind of reward, then plays the opening and closing clips around them. Show
 * must come first: it keeps the jackpot for later, hides the rows with nothing in them and starts
 * the opening clip. Collecting only starts the closing clip. CloseLevelUp then closes the popup
 * or, if a jackpot was kept, opens the unlock popup and hands it Close as a callback.
 */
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
    private Node bronzeObject = null!;
    private Label bronzeAmount = null!;
    private Node bronzeNoAdObject = null!;
    private Label bronzeNoAdAmount = null!;
    private Node silverObject = null!;
    private Label silverAmount = null!;
    private Node goldObject = null!;
    private Label goldAmount = null!;
    private Node diamondObject = null!;
    private Label diamondAmount = null!;
    private Node coinsObject = null!;
    private Label coinsAmount = null!;
    private DrawType? nextJackpotToUnlock;

    /// <summary>
    /// Worked out anew at each read from the rows that are active, so it is right only after
    /// ShowReward has run for them.
    /// </summary>
    private List<Node> ShownRewards =>
        new List<Node> { bronzeObject, bronzeNoAdObject, silverObject, goldObject, diamondObject, coinsObject }
            .FindAll(row => row.Object.ActiveSelf);

    public void Show(
        int newLevel, int bronzeWithAdAmount, int bronzeNoAdAmount, int silverAmount, int goldAmount, int diamondAmount, int coinsAmount,
        DrawType? nextJackpotToUnlock = null)
    {
        this.nextJackpotToUnlock = nextJackpotToUnlock;
        SetActive(true);

        ShowReward(bronzeObject, bronzeAmount, bronzeWithAdAmount);
        // From here on the parameters hide the label fields of the same name, so "this." picks the
        // label.
        ShowReward(bronzeNoAdObject, this.bronzeNoAdAmount, bronzeNoAdAmount);
        ShowReward(silverObject, this.silverAmount, silverAmount);
        ShowReward(goldObject, this.goldAmount, goldAmount);
        ShowReward(diamondObject, this.diamondAmount, diamondAmount);
        ShowReward(coinsObject, this.coinsAmount, coinsAmount);

        // Counts the kinds of reward and not their amounts: 3 silver and 500 coins make 2.
        var gains = ShownRewards.Count;
        gainsCard.SetActive(gains > 0);
        yourGains.SetParameter(0, gains);
        newLevelText.SetParameter(0, newLevel);
        badgeText.Text = $"{newLevel}";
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
        // While the popup is already closing, the jackpot is passed over and it just closes.
        if (nextJackpotToUnlock is { } jackpot && !IsClosing)
        {
            ApplicationManager.Instance.ShowUnlockJackpotPopup(jackpot, Close);
        }
        else
        {
            Close();
        }
    }

    private static void ShowReward(Node row, Label amountText, int amount)
    {
        // An amount of 0 or less hides the row, which also leaves it out of the count.
        row.SetActive(amount > 0);
        amountText.Text = $"+{amount}";
    }
}
