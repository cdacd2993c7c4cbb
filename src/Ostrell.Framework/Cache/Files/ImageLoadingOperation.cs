/*
 * Serves the picture of one URL, from a stored file if that can be read and otherwise from the
 * network. Load in the base class calls StartTransfer, which starts ReadOrDownload without waiting
 * for it. A downloaded picture passes through OnLoadingComplete, which checks it and, for a
 * positive CacheTime, has it written to disk and indexed before the handlers hear of it. A picture
 * read from disk goes straight to the handlers and is not saved again.
 */
using Ostrell.Utilities;

namespace Ostrell.Cache;

/// <summary>Downloads a JPEG or PNG picture and keeps it on disk as a PNG file.</summary>
public sealed class ImageLoadingOperation(string url, int cacheTime) : LoadingOperation(url, cacheTime)
{
    /// <summary>
    /// Matched as substrings of the header, so "image/png; charset=binary" passes too.
    /// </summary>
    private static readonly string[] supportedExtensionImg = ["image/jpg", "image/jpeg", "image/png"];

    /// <summary>A disk copy to try before downloading.</summary>
    internal string? StoredFile { get; init; }

    protected override void StartTransfer(Uri uri) => _ = ReadOrDownload(uri);

    private async Task ReadOrDownload(Uri uri)
    {
        // A null StoredFile skips the disk read, and a read that yields null falls through to the
        // download.
        if (StoredFile is { } fileName && await Background.Run(() => FileManager.ReadImage(fileName)) is { } picture)
        {
            DispatchComplete(picture);
        }
        else
        {
            WebRequestUtilities.GetTexture(uri, OnLoadingComplete);
        }
    }

    private void OnLoadingComplete(HttpTransfer transfer)
    {
        var contentType = transfer.GetResponseHeader("content-type") ?? "";
        // A body that arrived but could not be processed counts as arrived, so an HTML page is
        // reported as a bad format and not as a failed request.
        var hasArrived = transfer is { Result: TransferResult.Success or TransferResult.DataProcessingError, Data: not null };
        if (hasArrived && !supportedExtensionImg.Any(contentType.Contains))
        {
            DispatchError($"Image bad format content-type={contentType}, url={Url}");
        }
        else if (transfer.Texture is not { } picture)
        {
            DispatchError(DescribeFailure(transfer));
        }
        else if (CacheTime > 0)
        {
            _ = SaveFile(picture);
        }
        else
        {
            DispatchComplete(picture);
        }
    }

    private async Task SaveFile(Texture picture)
    {
        var fileName = FileManager.GetImageFileName(Url);
        FileManager.Log($"SaveFile Url={Url} fileName={fileName} cacheTime={CacheTime}");
        await Background.Run(() => WriteTextureFile(fileName, picture));
        OnWritingCompleted(fileName, picture);
    }

    private static void WriteTextureFile(string fileName, Texture picture) =>
        Log.Guard(() => SafeFile.Write(fileName, picture.EncodePng()));

    // After a failed write the entry names no file, and goes at the next look-up.
    private void OnWritingCompleted(string fileName, Texture picture)
    {
        FileManager.SaveInCache(Url, CacheContentType.ImageFile, fileName, CacheTime);
        DispatchComplete(picture);
        FileManager.Log($"Write file complete Url={Url}");
    }
}
