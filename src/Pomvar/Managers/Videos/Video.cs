namespace Pomvar;

/// <summary>A video file that is being downloaded into the data folder, or is ready there.</summary>
public sealed class Video(string name, string url, string status)
{
    public const string STATUS_LOADING = "loading";
    public const string STATUS_LOADED = "loaded";

    public string Name { get; set; } = name;

    public string Url { get; set; } = url;

    public string Status { get; set; } = status;

    public int Duration { get; set; }

    public string LocalFileDir => App.DataFolder;

    /// <summary>The name is escaped, so that none can lead out of the folder.</summary>
    public string LocalFileName => $"{LocalFileDir}/{Uri.EscapeDataString(Name)}.mp4";
}
