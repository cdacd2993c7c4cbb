namespace Ostrell.Builder.Cloud;

/// <summary>A build file kept by a cloud service.</summary>
public interface ICloudFile
{
    string Name { get; }

    string Id { get; }

    DateTime? CreatedTime { get; }

    /// <summary>In whole MiB.</summary>
    int Size { get; }

    /// <summary>A flag for the caller; the service never sets it.</summary>
    bool IsDownloading { get; set; }
}
