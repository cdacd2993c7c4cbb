/*
 * Checks that a preloaded video is stored on disk, reused across restarts and fetched again when
 * it expires or its address changes. A loopback server gives each download its own text, so the
 * content of the local file shows whether a request was made.
 */
namespace Pomvar.Tests;

public sealed class VideoManagerTests : AppTest
{
    private static VideoManager Videos => VideoManager.Instance;

    [AppFact]
    public void A_file_is_reused_across_runs_until_it_expires_or_its_address_changes()
    {
        using var server = new LoopbackServer().On("/a", "first", "second").On("/b", "other");
        var (a, b) = (server.Url("/a"), server.Url("/b"));
        Assert.Equal("first", Preload(a));

        Restart(() =>
        {
            Assert.Equal("first", Preload(a));
            // Sixty seconds is exactly the lifetime Preload passes, so the file already counts as
            // expired at that age.
            Jump(TimeSpan.FromSeconds(60));
            Assert.Equal("second", Preload(a));
            // The name is the same and the file is fresh; the new address alone causes the
            // download.
            Assert.Equal("other", Preload(b));

            var file = Videos.GetVideo("intro")!.LocalFileName;
            Videos.DeleteFile("intro");
            Assert.Equal((false, null), (File.Exists(file), Videos.GetVideo("intro")));
        });
    }

    [AppFact]
    public void A_failed_download_stays_loading_and_no_name_leads_out_of_the_folder()
    {
        using var server = new LoopbackServer().On("/a", Reply.Status(404));
        Videos.PreloadVideo("../intro", server.Url("/a"), 60);
        Until(() => Logged("VideoManager Error: "));

        var video = Videos.GetVideo("../intro")!;
        Assert.Equal(Video.STATUS_LOADING, video.Status);
        // Despite the "../" in the name, the file's parent must be the data folder itself.
        Assert.Equal(Path.GetFullPath(DataFolder), Path.GetDirectoryName(Path.GetFullPath(video.LocalFileName)));
    }

    private static string Preload(string url)
    {
        Videos.PreloadVideo("intro", url, cacheLifeTimeInSec: 60);
        Frames(10);
        Assert.Equal(Video.STATUS_LOADED, Videos.GetVideo("intro")!.Status);
        return File.ReadAllText(Videos.GetVideo("intro")!.LocalFileName);
    }
}
