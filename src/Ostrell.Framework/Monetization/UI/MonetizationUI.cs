/*
 * Forwards each request to a fresh AllInOnePopup or to the static OffersScreen, and keeps no state
 * but the localizer. The two dialog methods differ only in which button labels they leave null.
 */
namespace Ostrell.Monetization;

/// <summary>Shows the offers engine's own dialogs and screen, which the game's popups and screens know nothing of.</summary>
public sealed class MonetizationUI(AbstractLocalizer localizer) : IMonetizationUI
{
    public AbstractLocalizer Localizer => localizer;

    /// <summary>
    /// One button: the yes and no labels stay null.
    /// </summary>
    public void DisplayConfirmPopup(
        string? message,
        string? title,
        string? buttonLabel,
        ITemplate<Component>? templateToAdd = null,
        Action<PopupResult>? onResult = null) =>
        CreatePopup(onResult).Show(message, title, buttonLabel, null, null, templateToAdd);

    public void DisplayYesNoPopup(
        string? message,
        string? title,
        string? yesLabel,
        string? noLabel,
        ITemplate<Component>? templateToAdd,
        Action<PopupResult>? onResult) =>
        CreatePopup(onResult).Show(message, title, null, yesLabel, noLabel, templateToAdd);

    /// <summary>
    /// OffersScreen holds a single instance, so showing it again first removes the one on display.
    /// </summary>
    public void DisplayOffersScreen(IMonetizationManager monetizationManager, Action? displayDefaultAd, Action? onMonetizationHandled) =>
        OffersScreen.Show(monetizationManager, displayDefaultAd, onMonetizationHandled);

    public void HideOffersScreen() => OffersScreen.Hide();

    private static AllInOnePopup CreatePopup(Action<PopupResult>? onResult)
    {
        var popup = AllInOnePopup.Create();
        // Subscribed before the caller runs Show, so the handler is in place once the dialog is
        // visible. A null handler adds nothing.
        popup.OnResult += onResult;
        return popup;
    }
}
