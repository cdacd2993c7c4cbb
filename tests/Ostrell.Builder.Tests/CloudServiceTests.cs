/*
 * Runs GoogleDriveCloudService against StandInDrive over HTTP on the loopback, with a fake clock
 * and a temporary folder. xUnit makes a new instance for each test, so the drive, the folder and
 * the recorded pages, errors and callbacks start out empty. A test arranges entries on the drive
 * or files in the folder, calls Connect, which goes through the consent, and then checks what the
 * drive, the folder and the records hold.
 */
using Microsoft.Extensions.Time.Testing;
using Ostrell.Builder.Cloud;
using Ostrell.Builder.Cloud.Drive;
using Ostrell.Engine;
using static Ostrell.Builder.Cloud.Drive.GoogleDriveCloudService;

namespace Ostrell.Builder.Tests;

public sealed class CloudServiceTests : IAsyncLifetime
{
    // Every test runs under a root whose id would break an unescaped query.
    private const string Root = @"ro'ot\";

    private readonly StandInDrive drive = new();
    private readonly HttpClient browser = new();
    private readonly FakeTimeProvider time = new();
    /// <summary>
    /// The text is a prefix, so the folder's own path contains .aab: a filter that searched the
    /// whole path would let signing.key through.
    /// </summary>
    private readonly string local = Directory.CreateTempSubdirectory("builds.aab").FullName;
    /// <summary>
    /// What the service asked the browser to open, consent and build folders alike, in order.
    /// </summary>
    private readonly List<Uri> pages = [];
    private readonly List<string> errors = [];
    private int callbacks;

    private string TokenFolder => Path.Combine(local, "tokens");

    public Task InitializeAsync()
    {
        Log.Written += Record;
        return drive.Start();
    }

    public async Task DisposeAsync()
    {
        // Log.Written is static, so a handler left on would outlive the test.
        Log.Written -= Record;
        browser.Dispose();
        await drive.DisposeAsync();
        Directory.Delete(local, recursive: true);
    }

