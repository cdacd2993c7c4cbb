/*
 * Tracks one Video per name and brings its file to the disk. PreloadVideo either accepts a stored
 * file through HasFreshCopy or starts LoadVideo, which passes the downloaded bytes to Keep. Keep
 * writes the file first, then marks the video as loaded and notes its address and expiry in the
 * preferences, where HasFreshCopy finds them in a later run. The address can change while a
 * download or a write is under way, so both steps compare it again before they go on.
 */
using System.Globalization;
using Ostrell.Utilities;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>Downloads videos by name, and keeps each file for a given lifetime from run to run.</summary>
public sealed class VideoManager : Component
{
    private readonly Dictionary<string, Video> videos = [];

    public static VideoManager Instance => field ??= Scene.Add(new VideoManager().Named("VideoManager"));

    public Video? GetVideo(string name) => videos.GetValueOrDefault(name);

    /// <summary>Makes the video ready: from the disk when a fresh copy of the same address is there, or else by a download.</summary>
    public void PreloadVideo(string name, string dataURL, int cacheLifeTimeInSec)
    {
        // A new name, or a known one with a new address, starts as loading. The same address while
        // loading needs no second routine. A loaded video goes on to the freshness check, so an
        // expired copy is downloaded again.
        if (!videos.TryGetValue(name, out var video))
        {
            videos[name] = video = new(name, dataURL, Video.STATUS_LOADING);
        }
        else if (video.Url != dataURL)
        {
            (video.Url, video.Status) = (dataURL, Video.STATUS_LOADING);
        }
        else if (video.Status == Video.STATUS_LOADING)
        {
            return;
        }

        // A lifetime of 0 skips the stored copy and downloads.
        if (cacheLifeTimeInSec > 0 && HasFreshCopy(video))
        {
            video.Status = Video.STATUS_LOADED;
        }
        else
        {
            StartRoutine(LoadVideo(video, video.Url, cacheLifeTimeInSec));
        }
    }

    public void DeleteFile(string? name)
    {
        // Taking the entry out first also stops a running download from keeping its content, as
        // LoadVideo then no longer finds this video under its name.
        if (!string.IsNullOrEmpty(name) && videos.Remove(name, out var video))
        {
            SafeFile.Attempt(video.LocalFileName, () => File.Delete(video.LocalFileName));
        }
    }

    private static string ExpiryKey(Video video) => $"video_{Uri.EscapeDataString(video.Url)}_expire_date";

    /// <summary>
    /// The file is named after the video, not after its address, so this entry tells which address
    /// the file on disk came from.
    /// </summary>
    private static string UrlKey(Video video) => $"video_{video.Name}_url";

    /// <summary>
    /// Every condition must hold. The expiry is a UTC file time written as text, and a missing or
    /// unreadable one makes the copy count as stale.
    /// </summary>
    private static bool HasFreshCopy(Video video) =>
        File.Exists(video.LocalFileName)
        && Preferences.GetString(UrlKey(video)) == video.Url
        && long.TryParse(Preferences.GetString(ExpiryKey(video)), CultureInfo.InvariantCulture, out var expiry)
        && expiry > Clock.UtcNow.ToFileTimeUtc();

    private static void LogFailure(string? error, string url) => Log.Info($"VideoManager Error: {error} while loading:{url}");

    private static async Task Keep(Video video, byte[] content, int lifetime)
    {
        // Both are read before the wait, because the video may be given another address while the
        // file is being written in the background.
        var (url, path) = (video.Url, video.LocalFileName);
        Log.Info($"VideoManager LoadVideo Complete : {video.Name} file={path}");
        if (!await Background.Run(() => SafeFile.Attempt(path, () => SafeFile.Write(path, content))) || video.Url != url)
        {
            return;
        }

        video.Status = Video.STATUS_LOADED;
        // Only a file with a lifetime is noted for later runs: 3600 sets its expiry one hour from
        // now.
        if (lifetime > 0)
        {
            Preferences.SetString(ExpiryKey(video), $"{Clock.UtcNow.AddSeconds(lifetime).ToFileTimeUtc()}");
            Preferences.SetString(UrlKey(video), url);
        }
    }

    /// <summary>
    /// The address is passed separately from the video, so that the end of the download can be
    /// compared with what the video stands for by then.
    /// </summary>
    private IEnumerator<Wait> LoadVideo(Video video, string url, int lifetime)
    {
        if (!url.TryParseWebUrl(out var address))
        {
            LogFailure("Malformed URL", url);
            yield break;
        }

        using var transfer = HttpTransfer.Get(address);
        transfer.Send(_ => { });
        yield return Wait.Until(() => transfer.IsDone);

        if (!transfer.IsSuccess)
        {
            LogFailure(transfer.Error, url);
        }
        else if (video.Url == url && GetVideo(video.Name) == video)
        {
            // Otherwise the video was deleted meanwhile, or now stands for another address.
            _ = Keep(video, transfer.Data ?? [], lifetime);
        }
    }
}
