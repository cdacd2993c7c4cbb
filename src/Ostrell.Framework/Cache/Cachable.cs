using Ostrell.Utilities.Misc.ClassExtention;

namespace Ostrell.Cache;

/// <summary>A data object that keeps itself, that is its public fields and properties, in the cache under a key of its own.</summary>
public class Cachable
{
    protected CacheManager? cacheManager;
    protected string cacheNamespace;
    protected string cacheKey;
    protected double cacheTime;
    protected CacheContentType contentType = CacheContentType.Text;
    protected bool useCryprography;
    protected bool canSaveInCache;

    public Cachable()
        : this((double)CacheLifeTime.Infinite)
    {
    }

    public Cachable(double cacheTime)
        : this("", cacheTime) => cacheKey = GetType().Name;

    public Cachable(
        string key, double cacheTime = (double)CacheLifeTime.Infinite, string cacheNamespace = "default", bool useCryprography = true)
    {
        cacheKey = key;
        this.cacheTime = cacheTime;
        this.cacheNamespace = cacheNamespace;
        this.useCryprography = useCryprography;
    }

    public CacheManager GetCacheManager() => cacheManager ??= CacheManager.GetCache(cacheNamespace, useCryprography);

    public void SetCacheManager(CacheManager manager) => cacheManager = manager;

    public virtual void ClearCache()
    {
        canSaveInCache = false;
        GetCacheManager().ClearData(cacheKey);
    }

    public virtual void SetCacheExpiration(double seconds) => GetCacheManager().SetDataExpiration(cacheKey, seconds);

    public virtual bool IsCacheValid() => GetCacheManager().IsCacheValid(cacheKey);

    /// <summary>Fills this object from its cached copy; false when there is none.</summary>
    public virtual bool LoadFromCache(CacheGetMode mode = CacheGetMode.Default)
    {
        if (GetCacheManager().GetData<object>(cacheKey, mode) is not { } source)
        {
            return false;
        }

        source.CopyPropertiesTo(this);
        canSaveInCache = true;
        return true;
    }

    /// <summary>Unless forced, stores only an object that was loaded or stored before, and not cleared since.</summary>
    public virtual void SaveInCache(bool force = false)
    {
        if (!string.IsNullOrEmpty(cacheKey) && (force || canSaveInCache))
        {
            GetCacheManager().SetData(cacheKey, this, cacheTime, contentType);
            canSaveInCache = true;
        }
    }
}
