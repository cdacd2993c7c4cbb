/*
 * Checks how FileManager downloads pictures and texts, shares a download among handlers, and keeps
 * the result in the index namespace, with pictures as separate files. A loopback server supplies
 * the replies and records the requests, so the request count shows whether the network or the disk
 * answered. Handler turns each outcome into a text in the answers list. An assertion that follows
 * a load without waiting proves that the answer came within the call.
 */
using Ostrell.Utilities;

namespace Ostrell.Cache.Tests;

public sealed class FileManagerTests : AppTest, IDisposable
{
    private const int Hour = 3600;

    /// <summary>
    /// This reply covers any path; a test that needs another answer registers its own with On.
    /// </summary>
    private readonly LoopbackServer server = new LoopbackServer().On(LoopbackServer.AnyPath, Png);
    private readonly List<string> answers = [];

    /// <summary>A red picture of 40 by 40 pixels.</summary>
    internal static Reply Png =>
        Reply.Bytes(new Sprite(40, 40, canvas => canvas.Clear(new Color(1, 0, 0))).ToTexture().EncodePng(), "image/png");

    /// <summary>
    /// Opened without encryption; its entries hold the serialized records that point to the
    /// downloaded files.
    /// </summary>
    private static CacheManager Index => CacheManager.GetCache(FileManager.CacheNamespace, useCryptography: false);

    private string Url => server.Url("/a.png");

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Three handlers subscribe and one leaves before the reply, which makes two answers from one
    /// request.
    /// </summary>
    [AppFact]
    public void One_download_serves_all_who_wait_and_then_the_disk_answers_at_once()
    {
        var (url, leaver) = (Url, new Handler(_ => answers.Add("unsubscribed")));
        FileManager.LoadImage(url, new Handler(answers.Add), Hour);
        FileManager.LoadImage(url, leaver, Hour);
        FileManager.LoadImage(url, new Handler(answers.Add), Hour);
        FileManager.Unsubscribe(leaver);
        Until(() => answers.Count > 0);

        Assert.Equal(["picture 40", "picture 40"], answers);
        Assert.Single(server.Requests);
        // Pins the key derivation: copies on disk are found again by this key, so a different
        // result would orphan them.
        Assert.Equal("1099313834", FileManager.GetCacheKey("abc"));
        Restart(() =>
        {
            string? answer = null;
            FileManager.LoadImage(url, new Handler(text => answer = text), Hour);
            Assert.Equal("picture 40", answer);

            var file = FileManager.GetCacheData(url).Content;
            // An hour uses up the lifetime exactly, and cleaning the index must then remove the
            // picture's file along with its entry.
            Jump(TimeSpan.FromSeconds(Hour));
            Index.CleanUp();
            Assert.False(File.Exists(file));
        });
    }

    [AppFact]
    public void A_disk_copy_can_be_decoded_in_the_background_and_a_damaged_one_is_downloaded_again()
    {
        Load(Url);
        FileManager.LoadImageInBackground(Url, new Handler(answers.Add), Hour);
        // Still only the answer of the first load: decoding in the background must not answer
        // within the call.
        Assert.Single(answers);
        Until(() => answers.Count == 2);
        Assert.Single(server.Requests);

        File.WriteAllText(FileManager.GetCacheData(Url).Content!, "no picture");
        FileManager.LoadImageInBackground(Url, new Handler(answers.Add), Hour);
        Until(() => answers.Count == 3);

        Assert.All(answers, answer => Assert.Equal("picture 40", answer));
        Assert.Equal(2, server.Requests.Count);
    }

    /// <summary>
    /// The replies are held back until release is set, so downloads 0 to 4 occupy the five places
    /// and number 5 waits. After 2.1 seconds a running one is marked Timeout, yet its answer must
    /// still arrive.
    /// </summary>
    [AppFact]
    public void Five_downloads_run_at_a_time_and_slow_ones_still_arrive()
    {
        var release = new TaskCompletionSource();
        server.On(LoopbackServer.AnyPath, Png.After(release.Task));
        for (var index = 0; index < 12; index++)
        {
            // Here a cache time of -1 keeps nothing, as the empty index at the end shows, whereas
            // an entry stored with -1 through SetData does not expire.
            FileManager.LoadImage(server.Url($"/{index}.png"), new Handler(answers.Add), cacheTime: -1);
        }

        Advance(2.1);
        WaitFor(() => server.Requests.Count >= 5);
        Assert.Equal(LoadingStatus.Timeout, FileManager.GetOperation(server.Url("/4.png"))?.Status);
        Assert.Equal(LoadingStatus.Waiting, FileManager.GetOperation(server.Url("/5.png"))?.Status);

        release.SetResult();
        WaitFor(() => answers.Count == 12);
        Assert.All(answers, answer => Assert.Equal("picture 40", answer));
        Assert.Empty(Index.GetEntries());
    }

