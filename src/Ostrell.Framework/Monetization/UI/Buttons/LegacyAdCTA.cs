/*
 * Locks the default-ad button for a countdown when a reminder stands beside it, and otherwise
 * unlocks it at once. Setup reads the reminder's presence and starts the Unlock routine, which
 * rewrites the caption each second; TakeOffer then runs the ad callback and hides the screen.
 */
using System.Globalization;

namespace Ostrell.Monetization;

/// <summary>Shows the default ad and closes the screen. Beside a reminder it is locked for a few seconds first.</summary>
public sealed class LegacyAdCTA : BaseOfferCTA
{
    private Action? displayDefaultAd;

    /// <summary>The locked caption, made of the action's text and the seconds left.</summary>
    public string FormatStrikethrough { get; set; } = "<s>{0}</s>\n{1}s";

    public string FormatUnderline { get; set; } = "<u>{0}</u>";

    public Node PendingOffersParent { get; set; } = null!;

    public Button Button { get; set; } = null!;

    public void Setup(Offer offer, IMonetizationManager manager, Action? displayDefaultAd)
    {
        Setup(onMonetizationHandled: null, offer, manager);
        this.displayDefaultAd = displayDefaultAd;
        // The reminder has to be in PendingOffersParent before this runs. If its template was
        // missing, there is no child and so no lock.
        var hasReminder = PendingOffersParent.Object.Children.Count > 0;
        StartRoutine(Unlock(ActionText.Text, hasReminder ? manager.OffersManager.SecondCountToSkipPendingOfferDisplay : 0));
    }

    protected override void TakeOffer()
    {
        displayDefaultAd?.Invoke();
        UI.HideOffersScreen();
    }

    private IEnumerator<Wait> Unlock(string? actionDefaultValue, int remainingActivationDelayInSeconds)
    {
        // A delay of 3 shows 3, 2 and 1 for a second each, then unlocks; a delay of 0 skips the
        // loop. The plain caption is passed in because ActionText is overwritten here.
        for (; remainingActivationDelayInSeconds > 0; remainingActivationDelayInSeconds--)
        {
            Button.Enabled = false;
            ActionText.Text =
                string.Format(CultureInfo.InvariantCulture, FormatStrikethrough, actionDefaultValue, remainingActivationDelayInSeconds);
            yield return Wait.Seconds(1);
        }

        Button.Enabled = true;
        ActionText.Text = string.Format(CultureInfo.InvariantCulture, FormatUnderline, actionDefaultValue);
    }
}
