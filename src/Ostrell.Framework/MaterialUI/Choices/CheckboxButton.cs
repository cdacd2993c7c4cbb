/*
 * Keeps one checked flag and shows it through a caption and two icons, of which one is active at a
 * time. Check and Uncheck hand over to ToogleCheck only when the state differs, so a repeated call
 * redraws nothing and raises no event. The properties do not redraw on assignment: after setting
 * one from code, call UpdateGraphics.
 */
namespace Ostrell.MaterialUI;

/// <summary>A check box, alone or in a <see cref="CheckboxGroup"/>.</summary>
public sealed class CheckboxButton : Component
{
    public CheckboxGroup? Group { get; set; }

    public string Id { get; set; } = "";

    /// <summary>The caption, written into <see cref="LabelText"/>.</summary>
    public string Label { get; set; } = "";

    public bool ButtonChecked { get; set; }

    /// <summary>Raised with the new state after each change.</summary>
    public CheckboxEvent OnCheck { get; } = new();

    public Color LabelColor { get; set; } = Color.White;

    public Color CheckedColor { get; set; } = Color.White;

    public Color UnCheckedColor { get; set; } = Color.White;

    public Label? LabelText { get; set; }

    public Graphic? IconOn { get; set; }

    public Graphic? IconOff { get; set; }

    public void ToogleCheck()
    {
        // The flag flips before the redraw and the event, because both read it.
        ButtonChecked = !ButtonChecked;
        UpdateGraphics();
        OnCheck.Invoke(ButtonChecked);
    }

    public void Check()
    {
        if (!ButtonChecked)
        {
            ToogleCheck();
        }
    }

    public void Uncheck()
    {
        if (ButtonChecked)
        {
            ToogleCheck();
        }
    }

    public void UpdateGraphics()
    {
        IconOn?.SetActive(ButtonChecked);
        IconOn?.Color = CheckedColor;
        IconOff?.SetActive(!ButtonChecked);
        IconOff?.Color = UnCheckedColor;
        LabelText?.Text = Label;
        LabelText?.Color = LabelColor;
    }

    protected override void Begin()
    {
        // The group's answers cover this box only once it has joined.
        Group?.AddButton(this);
        UpdateGraphics();
    }

    protected override void OnDestroy() => Group?.RemoveButton(this);
}

/// <summary>Tells the new state of a check box.</summary>
public sealed class CheckboxEvent : Signal<bool>;
