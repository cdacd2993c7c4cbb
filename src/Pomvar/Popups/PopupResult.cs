namespace Pomvar;

/// <summary>How a popup was closed. The names appear in analytics events.</summary>
public enum PopupResult
{
    Close,
    Ok,
    Yes,
    No,
    Cancel,
    FirstOption,
    SecondOption,
    AutoClose,
    Error,
}
