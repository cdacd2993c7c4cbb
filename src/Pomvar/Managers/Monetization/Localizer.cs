/*
 * Looks a key up in the game's localization before formatting it, so that an unknown key gives
 * null rather than a text.
 */
using Ostrell.Monetization;

namespace Pomvar;

/// <summary>Answers the offers engine from the game's texts.</summary>
public sealed class Localizer : AbstractLocalizer
{
    public override bool HasLocalizationKey(string key) => LocalizationManager.Instance.HasLocalization2(key);

    public override string? GetLocalizedText(string key, params object[] parameters) =>
        HasLocalizationKey(key) ? LocalizationManager.Instance.Localize(key, parameters) : null;
}
