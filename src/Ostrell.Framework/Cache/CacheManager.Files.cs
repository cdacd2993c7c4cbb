using System.Security.Cryptography;
using System.Text;

namespace Ostrell.Cache;

public partial class CacheManager
{
    private const int KeyIterations = 1000;

    private static readonly TimeSpan WriterPatience = TimeSpan.FromSeconds(3);
    private static CacheManagerComponent? component;

    private readonly string cacheFileName;
    private readonly bool useCryptography;
    private Task writeFileThread = Task.CompletedTask;
    private Routine? saveRoutine;

    // A writer that fails clears this from its own thread.
    private volatile bool saved = true;

    /// <summary>With <see cref="SALT"/>, what the key of the files derives from. Changing either makes them unreadable.</summary>
    public static string Password { private get; set; } = "";

    public static byte[] SALT { private get; set; } = [];

    /// <summary>Seconds from a change to an automatic flush; 0 leaves changes to the next pause or quit.</summary>
    public float AutoSaveFrequency { get; set; }

    public DateTime? LastSavedFileDate { get; private set; }

    /// <summary>Creates the component that flushes when the app pauses or quits; opening a namespace does so too.</summary>
    public static void CreateComponentObject() => component ??= Scene.Add(new CacheManagerComponent().Named("CacheManager"));

    /// <summary>The plain text of a namespace's file.</summary>
    public static string Serialize(Dictionary<string, CacheEntry> entries) => CacheFormat.Serialize(entries);

    public static Dictionary<string, CacheEntry> Deserialize(string text) => CacheFormat.Deserialize(text);

    public static void FlushAll()
    {
        foreach (var manager in managers.Values.ToArray())
        {
            manager.Flush();
        }
    }

    public void Flush()
    {
        if (!saved)
        {
            Trace($"CacheManager - Flush() namespace={cacheNamespace}");
            SaveCacheFile(forced: true);
        }
    }

    /// <summary>Forced, hands a snapshot to a writer unless one is busy; otherwise schedules the automatic flush, if any.</summary>
    public void SaveCacheFile(bool forced)
    {
        if (saved)
        {
            return;
        }

        if (forced)
        {
            saveRoutine?.Stop();
            saveRoutine = null;
            StartWriter();
        }
        else if (AutoSaveFrequency > 0)
        {
            saveRoutine ??= component?.StartRoutine(StartSaveDelay());
        }
    }

    /// <summary>The last flush: it misses no namespace for a busy writer, and returns once the files are written.</summary>
    internal static void FlushAllAndWait()
    {
        WaitForWriters();
        FlushAll();
        WaitForWriters();
    }

    protected virtual Dictionary<string, CacheEntry> LoadFromFile()
    {
        Trace($"CacheManager - LoadCacheFile() namespace={cacheNamespace} useCryptography={useCryptography} fileName={cacheFileName}");
        try
        {
            Directory.CreateDirectory(Folder);
            if (!File.Exists(cacheFileName))
            {
                return [];
            }

            var bytes = File.ReadAllBytes(cacheFileName);
            using var reader = new StreamReader(new MemoryStream(useCryptography ? Decrypt(bytes) : bytes));
            return Deserialize(reader.ReadToEnd());
        }
        catch (Exception failure)
        {
            Log.Error($"CacheManager - LoadCacheFile() namespace={cacheNamespace} error={failure.Message}");
            return [];
        }
    }

    /// <summary>Runs off the main thread, and never touches the entries.</summary>
    protected virtual void WriteFile(string data)
    {
        var start = Clock.Provider.GetTimestamp();
        var success = false;
        try
        {
            var bytes = Encoding.UTF8.GetBytes(data);
            SafeFile.Write(cacheFileName, useCryptography ? Encrypt(bytes) : bytes);
            LastSavedFileDate = Clock.Now;
            success = true;
        }
        catch (Exception failure)
        {
            saved = false;
            Log.Error($"CacheManager - WriteFile() namespace={cacheNamespace} error={failure.Message}");
        }

        Trace($"CacheManager - WriteFile() namespace={cacheNamespace} useCryptography={useCryptography}"
            + $" duration={(long)Clock.Provider.GetElapsedTime(start).TotalMilliseconds}ms success={success}");
    }

    private static void WaitForWriters() => Task.WaitAll([.. managers.Values.Select(manager => manager.writeFileThread)], WriterPatience);

    private static byte[] CreateCryptoKey(int cb) => Rfc2898DeriveBytes.Pbkdf2(Password, SALT, KeyIterations, HashAlgorithmName.SHA1, cb);

    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = CreateCryptoKey(32);

        // The file format takes the start of the key as its vector.
        aes.IV = aes.Key[..16];
        return aes;
    }

    private static byte[] Encrypt(byte[] plain)
    {
        using var aes = CreateCipher();
        return aes.EncryptCbc(plain, aes.IV);
    }

    private static byte[] Decrypt(byte[] cipher)
    {
        using var aes = CreateCipher();
        return aes.DecryptCbc(cipher, aes.IV);
    }

    private void StartWriter()
    {
        if (!writeFileThread.IsCompleted)
        {
            return;
        }

        var snapshot = Serialize(entries);
        saved = true;
        writeFileThread = Background.Start(() => WriteFile(snapshot));
    }

    private IEnumerator<Wait> StartSaveDelay()
    {
        yield return Wait.Seconds(AutoSaveFrequency);
        saveRoutine = null;
        Flush();
    }
}
