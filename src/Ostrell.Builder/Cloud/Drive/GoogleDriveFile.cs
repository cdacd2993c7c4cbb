/*
 * Presents a drive record as a cloud file, with empty strings for an absent name or id.
 */
namespace Ostrell.Builder.Cloud.Drive;

/// <summary>A build file of the drive.</summary>
public sealed class GoogleDriveFile : ICloudFile
{
    private const float BytesPerMebibyte = 1 << 20;

    private readonly DriveRecord record;

    internal GoogleDriveFile(DriveRecord record) => this.record = record;

    public string Name => record.Name ?? "";

    public string Id => record.Id ?? "";

    public DateTime? CreatedTime => record.CreatedTime?.LocalDateTime;

    /// <summary>
    /// Rounds halves to even: 2.5 MiB gives 2, and 0.5 MiB or no size gives 0.
    /// </summary>
    public int Size => (int)MathF.Round((record.Size ?? 0) / BytesPerMebibyte);

    public bool IsDownloading { get; set; }

    internal long? Bytes => record.Size;
}
