namespace Ostrell.Cache;

public partial class CacheManager
{
    public const string CacheFileDir = "cache";
    public const string CacheFileExt = ".dat";

    private static readonly OrderedDictionary<string, CacheManager> managers = [];

    internal static string Folder => Path.Combine(App.DataFolder, CacheFileDir);

    /// <summary>The namespace's one manager. The first call reads its file, and alone decides whether that is encrypted.</summary>
    public static CacheManager GetCache(string? cacheNamespace, bool useCryptography = true)
    {
        var name = string.IsNullOrEmpty(cacheNamespace) ? "default" : cacheNamespace;
        if (!managers.TryGetValue(name, out var manager))
        {
            CreateComponentObject();
            managers[name] = manager = new CacheManager(name, useCryptography);
        }

        return manager;
    }

    /// <summary>The namespaces that have a file.</summary>
    public static string[] GetNamespaces() =>
        [.. ListFiles().Where(file => !file.EndsWith(SafeFile.UnfinishedSuffix)).Select(file => Path.GetFileNameWithoutExtension(file))];

    public static void CleanUpAll(bool deleteEmptyFile = false)
    {
        foreach (var name in GetNamespaces())
        {
            GetCache(name, useCryptography: !CacheFormat.IsPlain(FileOf(name))).CleanUp(deleteEmptyFile);
        }
    }

    /// <summary>Empties every open namespace and deletes every namespace's file. Downloaded files stay.</summary>
    public static void DeleteAllCache()
    {
        // A writer that finished later would bring a file back.
        WaitForWriters();
        foreach (var manager in managers.Values)
        {
            manager.ClearCache();
        }

        foreach (var file in ListFiles())
        {
            Log.Guard(File.Delete, file);
        }
    }

    private static string FileOf(string cacheNamespace) => Path.Combine(Folder, cacheNamespace + CacheFileExt);

    private static string[] ListFiles() => Directory.Exists(Folder) ? Directory.GetFiles(Folder) : [];
}
