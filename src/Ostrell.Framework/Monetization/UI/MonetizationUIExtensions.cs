namespace Ostrell.Monetization;

/// <summary>The dialog that the offers show most.</summary>
internal static class MonetizationUIExtensions
{
    /// <summary>The texts of two keys over an OK button.</summary>
    public static void DisplayNotice(this IMonetizationUI ui, string messageKey, string? titleKey = null, Action? onClosed = null) =>
        ui.DisplayConfirmPopup(
            ui.Localizer.GetLocalizedText(messageKey),
            titleKey is null ? null : ui.Localizer.GetLocalizedText(titleKey),
            ui.Localizer.GetLocalizedText(ui.Localizer.Monetization_Ok),
            onResult: onClosed is null ? null : _ => onClosed());
}
