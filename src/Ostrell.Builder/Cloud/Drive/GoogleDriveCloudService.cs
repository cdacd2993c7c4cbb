/*
 * Lists, downloads and uploads builds in folders addressed by slash-separated paths below a root
 * folder. The constructor starts the sign-in in the background, and the client is set only once
 * that succeeds; until then the public operations return at once. Network failures are logged and
 * thrown on to the caller, while failures of local files are only logged. An upload creates the
 * folders it lacks and deletes an older build of the same name after the new one has arrived.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ostrell.Builder.Cloud.Drive;

/// <summary>Keeps builds in a folder tree of the drive. Calls block; until it is authorised they do nothing and don't call back.</summary>
public sealed class GoogleDriveCloudService : ICloudService
{
    public const string ApkMimeType = "application/vnd.android.package-archive";
    public const string AabMimeType = "application/x-zip";
    public const string FolderMimeType = "application/vnd.google-apps.folder";

    private const string IsFolder = $"mimeType='{FolderMimeType}'";
    /// <summary>
    /// The brackets matter, as List joins this to its other conditions with "and"; without them the
    /// second type would match outside the folder too.
    /// </summary>
    private const string IsBuild = $"(mimeType='{AabMimeType}' or mimeType='{ApkMimeType}')";

    private readonly DriveSettings settings;
    /// <summary>
    /// Written by the background sign-in and read by callers on other threads, hence volatile. Once
    /// set it is never cleared, so a passed check stays true.
    /// </summary>
    private volatile DriveClient? drive;

    public GoogleDriveCloudService(string folderId, string clientId, string clientSecret, DriveSettings? settings = null)
    {
        FolderId = folderId;
        this.settings = settings ?? new();
        // The assignment waits for the client's constructor, which signs in; if that throws, the
        // field stays null.
        Authorization = Background.Detach(() => Log.Guard(() => drive = new(this.settings, clientId, clientSecret)));
    }

    /// <summary>The root folder, under which all paths are resolved.</summary>
    public string FolderId { get; }

    /// <summary>Ends when the authorisation has succeeded or failed.</summary>
    public Task Authorization { get; }

    [MemberNotNullWhen(true, nameof(drive))]
    public bool IsInitialized => drive is not null;

    public void ListFiles(string subFolder, Action<List<ICloudFile>> callback)
    {
        if (IsInitialized)
        {
            // A folder that doesn't exist gives an empty list, and the callback still runs. The
            // type is asked for besides the usual fields.
            var builds = FindFolder(drive, subFolder) is { } id ? drive.List(id, IsBuild, $"{DriveClient.Fields}, mimeType") : [];
            callback([.. builds.Select(record => new GoogleDriveFile(record))]);
        }
    }

    public void DownloadFile(ICloudFile file, string destination, Action callback)
    {
        if (!IsInitialized)
        {
            return;
        }

        // The name is joined to the destination below, so one such as "../x" would lead out of
        // that folder. It is checked before anything is downloaded.
        if (!IsPlainName(file.Name))
        {
            Log.Error($"GoogleDriveCloudService - DownloadFile refused, not a plain file name: {file.Name}");
            return;
        }

        byte[] content = [];
        // A failure is thrown on from here, so neither the write nor the callback follows it.
        Transfer("Download", file.Name, () => content = drive.Download(file.Id, (file as GoogleDriveFile)?.Bytes));
        TryLocal("WriteAllBytes", () => SafeFile.Write(Path.Combine(destination, file.Name), content));
        callback();
    }

    public void UploadFile(string filePath, string subFolder, Action callback)
    {
        if (IsInitialized)
        {
            Upload(drive, [filePath], subFolder);
            callback();
        }
    }

    public void UploadFiles(string localFolder, string subFolder, Action callback)
    {
        if (IsInitialized)
        {
            // Takes only files directly in the folder, and of those only the ones with a build's
            // extension.
            Upload(drive, [.. Directory.EnumerateFiles(localFolder).Where(path => MimeTypeOf(path) is not null)], subFolder);
            callback();
        }
    }

    public void OpenBuildFolder(string subFolder)
    {
        if (IsInitialized && FindFolder(drive, subFolder) is { } id)
        {
            settings.OpenBrowser(new(settings.FolderPages.AbsoluteUri + Uri.EscapeDataString(id)));
        }
    }

    private static string? MimeTypeOf(string path) => Path.GetExtension(path) switch
    {
        ".apk" => ApkMimeType,
        ".aab" => AabMimeType,
        _ => null,
    };

    /// <summary>
    /// Both slashes are named because the platform's own list differs: on Unix it lacks the
    /// backslash.
    /// </summary>
    private static bool IsPlainName(string name) =>
        name is not ("" or "." or "..") && name.IndexOfAny(['/', '\\', .. Path.GetInvalidFileNameChars()]) < 0;

    /// <summary>
    /// Names are compared here and not in the query, so they need no escaping. Null means that the
    /// parent has no such folder.
    /// </summary>
    private static string? FindChild(DriveClient drive, string parent, string name) =>
        drive.List(parent, IsFolder).Find(folder => folder.Name == name)?.Id;

    /// <summary>A failed transfer reaches the caller, so that nothing is replaced and nobody is told that it is done.</summary>
    private static void Transfer(string direction, string name, Action transfer)
    {
        try
        {
            transfer();
        }
        catch (HttpRequestException failure)
        {
            Log.Error($"GoogleDriveCloudService - {direction} of {name} failed, error={failure.Message}");
            throw;
        }
    }

    /// <summary>
    /// Returns false when the file can't be reached or access is denied; any other exception passes
    /// through.
    /// </summary>
    private static bool TryLocal(string operation, Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"GoogleDriveCloudService - {operation} failed, error={failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// For "a/b" it looks for a in the root, then for b in a. Once a part is missing, null is
    /// carried to the end with no further requests.
    /// </summary>
    private string? FindFolder(DriveClient drive, string path) =>
        path.Split('/').Aggregate((string?)FolderId, (parent, name) => parent is null ? null : FindChild(drive, parent, name));

    /// <summary>
    /// Walks the path like FindFolder but creates each missing part in the parent just found or
    /// made, so existing folders are reused.
    /// </summary>
    private string CreateFolder(DriveClient drive, string path) =>
        path.Split('/').Aggregate(FolderId, (parent, name) =>
            FindChild(drive, parent, name) ?? drive.Create(new() { Name = name, MimeType = FolderMimeType, Parents = [parent] }).Id!);

    private void Upload(DriveClient drive, string[] paths, string subFolder)
    {
        var folder = CreateFolder(drive, subFolder);
        // Looked up before anything is uploaded, since afterwards the new file would bear the same
        // name.
        var duplicate = drive.List(folder, IsBuild).Find(build => paths.Any(path => Path.GetFileName(path) == build.Name));
        foreach (var path in paths)
        {
            byte[] content = [];
            if (!TryLocal("ReadAllBytes", () => content = File.ReadAllBytes(path)))
            {
                // A file that can't be read is skipped, and the rest are still uploaded.
                continue;
            }

            var name = Path.GetFileName(path);
            Transfer("Upload", name, () => drive.Upload(new() { Name = name, MimeType = MimeTypeOf(name), Parents = [folder] }, content));
            // Reached only after a complete upload, because a failed one throws; the old build is
            // then still there.
            if (duplicate?.Name == name)
            {
                drive.Delete(duplicate.Id!);
            }
        }
    }
}
