namespace Ostrell.Localization;

/// <summary>A key with its parameters, translated whenever it is read.</summary>
public sealed class LocalizeString(string key, List<string>? parameters)
{
    public string Key { get; set; } = key;

    public List<string>? Parameters { get; set; } = parameters;

    public string Value => Key.Localize([.. Parameters ?? []]);

    public static implicit operator string(LocalizeString text) => text.Value;

    public static implicit operator LocalizeString(string key) => new(key, null);
}
