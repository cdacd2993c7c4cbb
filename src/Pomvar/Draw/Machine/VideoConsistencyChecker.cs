/*
 * Counts consecutive bad frames of a video surface and raises an error code when a count reaches
 * its threshold. Step handles a missing player itself and hands a present one to CheckProgress,
 * which compares its position with that of the frame before. A disabled or absent surface is
 * skipped, and the counts stay as they are.
 */
namespace Pomvar;

/// <summary>Reports what is wrong with a video, by an error code.</summary>
public sealed class VideoErrorEvent : Signal<string>;

/// <summary>Watches a video surface, and reports once when it stays without a player or its time stands still.</summary>
public sealed class VideoConsistencyChecker(VideoSurface? videoDisplay) : Component
{
    /// <summary>
    /// In milliseconds; -1 lies below position 0, so a new player's first frame counts as progress.
    /// </summary>
    private double previousVideoTime = -1;
    private int noMediaPlayerErrorCount;
    private int timeErrorCount;
    private VideoPlayer? currentPlayer;

    /// <summary>In frames.</summary>
    public int NoPlayerErrorThreshold { get; set; } = 15;

    /// <summary>In frames.</summary>
    public int WrongTimeErrorThreshold { get; set; } = 10;

    public bool IgnoreTimeZero { get; set; } = true;

    public VideoErrorEvent OnVideoError { get; } = new();

    protected override void Step()
    {
        if (videoDisplay is not { Enabled: true })
        {
            return;
        }

        if (videoDisplay.Player is { } player)
        {
            noMediaPlayerErrorCount = 0;
            // The test below is for equality, so a longer absence raises no second error until a
            // player has been seen and the count starts again.
            CheckProgress(player);
        }
        else if (++noMediaPlayerErrorCount == NoPlayerErrorThreshold)
        {
            DispatchError("draw_media_player_undefined");
        }
    }

    private void CheckProgress(VideoPlayer player)
    {
        if (player != currentPlayer)
        {
            previousVideoTime = -1;
        }

        var time = player.PositionMs ?? 0;
        // Time 0 may mean a video that has not begun, and seeking or looping may rightly take the
        // time backwards, so none of these counts as a stall.
        if (time > previousVideoTime || (time == 0 && IgnoreTimeZero) || player.IsSeeking || player.IsLooping)
        {
            timeErrorCount = 0;
        }
        else if (++timeErrorCount == WrongTimeErrorThreshold)
        {
            DispatchError("draw_video_time_inconsistent");
            return;
        }

        (previousVideoTime, currentPlayer) = (time, player);
    }

    private void DispatchError(string error)
    {
        Log.Warning($"VideoConsistencyChecker - DispatchError() error={error}");
        OnVideoError.Invoke(error);
    }
}
