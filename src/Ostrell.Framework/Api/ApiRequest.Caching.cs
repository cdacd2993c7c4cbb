/*
 * Keeps successful answers in a CacheManager, so that a later send can be answered without a
 * transfer. Send looks here first; DispatchResponse stores a success before the callback and drops
 * it afterwards if a reader found it unreadable. These steps go through CacheSlot, which reads
 * Options, so they have to run before Dispose replaces Options.
 */
using Ostrell.Cache;

namespace Ostrell.Api;

public partial class ApiRequest
{
    /// <summary>The cache and the key of this request's answer; null when its answers are not cached.</summary>
    private (CacheManager Cache, string Key)? CacheSlot =>
        Options.CacheTime > 0 && !string.IsNullOrWhiteSpace(Options.CacheNamespace) && !string.IsNullOrWhiteSpace(Options.CacheKey)
            ? (CacheManager.GetCache(Options.CacheNamespace), Options.CacheKey)
            : null;

    public static void ClearCache(Uri? uri, string? cacheNamespace = null) => ClearCache(uri?.LocalPath, cacheNamespace);

    public static void ClearCache(string? cacheKey, string? cacheNamespace = null)
    {
        if (string.IsNullOrEmpty(cacheKey))
        {
            return;
        }

        // An entry in a namespace other than the default one is cleared only when that namespace
        // is passed in.
        cacheNamespace ??= DefaultOptions.CacheNamespace;
        Log.Info($"ApiRequest - ClearCache() cacheNamespace={cacheNamespace} cacheKey={cacheKey}");
        CacheManager.GetCache(cacheNamespace).ClearData(cacheKey);
    }

    private ApiResponse? FindCachedResponse(Uri uri)
    {
        if (Options.CacheTime > 0)
        {
            // Once set, the key stays for later sends. It leaves out the query: path /a/b with
            // ?x=1 gives /a/b, the same key that ClearCache(Uri) derives.
            Options.CacheKey ??= uri.LocalPath;
        }

        if (CacheSlot is not var (cache, key) || cache.GetData(key) is not { } body)
        {
            return null;
        }

        // Status 200, a non-null body and no error text let CheckState report Success. ContentSize
        // counts characters, not bytes.
        var response = new ApiResponse(body)
        {
            StatusCode = 200,
            ContentSize = body.Length,
            IsCache = true,
            CacheTimeLeft = (int)cache.GetDataExpiration(key),
        };
        response.CheckState();
        return response;
    }

    private void CacheResponse(IApiResponse response)
    {
        if (CacheSlot is var (cache, key))
        {
            cache.SetData(key, response.GetData(), Options.CacheTime);
        }
    }

    // Kept, it would answer every retry until it expired, however soon the backend is mended.
    private void ForgetIfUnreadable(IApiResponse response)
    {
        if (response is ApiResponse { IsUnreadable: true } && CacheSlot is var (cache, key))
        {
            cache.ClearData(key);
        }
    }
}
