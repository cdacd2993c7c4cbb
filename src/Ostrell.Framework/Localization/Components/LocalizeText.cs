using System.Globalization;

namespace Ostrell.Localization;

/// <summary>Shows the translation of a key on the label of its object, and follows changes of language.</summary>
public sealed class LocalizeText : Component
{
    private Label? text;

    public string Key { get; set; } = "";

    /// <summary>Used in place of <see cref="Key"/> when the first numeric parameter is greater than 1.</summary>
    public string PluralKey { get; set; } = "";

    /// <summary>A template must hold as many as its screen sets: <see cref="SetParameter(int, string, bool)"/> adds none.</summary>
    public List<LocalizeParameter> Parameters { get; set; } = [];

    public bool ToUpper { get; set; }

    public bool FirstCharToUpper { get; set; }

    public bool VerboseLogging { get; set; }

    private static LocalizationManager Manager => LocalizationManager.Instance;

    private bool IsVerbose => VerboseLogging && Manager.Config.VerboseLogging;

    public string GetKey() => Key;

    public string GetPluralKey() => PluralKey;

    public void SetKey(string key)
    {
        if (key != Key)
        {
            Key = key;
            UpdateText();
            Trace($"LocalizeText - SetKey() {key}");
        }
    }

    public void SetPluralKey(string pluralKey)
    {
        if (pluralKey != PluralKey)
        {
            PluralKey = pluralKey;
            UpdateText();
            Trace($"LocalizeText - SetPluralKey() {pluralKey}");
        }
    }

    public void SetKey(string key, string pluralKey)
    {
        if (key != Key || pluralKey != PluralKey)
        {
            (Key, PluralKey) = (key, pluralKey);
            UpdateText();
            Trace($"LocalizeText - SetKey() {key} plural={pluralKey}");
        }
    }

    public List<LocalizeParameter> GetParameters() => Parameters;

    public LocalizeParameter? GetParameter(int index) => Parameters.ElementAtOrDefault(index);

    public int CountParameters() => Parameters.Count;

    public void SetParameters(List<LocalizeParameter> parameters)
    {
        Parameters = parameters;
        UpdateText();
    }

    /// <summary>Replaces the first parameters, adding as needed; any beyond the given ones stay.</summary>
    public void SetParameters(List<string>? parameters)
    {
        if (parameters is null)
        {
            return;
        }

        Parameters.RemoveRange(0, Math.Min(parameters.Count, Parameters.Count));
        Parameters.InsertRange(0, parameters.Select(value => new LocalizeParameter(value)));
        UpdateText();
    }

    public void SetParameter(int index, string? value, bool localize = false)
    {
        if (index >= 0 && index < Parameters.Count)
        {
            Parameters[index] = new(value, localize);
            UpdateText();
        }
    }

    public void SetParameter(int index, object? value, bool localize = false) =>
        SetParameter(index, Convert.ToString(value, CultureInfo.InvariantCulture), localize);

    /// <summary>Takes the other's keys, and shares its parameter list from now on.</summary>
    public void CopyValues(LocalizeText other)
    {
        // One refresh at the end: the new key may name more parameters than the old list holds.
        (Key, PluralKey) = (other.Key, other.PluralKey);
        SetParameters(other.Parameters);
    }

    public string GetLocalizedText()
    {
        var localized = Manager.Localize(Key, PluralKey, [.. Parameters]);
        localized = ToUpper ? localized.ToUpperInvariant() : localized;
        return FirstCharToUpper ? localized.FirstCharToUpper() : localized;
    }

    public string GetRawText() => text?.Text ?? "";

    public void UpdateText()
    {
        var localized = GetLocalizedText();
        text?.Text = localized;
        if (IsVerbose)
        {
            Log.Info($"LocalizeText - UpdateText() key={Key} lang={Manager.GetCurrentLanguage()?.LanguageCode} text={localized}");
        }
    }

    protected override void Wake()
    {
        text = Get<Label>();
        UpdateText();
    }

    protected override void OnEnable()
    {
        Manager.OnLanguageChanged += OnLanguageChanged;
        UpdateText();
    }

    protected override void OnDisable() => Manager.OnLanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged()
    {
        UpdateText();
        Trace($"LocalizeText - OnLanguageChanged() lang={Manager.GetCurrentLanguage()?.LanguageCode}");
    }

    private void Trace(string line)
    {
        if (IsVerbose)
        {
            Log.Info(line);
        }
    }
}
