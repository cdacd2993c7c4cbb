namespace Ostrell.Consent;

/// <summary>The player's consents, and the page on which they are collected.</summary>
public sealed class ConsentData
{
    public List<ConsentItemData>? Consents { get; set; }

    public ConsentWebviewMode InitConsentWebviewMode { get; set; }

    public string? ConsentWebviewUrl { get; set; } = ConsentManager.DefaultWebviewUrl;
}

/// <summary>One consent and its answer.</summary>
public sealed class ConsentItemData
{
    /// <summary>The name of a <see cref="ConsentID"/>.</summary>
    public string? ConsentId { get; set; }

    public ConsentStatus ConsentStatus { get; set; }

    public bool IsMandatory { get; set; }

    public bool RequireAdvertisingAd { get; set; }
}
