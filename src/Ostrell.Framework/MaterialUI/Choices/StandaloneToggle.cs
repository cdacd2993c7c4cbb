namespace Ostrell.MaterialUI;

/// <summary>A toggle with a validation panel, such as a condition to accept.</summary>
public sealed class StandaloneToggle : Component
{
    public ToggleValueChangedEvent OnToggleValueChanged { get; } = new();

    public Color ErrorColor { get; set; } = FormColors.Error;

    public StandaloneToggleIndications? ToggleIndications { get; set; }

    public Toggle Toggle { get; set; } = null!;

    public bool IsOn() => Toggle.IsOn;

    public void SetInitValue(bool isOn) => Toggle.SetIsOnWithoutNotify(isOn);

    /// <summary>Flips the toggle itself, so it belongs on a button: bound to the toggle's own event, it would undo each click.</summary>
    public void SwitchValue()
    {
        Toggle.SetIsOnWithoutNotify(!Toggle.IsOn);
        Check();
        OnToggleValueChanged.Invoke(Toggle.IsOn);
    }

    public void Check()
    {
        ToggleIndications?.CheckErrors();
        UpdateGraphics();
    }

    public void UpdateGraphics() => ToggleIndications?.UpdateGraphics();

    protected override void Wake() => UpdateGraphics();
}

/// <summary>Tells the new state of a toggle.</summary>
public sealed class ToggleValueChangedEvent : Signal<bool>;
