/*
 * Lets the offer buttons open dialogs and the offers screen without knowing the classes behind
 * them. The display methods return nothing, so a player's answer arrives only through the onResult
 * callback, and a caller needing none passes null.
 */
namespace Ostrell.Monetization;

/// <summary>The dialogs and the screen of the offers engine. Texts are given translated.</summary>
public interface IMonetizationUI
{
    AbstractLocalizer Localizer { get; }

    void DisplayConfirmPopup(
        string? message,
        string? title,
        string? buttonLabel,
        ITemplate<Component>? templateToAdd = null,
        Action<PopupResult>? onResult = null);

    void DisplayYesNoPopup(
        string? message,
        string? title,
        string? yesLabel,
        string? noLabel,
        ITemplate<Component>? templateToAdd,
        Action<PopupResult>? onResult);

    void DisplayOffersScreen(IMonetizationManager monetizationManager, Action? displayDefaultAd, Action? onMonetizationHandled);

    void HideOffersScreen();
}
