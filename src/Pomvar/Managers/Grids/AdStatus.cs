namespace Pomvar;

/// <summary>The letters that tell the backend why an ad was shown before grids were saved, or why none was.</summary>
public static class AdStatus
{
    public const string Due = "Y";
    public const string NotDue = "F";
    public const string NoAdTicket = "T";
    public const string NoAdCredit = "M";
    public const string Disabled = "D";
    public const string Cancelled = "C";

    /// <summary>The offers engine took the place of the ad; the backend does not tell this from a credit.</summary>
    public const string Monetized = NoAdCredit;
}
