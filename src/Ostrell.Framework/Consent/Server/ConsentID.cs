namespace Ostrell.Consent;

/// <summary>The kinds of consent that the server keeps. Their names identify them on the wire.</summary>
public enum ConsentID
{
    Analytics,
    Notifications,
    Advertising,

    /// <summary>The terms of use.</summary>
    Cgu,
}
