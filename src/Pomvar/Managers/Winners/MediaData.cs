namespace Pomvar;

/// <summary>A picture or a video of a winner.</summary>
public sealed class MediaData
{
    public string Type { get; set; } = "";

    public string Url { get; set; } = "";

    public string LanguageId { get; set; } = "";
}
