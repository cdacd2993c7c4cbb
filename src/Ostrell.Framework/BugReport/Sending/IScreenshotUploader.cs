namespace Ostrell.BugReport;

/// <summary>Puts a screenshot where the reader of a report can see it.</summary>
public interface IScreenshotUploader
{
    /// <summary>The link of the last image that was uploaded.</summary>
    string? HostedUrl { get; set; }

    /// <summary>A routine that ends when the upload is over, however it went.</summary>
    IEnumerator<Wait> UploadImage(byte[] data);
}
