/*
 * Load has two routes. With useFile, FileManager does the caching for the given lifetime.
 * Otherwise Recall looks for a copy in the preferences, and on a miss the picture is downloaded,
 * stored by Keep and handed on. Answer adapts the callbacks to the handler that FileManager
 * expects.
 */
using Newtonsoft.Json;
using Ostrell.Cache;
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>Fetches a picture, and keeps a copy of it for a while: as a file, or among the preferences.</summary>
public static class PictureLoader
{
    public const int Week = 604_800;

    /// <summary>A kept copy is given at once. The lifetime is in seconds.</summary>
    public static void Load(string url, bool useFile, int lifetime, Action<Texture> onLoaded, Action<string>? onError = null)
    {
        if (useFile)
        {
            FileManager.LoadImage(url, new Answer(onLoaded, onError), lifetime);
        }
        else if (Recall(url) is { } kept)
        {
            // Runs before Load returns, so callers must be ready for the callback by then.
            onLoaded(kept);
        }
        else
        {
            // Caching by FileManager is set to 0 because Keep stores the copy itself.
            FileManager.LoadImage(url, new Answer(picture => onLoaded(Keep(url, picture, lifetime)), onError), cacheTime: 0);
        }
    }

    private static string KeyOf(string url) => $"picture_{url}";

    private static Texture Keep(string url, Texture picture, int lifetime)
    {
        // The expiry is an absolute UTC time in ticks: a lifetime of 60 stored at 12:00:00 is
        // refused from 12:01:00 on.
        Preferences.SetString(KeyOf(url), Json.Serialize(new Copy(Clock.UtcNow.AddSeconds(lifetime).Ticks, picture.EncodePng())));
        return picture;
    }

    private static Texture? Recall(string url)
    {
        if (ReadCopy(url) is { Png: { } png } copy && Clock.UtcNow.Ticks < copy.Expiry && Texture.Decode(png) is { } picture)
        {
            return picture;
        }

        // Reached when the copy is missing, expired or undecodable; deleting it keeps stale
        // pictures from piling up.
        Preferences.DeleteKey(KeyOf(url));
        return null;
    }

    private static Copy? ReadCopy(string url)
    {
        // Text that cannot be parsed counts as no copy, so the picture is fetched again.
        try
        {
            return Json.Deserialize<Copy>(Preferences.GetString(KeyOf(url)));
        }
        catch (Exception failure) when (failure is JsonException or FormatException)
        {
            return null;
        }
    }

    private sealed record Copy(long Expiry, byte[]? Png);

    private sealed class Answer(Action<Texture> onLoaded, Action<string>? onError) : ILoadingHandler
    {
        public void OnLoadingComplete(object? data)
        {
            if (data is Texture picture)
            {
                onLoaded(picture);
            }
        }

        public void OnLoadingError(string error) => onError?.Invoke(error);
    }
}
