namespace Pomvar;

// The maker's accounts, keys and addresses: the program fills them from its settings before anything starts.
public static partial class AppSettings
{
    /// <summary>Shared with the backend, which checks the login proof with it.</summary>
    public static string ClientCode = "";

    /// <summary>Shared with the backend, which checks the signature of each grid with it.</summary>
    public static string SignaturePrefix = "";

    public static string IosAppId = "";
    public static string AttributionLinkTemplateId = "";
    public static string AttributionDevKey = "";
    public static int MobsuccessPublisherId;
    public static string MobsuccessApiKey = "";
    public static string AudioAdAppKey = "";

    // Remote configuration may replace these four.
    public static string MediationSdkKey = "";
    public static string InterstitialAdUnitId = "";
    public static string RewardedAdUnitId = "";
    public static string MRecAdUnitId = "";

    public static string MonetBaseUrl = "";
    public static string LiveIOUrl = "";
    public static string? PlayStoreUrl;
    public static string InstagramPageUrl = "";
    public static string FacebookPageUrl = "";
    public static string TikTokPageUrl = "";

    public static string? GetStoreUrl() => PlayStoreUrl;
}
