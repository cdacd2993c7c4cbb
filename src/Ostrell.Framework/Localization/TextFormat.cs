namespace Ostrell.Localization;

/// <summary>The ways in which a translated text may be presented.</summary>
public enum TextFormat
{
    Standard,
    UpperCase,
    LowerCase,
    FirstLetterUpper,
    Currency,
}

/// <summary>The base for an app's own formatters of a <see cref="TextFormat"/>.</summary>
public class TextFormatter;
