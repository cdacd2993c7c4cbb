namespace Ostrell.Monetization;

/// <summary>Translates the keys of the offers engine.</summary>
public interface ILocalizer
{
    /// <summary>Null when the key has no text.</summary>
    string? GetLocalizedText(string key, params object[] parameters);

    bool HasLocalizationKey(string key);
}
