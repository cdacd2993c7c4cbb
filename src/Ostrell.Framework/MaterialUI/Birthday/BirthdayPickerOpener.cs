/*
 * Creates a picker from a template, makes itself the picker's Opener and opens the popup. The
 * picker calls DispatchOnChange when a year completes the date and DispatchOnClose when it closes,
 * and these raise the events. Subclasses raise OnDisplay themselves after OpenPicker.
 */
namespace Ostrell.MaterialUI;

/// <summary>Opens a <see cref="MaterialUI.BirthdayPicker"/> and passes on what it reports.</summary>
public abstract class BirthdayPickerOpener : Component
{
    public ITemplate<BirthdayPicker> BirthdayPickerTemplate { get; set; } = null!;

    public Color FocusColor { get; set; } = FormColors.Grey;

    public BirthdayPickerOnChangeEvent OnChange { get; } = new();

    public Signal OnDisplay { get; } = new();

    public Signal OnClose { get; } = new();

    /// <summary>The last picker that it opened.</summary>
    public BirthdayPicker? BirthdayPicker { get; private set; }

    /// <summary>
    /// An override should call the base method, or OnChange stays silent.
    /// </summary>
    public virtual void DispatchOnChange(DateTime dt) => OnChange.Invoke(dt);

    public virtual void DispatchOnClose() => OnClose.Invoke();

    protected BirthdayPicker OpenPicker()
    {
        BirthdayPicker = BirthdayPickerTemplate.Instantiate();
        // Without this link the picker's date and close reports would reach nobody.
        BirthdayPicker.Opener = this;
        BirthdayPicker.DisplayPopupAnimator.SetTrigger(BirthdayPicker.OpenTrigger);
        return BirthdayPicker;
    }
}

/// <summary>Tells the chosen date.</summary>
public sealed class BirthdayPickerOnChangeEvent : Signal<DateTime>;
