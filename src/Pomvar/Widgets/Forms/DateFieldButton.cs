using Ostrell.MaterialUI;

namespace Pomvar;

/// <summary>The face of a date field: a click or a key opens the picker, and digits typed while it has the focus fill the date.</summary>
public sealed class DateFieldButton : ThemedButton
{
    private readonly BirthdayPickerInput field;

    public DateFieldButton(BirthdayPickerInput field)
        : base(null)
    {
        this.field = field;
        PressScale = 1;
        OnClick.Bind(() => field.OnClick(isSkipable: true));
    }

    /// <summary>Asks for text, so that digits come as they are typed.</summary>
    public override Rect? TextEntryArea => Object.WorldRect;

    public override bool OnKey(KeyPress press)
    {
        if (press.Key == Key.Backspace)
        {
            field.EraseTyped();
            return true;
        }

        return base.OnKey(press);
    }

    public override void OnText(string text) => field.Type(text);

    public override void OnBlur() => field.EndTyping();
}
