/*
 * Carries the user's context and the chosen consents from PayloadFor to TryOpenWebview, which
 * serializes them into the page's address.
 */
namespace Ostrell.Consent;

/// <summary>What the consent page is told through its address.</summary>
public sealed class ConsentWebviewPayload
{
    public int LanguageId { get; init; }

    public string? UserToken { get; init; }

    public string? AppId { get; init; }

    public bool OptOutOfAdsPersonalization { get; init; }

    public ConsentWebviewMode ConsentWebviewMode { get; init; }

    /// <summary>
    /// A list of the manager's own item objects, not of copies.
    /// </summary>
    public List<ConsentItemData> Consents { get; init; } = [];

    public string? ClientVersion { get; init; }

    public string? IDFA { get; init; }

    public string? ABTest { get; init; }
}
