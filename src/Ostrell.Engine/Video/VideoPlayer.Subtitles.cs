namespace Ostrell.Engine;

public sealed partial class VideoPlayer
{
    private string? subtitleAddress;
    private Subtitles? subtitles;

    /// <summary>The line that belongs to the current position; empty when there is none.</summary>
    public string Subtitle { get; private set; } = "";

    public Signal<string> SubtitleChanged { get; } = new();

    /// <summary>Loads an SRT file from a path or an http(s) address. If that fails, the video plays without subtitles.</summary>
    public async void EnableSubtitles(string address)
    {
        (subtitleAddress, subtitles) = (address, null);
        try
        {
            var loaded = await Background.Run(async () => new Subtitles(await MediaAddress.ReadText(address)));
            subtitles = address == subtitleAddress ? loaded : subtitles;
        }
        catch (Exception failure)
        {
            Log.Warning($"Subtitles cannot be loaded: {failure.Message}");
        }
    }

    private void ShowSubtitle()
    {
        var line = PositionMs is { } time ? subtitles?.At(time) ?? "" : "";
        if (line != Subtitle)
        {
            Subtitle = line;
            SubtitleChanged.Invoke(line);
        }
    }
}
