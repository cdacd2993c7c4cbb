using System.Net;
using Ostrell.Api;
using Ostrell.Cache;
using Ostrell.SocketIO;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>The game's link to its backend: the gateways, one operation for each call, and the middleware of every request.</summary>
public sealed partial class ApiManager
{
    public const string GlobalCacheNamespace = "api-global";
    public const string UserCacheNamespace = "api-user";

    private const int NetworkRetries = 2;

    private ApiManager()
    {
    }

    /// <summary>The origin that serves accounts, grids, the player's prizes and the web pages.</summary>
    public static string PhpGateway { get; private set; } = "";

    /// <summary>The origin that serves the boot, draws, prize lists, the catalogue and the winners.</summary>
    public static string NodeGateway { get; private set; } = "";

    public static string NodeAdsGateway { get; private set; } = "";

    public static void SetGateways(string php, string node, string nodeAds) =>
        (PhpGateway, NodeGateway, NodeAdsGateway) = (php.TrimEnd('/'), node.TrimEnd('/'), nodeAds.TrimEnd('/'));

    /// <summary>Must run before the analytics add their middleware, which would else count a refused call as a success.</summary>
    public static void InitializeOnLoad()
    {
        UseDebugProxy();
        Log.Info("ApiManager - InitializeOnLoad()");
        ApiRequest.DefaultOptions.Middlewares.Add(new ApiManager());
        ApiRequest.DefaultOptions.VerboseLogging = AppSettings.Debug;
        ApiRequest.DefaultOptions.MaskSecrets = UserManager.MaskToken;
        ApiRequest.DefaultOptions.MaxRetries = NetworkRetries;
    }

    /// <summary>Whether the address is on one of the three gateways, the only hosts that may see the auth token.</summary>
    public static bool IsGateway(string? url) => url.TryParseWebUrl(out var uri) && IsGateway(uri);

    /// <inheritdoc cref="IsGateway(string?)"/>
    public static bool IsGateway(Uri? uri) =>
        uri is { IsAbsoluteUri: true } && (IsOn(PhpGateway, uri) || IsOn(NodeGateway, uri) || IsOn(NodeAdsGateway, uri));

    public static ApiRequest CreateRequest(string url, string method, OnApiResponse? callback = null)
    {
        var request = new ApiRequest(url, method);
        request.OnComplete += callback;
        return request;
    }

    public static ApiRequest CreatePhpPostRequest(string relativeUrl, OnApiResponse? callback = null) =>
        CreateRequest(PhpGateway + relativeUrl, ApiRequest.MethodPost, callback);

    public static ApiRequest CreatePhpGetRequest(string relativeUrl, OnApiResponse? callback = null) =>
        CreateRequest(PhpGateway + relativeUrl, ApiRequest.MethodGet, callback);

    public static ApiRequest CreateNodePostRequest(string relativeUrl, OnApiResponse? callback = null) =>
        CreateRequest(NodeGateway + relativeUrl, ApiRequest.MethodPost, callback);

    public static ApiRequest CreateNodeGetRequest(string relativeUrl, OnApiResponse? callback = null) =>
        CreateRequest(NodeGateway + relativeUrl, ApiRequest.MethodGet, callback);

    public static ApiRequest CreateNodeAdsPostRequest(string relativeUrl, OnApiResponse? callback = null) =>
        CreateRequest(NodeAdsGateway + relativeUrl, ApiRequest.MethodPost, callback);

    public static ApiRequest CreateNodeAdsGetRequest(string relativeUrl, OnApiResponse? callback = null) =>
        CreateRequest(NodeAdsGateway + relativeUrl, ApiRequest.MethodGet, callback);

    public static void ClearGlobalCache() => CacheManager.GetCache(GlobalCacheNamespace).ClearCache();

    public static void ClearUserCache() => CacheManager.GetCache(UserCacheNamespace).ClearCache();

    public static void ClearAllCache()
    {
        ClearGlobalCache();
        ClearUserCache();
    }

    private static bool IsOn(string gateway, Uri uri) => gateway.TryParseWebUrl(out var origin)
        && Uri.Compare(origin, uri, UriComponents.SchemeAndServer, UriFormat.UriEscaped, StringComparison.OrdinalIgnoreCase) == 0;

    // Developers set these two preferences from outside the app, to watch the live connection.
    private static void UseDebugProxy()
    {
        if (Preferences.GetInt("__is_proxy_enabled___") == 1
            && Uri.TryCreate(Preferences.GetString("__proxy_address__"), UriKind.Absolute, out var address))
        {
            SocketTransport.Proxy = new WebProxy(address);
        }
    }
}
