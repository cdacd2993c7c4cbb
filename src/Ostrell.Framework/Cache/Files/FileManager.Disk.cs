using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Ostrell.Utilities;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Ostrell.Cache;

public sealed partial class FileManager
{
    /// <summary>The unencrypted namespace that indexes the downloads, and the name of their folder.</summary>
    public const string CacheNamespace = "httpfiles";

    private static CacheManager Index => CacheManager.GetCache(CacheNamespace, useCryptography: false);

    private static string Folder => Path.GetFullPath(Path.Combine(CacheManager.Folder, CacheNamespace));

    /// <summary>The name of a URL's index entry and file. It is stored on disk, so it may never change.</summary>
    public static string GetCacheKey(string url) => url.GetStableHash().ToString(CultureInfo.InvariantCulture);

    /// <summary>The URL's index record; an empty one when there is none.</summary>
    public static CacheFileData GetCacheData(string? url)
    {
        if (url is null || Index.GetData<object>(GetCacheKey(url)) is not { } stored)
        {
            return default;
        }

        var record = CacheFileData.Parse(stored as string);
        if (string.IsNullOrEmpty(record.Url))
        {
            Index.ClearData(GetCacheKey(url));
        }

        // Two URLs can share a key.
        return record.Url == url ? record : default;
    }

    public static string? LoadTextFromCache(string? url) =>
        GetCacheData(url) is { ContentType: CacheContentType.Text } record ? record.Content : null;

    public static Texture? LoadImageFromCache(string? url)
    {
        if (FindImageFile(url) is not { } fileName)
        {
            return null;
        }

        var picture = ReadImage(fileName);
        if (picture is null)
        {
            LogWarning($"Image conversion failed Url={url} fileName={fileName}");
        }

        return picture;
    }

    /// <summary>Deletes the downloaded file that an index record, given as JSON, names.</summary>
    public static void DeleteFile(string? cacheFiledata)
    {
        if (CacheFileData.Parse(cacheFiledata).Content is var fileName && IsDownloadedFile(fileName))
        {
            SafeFile.Attempt(fileName, () => File.Delete(fileName));
        }
    }

    internal static string GetImageFileName(string url) => Path.Combine(Folder, GetCacheKey(url) + ".png");

    internal static void SaveInCache(string url, CacheContentType contentType, string content, int cacheTime)
    {
        Log($"SaveInCache Url={url}");
        Index.SetData(GetCacheKey(url), Json.Serialize(new CacheFileData(url, contentType, content)), cacheTime, contentType);
    }

    private static string? FindImageFile(string? url)
    {
        if (url is null || GetCacheData(url).Content is not { Length: > 0 } fileName)
        {
            return null;
        }

        if (!IsDownloadedFile(fileName))
        {
            Index.ClearData(GetCacheKey(url));
            return null;
        }

        return fileName;
    }

    // Anybody can edit the index, so a path that it names is trusted only inside the downloads' folder.
    private static bool IsDownloadedFile([NotNullWhen(true)] string? path) =>
        File.Exists(path) && Path.GetDirectoryName(Path.GetFullPath(path)) == Folder;

    internal static Texture? ReadImage(string fileName)
    {
        try
        {
            return Texture.Decode(File.ReadAllBytes(fileName));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            LogError(failure.Message);
            return null;
        }
    }
}
