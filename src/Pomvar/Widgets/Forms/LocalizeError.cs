/*
 * Writes the translated message into the checker on enabling, and again at each language change
 * until it is disabled.
 */
using Ostrell.MaterialUI;

namespace Pomvar;

/// <summary>Keeps a checker's message in the current language.</summary>
public sealed class LocalizeError(InputChecker checker, string key) : Component
{
    protected override void OnEnable()
    {
        LocalizationManager.Instance.OnLanguageChanged += Translate;
        // Catches up with a change made while this was disabled and not subscribed.
        Translate();
    }

    protected override void OnDisable() => LocalizationManager.Instance.OnLanguageChanged -= Translate;

    private void Translate() => checker.Error = key.Localize();
}
