namespace Ostrell.MaterialUI;

/// <summary>Opens the picker from any control, and only raises its events.</summary>
public sealed class BirthdayPickerStandalone : BirthdayPickerOpener
{
    public void ShowBirthdayPicker()
    {
        OpenPicker();
        OnDisplay.Invoke();
    }
}
