namespace Ostrell.Localization;

/// <summary>What a missing translation yields.</summary>
public enum LocalizeDefaultBehaviour
{
    UseLocalizeKey,
    EmptyString,
    CustomString,
}

/// <summary>The app's built-in languages, and where newer translations come from.</summary>
public sealed class LocalizationConfig
{
    /// <summary>The first one lends its texts to the others where they have none.</summary>
    public List<Language> Languages { get; init; } = [];

    /// <summary>The address of the translation files: {0} is the language's file name, {1} the version.</summary>
    public string? ExternalFilesUrl { get; set; } = "";

    public int ExternalFilesVersion { get; set; }

    public LocalizeDefaultBehaviour DefaultBehaviour { get; set; }

    public string CustomDefaultString { get; set; } = "<missing translation>";

    public bool VerboseLogging { get; set; } = true;
}