    /// <summary>
    /// The clock moves two hours at a time because the drive's tokens last 3600 seconds. The second
    /// Connect finds the saved tokens, and each listing then renews them. A renewal brings no new
    /// refresh token, so the second one succeeds only if the first was kept.
    /// </summary>
    [Fact]
    public async Task Consent_is_asked_once_and_its_tokens_are_kept_private_and_renewed()
    {
        await Connect();
        var service = await Connect();
        time.Advance(TimeSpan.FromHours(2));
        List(service, "a");
        time.Advance(TimeSpan.FromHours(2));
        List(service, "a");

        Assert.Single(pages);
        Assert.Equal(["authorization_code", "refresh_token", "refresh_token"], drive.Grants);
        Assert.Equal("*\n", File.ReadAllText(Path.Combine(TokenFolder, ".gitignore")));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(TokenFolder, "user.json")));
        }
    }

    [Fact]
    public async Task A_refused_authorisation_leaves_the_service_inert()
    {
        drive.RefusesConsent = true;
        var service = await Connect();

        // None of these three calls may throw, call back or add to the one error that the refusal
        // logged.
        service.ListFiles("a", _ => Done());
        service.UploadFile(Write("game.apk"), "a", Done);
        service.UploadFiles(local, "a", Done);

        Assert.Equal(0, callbacks);
        Assert.Empty(drive.Entries);
        Assert.Contains("access_denied", Assert.Single(errors));
    }

    [Fact]
    public async Task Only_builds_are_uploaded_into_a_path_that_is_created_as_needed()
    {
        var first = drive.Add(Root, "a", FolderMimeType);
        // A second folder of the same name: the service has to settle on the first.
        drive.Add(Root, "a", FolderMimeType);
        Array.ForEach(["game.apk", "game.aab", "game.apk.bak", "signing.key"], name => Write(name));
        var service = await Connect();
        Assert.Empty(List(service, "a/b"));
        // The folder does not exist yet, so no page may open; the check of the pages below skips
        // the consent and expects a single one.
        service.OpenBuildFolder("a/b");

        service.UploadFiles(local, "a/b", Done);
        service.OpenBuildFolder("a/b");

        var created = Assert.Single(drive.Entries, entry => entry.Parent == first.Id);
        var uploaded = drive.Entries.Where(entry => entry.Parent == created.Id).Select(entry => (entry.Name, entry.MimeType));
        Assert.Equal([("game.aab", AabMimeType), ("game.apk", ApkMimeType)], uploaded.Order());
        Assert.Equal([new(drive.Address, $"drive/folders/{created.Id}")], pages.Skip(1));
        // Two files went up, yet the batch calls back once.
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public async Task A_remote_build_is_replaced_only_by_a_complete_upload()
    {
        var old = AddBuild("game.apk");
        var service = await Connect();

        // Nothing has been written locally yet, so reading the file fails; this callback is left
        // uncounted.
        service.UploadFile(Path.Combine(local, "game.apk"), "a", () => { });
        Assert.StartsWith("GoogleDriveCloudService - ReadAllBytes failed, error=", Assert.Single(errors));
        drive.CutsTransfers = true;
        // The drive keeps "lo" of "local", and the service must notice and leave the old build in
        // place.
        Assert.Throws<HttpRequestException>(() => service.UploadFile(Write("game.apk"), "a", Done));
        Assert.Contains(old, drive.Entries);
        Assert.Equal((0, 2), (callbacks, errors.Count));

        drive.CutsTransfers = false;
        service.UploadFile(Write("game.apk"), "a", Done);
        Assert.DoesNotContain(old, drive.Entries);
        Assert.Equal("local"u8.ToArray(), drive.Entries[^1].Content);
    }

    [Fact]
    public async Task A_local_build_is_replaced_only_by_a_complete_download()
    {
        AddBuild("game.apk");
        var path = Write("game.apk");
        var service = await Connect();
        var file = Assert.Single(List(service, "a"));

        drive.CutsTransfers = true;
        // Three of the six bytes of "remote" arrive, and the local file must keep its content.
        Assert.Throws<HttpRequestException>(() => service.DownloadFile(file, local, Done));
        Assert.Equal(("local", 0, 1), (File.ReadAllText(path), callbacks, errors.Count));

        drive.CutsTransfers = false;
        service.DownloadFile(file, local, Done);
        Assert.Equal(("remote", 1), (File.ReadAllText(path), callbacks));

        // The destination is a file where a folder is expected. The write fails and is logged, yet
        // the callback still runs and takes the count from 1 to 2.
        service.DownloadFile(file, destination: path, Done);
        Assert.StartsWith("GoogleDriveCloudService - WriteAllBytes failed, error=", errors[^1]);
        Assert.Equal(2, callbacks);
    }

    /// <summary>
    /// The backslash is tried on every system, even where it is an ordinary character in a file
    /// name.
    /// </summary>
    [Theory]
    [InlineData("../game.apk")]
    [InlineData(@"..\game.apk")]
    [InlineData("..")]
    public async Task A_name_that_leaves_the_destination_is_refused(string name)
    {
        AddBuild(name);
        var service = await Connect();

        service.DownloadFile(List(service, "a")[0], Path.Combine(local, "downloads"), Done);

        // Not even the downloads folder may be made.
        Assert.Equal([TokenFolder], Directory.GetFileSystemEntries(local));
        Assert.Equal((0, 1), (callbacks, errors.Count));
    }

    /// <summary>
    /// A half goes to the even neighbour: 3 &lt;&lt; 19 bytes are 1.5 MiB and give 2, while 5
    /// &lt;&lt; 19 are 2.5 MiB and also give 2. An unknown size counts as 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(3L << 19, 2)]
    [InlineData(5L << 19, 2)]
    public void Sizes_round_to_the_even_mebibyte(long? bytes, int size) =>
        Assert.Equal(size, new GoogleDriveFile(new() { Size = bytes }).Size);

    /// <summary>
    /// Relies on ListFiles calling back before it returns; without a callback, files stays null and
    /// IsType fails.
    /// </summary>
    private static List<ICloudFile> List(ICloudService service, string folder)
    {
        List<ICloudFile>? files = null;
        service.ListFiles(folder, listed => files = listed);
        return Assert.IsType<List<ICloudFile>>(files);
    }

    private async Task<GoogleDriveCloudService> Connect()
    {
        var service = new GoogleDriveCloudService(Root, "client", "secret", new()
        {
            ApiRoot = drive.Address,
            ConsentPage = new(drive.Address, "consent"),
            TokenEndpoint = new(drive.Address, "token"),
            FolderPages = new(drive.Address, "drive/folders/"),
            TokenFolder = TokenFolder,
            Time = time,
            OpenBrowser = page =>
            {
                pages.Add(page);
                // HttpClient follows the redirect that the consent page answers with, which plays
                // the user's click; Authorization, awaited below, tells when the sign-in is over.
                _ = browser.GetAsync(page);
            },
        });
        await service.Authorization;
        return service;
    }

    private StandInDrive.Entry AddBuild(string name) =>
        drive.Add(drive.Add(Root, "a", FolderMimeType).Id, name, ApkMimeType, "remote"u8.ToArray());

    private string Write(string name)
    {
        var path = Path.Combine(local, name);
        File.WriteAllText(path, "local");
        return path;
    }

    private void Done() => callbacks++;

    private void Record(LogLine line) => errors.Add(line.Message);
}
