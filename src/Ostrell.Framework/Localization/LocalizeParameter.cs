namespace Ostrell.Localization;

/// <summary>A parameter of a text, which may itself be a key.</summary>
public sealed class LocalizeParameter(string? value, bool localize = false)
{
    public string? Value { get; set; } = value;

    public bool Localize { get; set; } = localize;

    public LocalizationManager Manager
    {
        get => field ??= LocalizationManager.Instance;
        set;
    }

    public override string ToString() => Localize ? Manager.Localize(Value) : Value ?? "";
}
