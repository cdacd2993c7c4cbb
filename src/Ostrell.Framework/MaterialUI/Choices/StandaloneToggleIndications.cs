namespace Ostrell.MaterialUI;

/// <summary>The validation panel of a toggle; its checkers get "True" or "False".</summary>
public sealed class StandaloneToggleIndications : Indications
{
    public StandaloneToggle StandaloneToggle { get; set; } = null!;

    protected override string CheckedValue => StandaloneToggle.IsOn().ToString();

    public void UpdateGraphics() => ErrorText.Color = StandaloneToggle.ErrorColor;

    protected override void Wake()
    {
        ClearError();
        base.Wake();
        UpdateGraphics();
    }
}
