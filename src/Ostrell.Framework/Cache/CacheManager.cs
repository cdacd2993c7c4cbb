/*
 * Keeps one namespace's entries in memory, filled once from its file during construction. Reads
 * check expiry as they go, and in the default mode drop what has run out. Changes made through the
 * methods here clear the shared saved flag; most then ask SaveCacheFile for a delayed flush, which
 * it schedules only when AutoSaveFrequency is above 0. Otherwise they wait in memory for the next
 * flush.
 */
namespace Ostrell.Cache;

/// <summary>One namespace of the persistent key-value cache. It holds live objects, and reaches its file when it is flushed.</summary>
public partial class CacheManager
{
    private readonly string cacheNamespace;
    private Dictionary<string, CacheEntry> entries;

    protected CacheManager(string cacheNamespace, bool useCryptography)
    {
        this.cacheNamespace = cacheNamespace;
        this.useCryptography = useCryptography;
        cacheFileName = FileOf(cacheNamespace);
        Trace($"CacheManager - CacheManager() namespace={cacheNamespace}");
        // Comes last because loading needs the file name and the encryption flag set above. The
        // call is virtual, so an override runs before its own class's constructor body.
        entries = LoadFromFile();
    }

    public static bool DEBUG { get; set; }

    /// <summary>
    /// Hands out the live dictionary. Edits made directly to it do not clear the saved flag, and
    /// ClearCache swaps in a new one, so a kept reference goes stale.
    /// </summary>
    public Dictionary<string, CacheEntry> GetEntries() => entries;

    /// <summary>Stores the value. An entry that has time left and the same lifetime keeps its expiry: only its value changes.</summary>
    public void SetData(string key, object? value, double seconds, CacheContentType contentType = CacheContentType.Text)
    {
        if (key.AsSpan().ContainsAny('=', '\n', '\r'))
        {
            throw new ArgumentException("A cache key cannot hold \"=\" or a line break.", nameof(key));
        }

        // Tested here instead of in Trace, whose argument is built even when tracing is off: that
        // would format the value on every store.
        if (DEBUG)
        {
            Log.Info($"CacheManager - SetData() namespace={cacheNamespace} key={key} seconds={seconds}"
                + $" contentType={contentType} value={value}");
        }

        // With 3600 seconds stored 600 seconds ago, storing again with 3600 leaves 3000, while
        // storing with 60 starts afresh at 60. The kept entry also keeps its content type. A
        // never-expiring entry reports a negative delay, so it is built anew.
        entries[key] = entries.TryGetValue(key, out var entry) && entry.GetExpirationDelay() > 0 && entry.Duration == seconds
            ? entry with { Data = value }
            : new(Clock.UtcNow, seconds, value, contentType);
        NoteChange();
    }

    public void SetData(string key, object? value, CacheLifeTime lifeTime, CacheContentType contentType = CacheContentType.Text) =>
        SetData(key, value, (double)lifeTime, contentType);

    public string? GetData(string key, CacheGetMode mode = CacheGetMode.Default) => GetData<string>(key, mode);

    /// <exception cref="InvalidCastException">The stored value is of another type.</exception>
    public T? GetData<T>(string key, CacheGetMode mode = CacheGetMode.Default)
    {
        Trace($"CacheManager - GetData() namespace={cacheNamespace} key={key} mode={mode}");
        if (!entries.TryGetValue(key, out var entry))
        {
            Trace($"CacheManager - GetData() key not found ({key})");
            return default;
        }

        if (mode == CacheGetMode.Forced || entry.IsValid)
        {
            Trace("CacheManager - GetData() cache found");
            // A stored null suits a reference or nullable type, but for one such as int the cast
            // would fail with a NullReferenceException, so the documented exception is thrown
            // instead.
            return entry.Data is null && default(T) is not null
                ? throw new InvalidCastException($"The entry {key} holds no {typeof(T)}.")
                : (T?)entry.Data;
        }

        Trace("CacheManager - GetData() cache expired");
        if (mode != CacheGetMode.NoClear)
        {
            ClearData(key);
        }

        return default;
    }

    /// <summary>
    /// Compares with 0 instead of testing for more, because a negative delay means that the entry
    /// never expires.
    /// </summary>
    public bool IsCacheValid(string key) => GetDataExpiration(key) != 0;

    /// <summary>The seconds that the entry has left: 0 when it is missing or expired, negative when it never expires.</summary>
    public double GetDataExpiration(string key) => entries.TryGetValue(key, out var entry) ? entry.GetExpirationDelay() : 0;

    /// <summary>Restarts the entry's lifetime with a new length.</summary>
    public void SetDataExpiration(string key, double seconds)
    {
        Trace($"CacheManager - SetDataExpiration() namespace={cacheNamespace} key={key} seconds={seconds}");
        if (!entries.TryGetValue(key, out var entry))
        {
            Log.Warning($"CacheManager - SetDataExpiration() failed because entries dct doesn't contain {key}");
            return;
        }

        entries[key] = entry with { Time = Clock.UtcNow, Duration = seconds };
        NoteChange();
    }

    /// <summary>Removes the entry, and the downloaded file that it indexes.</summary>
    public void ClearData(string key, bool saveCacheFile = true)
    {
        if (!entries.Remove(key, out var entry))
        {
            return;
        }

        if (entry.ContentType == CacheContentType.ImageFile)
        {
            // The data is the index record's JSON, from which DeleteFile takes the path. Data that
            // is no string becomes null, and nothing is deleted.
            FileManager.DeleteFile(entry.Data as string);
        }

        saved = false;
        if (saveCacheFile)
        {
            SaveCacheFile(forced: false);
        }
    }

    /// <summary>Empties the namespace. Downloaded files stay.</summary>
    public void ClearCache()
    {
        Trace($"CacheManager - ClearCache() namespace={cacheNamespace}");
        entries = [];
        saved = false;
    }

    /// <summary>Removes the expired entries.</summary>
    public void CleanUp(bool deleteEmptyFile = false)
    {
        Trace($"CacheManager - CleanUp() namespace={cacheNamespace} deleteEmptyFile={deleteEmptyFile}");
        // The expired entries are copied to a list first, because ClearData removes from the
        // dictionary during the loop. Saving is put off until all are gone.
        foreach (var (key, _) in entries.Where(pair => !pair.Value.IsValid).ToList())
        {
            Trace($"CacheManager - CleanUp() namespace={cacheNamespace} expired key={key}");
            ClearData(key, saveCacheFile: false);
        }

        if (deleteEmptyFile && entries.Count == 0 && File.Exists(cacheFileName))
        {
            Log.Guard(File.Delete, cacheFileName);
        }
        else
        {
            SaveCacheFile(forced: false);
        }
    }

    private static void Trace(string line)
    {
        if (DEBUG)
        {
            Log.Info(line);
        }
    }

    private void NoteChange()
    {
        // Must precede the call below, which returns at once while the flag is true.
        saved = false;
        SaveCacheFile(forced: false);
    }
}