    /// <summary>
    /// The body is no picture in each case. The status is judged first, then the content type, and
    /// a supported type fails only at decoding. The third text stops at "http" because the rest of
    /// the address varies.
    /// </summary>
    [AppTheory]
    [InlineData(404, "image/png", "webRequestFailed_error=HTTP/1.1 404 Not Found_responseCode=404")]
    [InlineData(200, "image/png", "webRequestFailed_error=The picture cannot be decoded_responseCode=200")]
    [InlineData(200, "image/webp", "Image bad format content-type=image/webp, url=http")]
    public void A_bad_answer_is_named_and_not_kept(int status, string contentType, string error)
    {
        server.On("/a.png", Reply.Text("no picture", contentType) with { Code = status });

        Assert.StartsWith(error, Load(Url));
        Assert.Empty(Index.GetEntries());
    }

    /// <summary>
    /// Refused addresses are answered within the call, a null one with an empty text after "url=".
    /// </summary>
    [AppFact]
    public void Only_web_addresses_are_loaded()
    {
        string?[] urls = [null, "a.png", "/etc/a.png", "file:///etc/a.png", "ftp://127.0.0.1/a.png"];

        Array.ForEach(urls, url => FileManager.LoadImage(url, new Handler(answers.Add), Hour));

        Assert.Equal(urls.Select(url => $"Bad url! url={url}"), answers);
    }

    [AppFact]
    public void A_handler_that_fails_or_asks_again_holds_nobody_up()
    {
        ExpectError("handler failed");
        FileManager.LoadImage(Url, new Handler(_ => throw new InvalidOperationException("handler failed")), 0);
        // This handler asks for the same address from inside its own answer. With a cache time of
        // 0 nothing is kept, so that takes a second request.
        FileManager.LoadImage(Url, new Handler(_ => FileManager.LoadImage(Url, new Handler(answers.Add), 0)), 0);

        Until(() => answers.Count > 0);

        Assert.Equal(2, server.Requests.Count);
    }

    [AppFact]
    public void A_copy_that_is_missing_damaged_or_of_another_url_is_downloaded_again()
    {
        Load(Url);
        // Read once and used by later mishaps too, so a repeated download has to store the picture
        // at the same path.
        var record = FileManager.GetCacheData(Url);
        Action[] mishaps =
        [
            () => File.Delete(record.Content!),
            () => File.WriteAllText(record.Content!, "damaged"),
            () => Plant(Json.Serialize(record with { Url = "http://same.key/" })),
            () => Plant("{ no record"),
        ];

        foreach (var mishap in mishaps)
        {
            mishap();
            Assert.Equal("picture 40", Load(Url));
        }

        Assert.Equal(1 + mishaps.Length, server.Requests.Count);
    }

    [AppFact]
    public void A_path_outside_the_downloads_is_neither_shown_nor_deleted()
    {
        Load(Url);
        // The two steps up lead to DataFolder itself. The file is a real picture, so only the
        // check of its path can keep it from being shown.
        var outside = Path.Combine(DataFolder, "cache", "httpfiles", "..", "..", "private.png");
        File.WriteAllBytes(outside, Png.Body);
        Plant(Json.Serialize(new CacheFileData(Url, CacheContentType.ImageFile, outside)));

        Assert.Null(FileManager.LoadImageFromCache(Url));
        Assert.Empty(Index.GetEntries());
        Assert.True(File.Exists(outside));
    }

    [AppFact]
    public void A_text_is_kept_in_the_index()
    {
        server.On("/a.txt", "héllo");
        FileManager.LoadText(server.Url("/a.txt"), new Handler(answers.Add), Hour);
        Until(() => answers.Count > 0);

        // The second load is not waited for, so its answer has to come from the index.
        FileManager.LoadText(server.Url("/a.txt"), new Handler(answers.Add), Hour);

        Assert.Equal(["héllo", "héllo"], answers);
    }

    private void Plant(string record) => Index.SetData(FileManager.GetCacheKey(Url), record, Hour, CacheContentType.ImageFile);

    /// <summary>
    /// Returns the first answer, which may be an error text. Clearing the list first keeps an
    /// earlier answer from ending the wait.
    /// </summary>
    private string Load(string url)
    {
        answers.Clear();
        FileManager.LoadImage(url, new Handler(answers.Add), Hour);
        Until(() => answers.Count > 0);
        return answers[0];
    }

    private sealed class Handler(Action<string> onAnswer) : ILoadingHandler
    {
        public void OnLoadingComplete(object? data) => onAnswer(data is Texture picture ? $"picture {picture.Width}" : $"{data}");

        public void OnLoadingError(string error) => onAnswer(error);
    }
}
