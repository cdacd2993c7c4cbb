namespace Pomvar;

/// <summary>A two-state switch, worked by a tap or by a slide towards its other state.</summary>
public sealed class ToggleButton : SlidingButton
{
    public Signal InitToggleOn { get; } = new();

    public Signal InitToggleOff { get; } = new();

    public Signal OnToggleOn { get; } = new();

    public Signal OnToggleOff { get; } = new();

    public Signal OnToggleWhenInactive { get; } = new();

    public Node? InactiveFilter { get; set; }

    /// <summary>While off, the switch keeps its state and only reports the attempt.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            InactiveFilter?.SetActive(!value);
        }
    } = true;

    /// <summary>The state; setting it raises nothing.</summary>
    public bool ToggleIsEnabled { get; set; }

    protected override bool SlidesRight => !ToggleIsEnabled;

    public void InitToggle(bool isEnable)
    {
        ToggleIsEnabled = isEnable;
        (isEnable ? InitToggleOn : InitToggleOff).Invoke();
    }

    public override void Dispatch()
    {
        if (!Active)
        {
            OnToggleWhenInactive.Invoke();
            return;
        }

        ToggleIsEnabled = !ToggleIsEnabled;
        (ToggleIsEnabled ? OnToggleOn : OnToggleOff).Invoke();
    }
}
