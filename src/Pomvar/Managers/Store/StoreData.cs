using Ostrell.Cache;

namespace Pomvar;

/// <summary>The catalogue of the points store, by partner.</summary>
public sealed class StoreData
{
    /// <summary>Names the cached answer. It holds the store's version, so that a new version finds nothing.</summary>
    public static string CacheKey => $"service/storeData/v{AppSettings.StoreVersion}";

    public List<StoreSupplier> Suppliers { get; set; } = [];

    private static CacheManager Answers => CacheManager.GetCache(ApiManager.GlobalCacheNamespace);

    public static bool IsCacheValid() => Answers.IsCacheValid(CacheKey);

    public static void SetCacheExpiration(double seconds) => Answers.SetDataExpiration(CacheKey, seconds);

    public StoreSupplier? GetSupplier(string? id) => Suppliers.Find(supplier => supplier.Id == id);

    public StoreSupplier? GetSupplierFromVoucherId(string? id) => Suppliers.Find(supplier => supplier.HasVoucher(id));
}
