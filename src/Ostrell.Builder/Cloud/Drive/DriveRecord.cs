namespace Ostrell.Builder.Cloud.Drive;

/// <summary>A file or folder as the drive's files API writes it.</summary>
internal sealed record DriveRecord
{
    public string? Id { get; init; }

    public string? Name { get; init; }

    public string? MimeType { get; init; }

    public string[]? Parents { get; init; }

    public long? Size { get; init; }

    public DateTimeOffset? CreatedTime { get; init; }
}
