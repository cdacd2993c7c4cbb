namespace Ostrell.Monetization;

/// <summary>Writes the text of a key into the label on its object, each time that it is enabled.</summary>
public sealed class TextLocalizer(string key) : Component
{
    private Label? label;
    private ILocalizer? localiser;

    public string Key { get; private set; } = key;

    /// <summary>The label shows the new key's text when it is next enabled.</summary>
    public void SetKey(string key) => Key = key;

    protected override void Wake() => (label, localiser) = (Get<Label>(), StaticLocalizer.Instance);

    protected override void OnEnable() => label?.Text = localiser?.GetLocalizedText(Key);
}
