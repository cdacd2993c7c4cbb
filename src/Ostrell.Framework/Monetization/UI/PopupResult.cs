namespace Ostrell.Monetization;

/// <summary>How a dialog of the offers engine was closed.</summary>
public enum PopupResult
{
    Ok,
    Cancel,
    Yes,
    No,
}
