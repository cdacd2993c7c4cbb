/*
 * Hands the show over from the playing player to the loading one. PlayNextItem marks a switch as
 * wanted and either swaps at once, if the next clip is ready, or opens it in the loading player.
 * That player's events then drive the rest: ready cues the clip, its first frame starts it, and
 * its start swaps the players and preloads the clip after it. A clip that gets ready while no
 * switch is wanted just waits, cued, for the next PlayNextItem.
 */
namespace Ostrell.Utilities.Video;

public sealed partial class PlaylistPlayer
{
    private bool isSwitching;
    private bool isNextItemReady;
    private float loadSeekTime;
    private DateTime startLoadDt;
    private string? deferedItemName;
    private float deferedItemSeekTime;

    /// <summary>Moves on to whatever follows the playing clip; false when that has to wait for a switch that is almost done.</summary>
    public bool PlayNextItem()
    {
        Trace($"PlaylistPlayer - PlayNextItem() isSwitching={isSwitching} isNextItemReady={isNextItemReady}");
        // The loading player is cued and about to take over, so the request is kept by name and
        // seek time, and SwitchPlayers passes it to PlayItem once the swap is done.
        if (isSwitching && isNextItemReady)
        {
            (deferedItemName, deferedItemSeekTime) = (GetNextItem()?.Name, nextSeekTime);
            Trace($"PlaylistPlayer - PlayNextItem() defer next item : {deferedItemName} (seekTime={deferedItemSeekTime})");
            return false;
        }

        (deferedItemName, isSwitching) = (null, true);
        if (isNextItemReady)
        {
            SwitchPlayers();
        }
        else
        {
            PreloadNextItem(ignoreIfLooping: false);
        }

        return true;
    }

    public void HandleMediaPlayerEvent(VideoPlayer player, MediaEvent happened, MediaError error)
    {
        // Roles are looked up anew for each event, as they change with every swap. An outgoing
        // clip that ends after the swap therefore counts as the loading player, where
        // FinishedPlaying has no effect.
        if (player == GetPlayingPlayer())
        {
            Trace($"PlaylistPlayer - HandleMediaPlayerEvent() PLAYING PLAYER {happened} {error}");
            if (happened == MediaEvent.FinishedPlaying && PlayingItem is { Loops: false })
            {
                PlayNextItem();
            }
        }
        else if (player == GetLoadingPlayer())
        {
            Trace($"PlaylistPlayer - HandleMediaPlayerEvent() LOADING PLAYER {happened} {error}");
            HandleLoadingEvent(player, happened);
        }
    }

    private void HandleLoadingEvent(VideoPlayer player, MediaEvent happened)
    {
        switch (happened)
        {
            case MediaEvent.ReadyToPlay:
                Cue(player);
                break;
            case MediaEvent.FirstFrameReady when isSwitching && isNextItemReady:
                player.Play();
                break;
            case MediaEvent.Started when isSwitching:
                SwitchPlayers();
                PreloadNextItem(ignoreIfLooping: true);
                break;
        }
    }

    private void PreloadNextItem(bool ignoreIfLooping)
    {
        // After a swap to a looping clip nothing is preloaded, since the loop does not end by
        // itself; an explicit request to move on loads regardless.
        if (GetNextItem() is not { } item || (ignoreIfLooping && GetPlayingPlayer() is { IsLooping: true }))
        {
            return;
        }

        var path = FormatPath(item.Path);
        Trace($"PlaylistPlayer - PreloadNextItem() {path}");
        (loadSeekTime, startLoadDt) = (nextSeekTime, Clock.UtcNow);
        GetLoadingPlayer()?.Open(item.Locate(path));
    }

    // The show went on while the clip was loading, so the clip starts that much later.
    private void Cue(VideoPlayer player)
    {
        var (item, duration) = (GetNextItem(), (float)player.DurationMs.GetValueOrDefault());
        var loadTimeMs = (float)(Clock.UtcNow - startLoadDt).TotalMilliseconds;
        isNextItemReady = true;
        // With a seek time of 2000 and 300 ms of loading, the clip starts at 2300; a 10000 ms clip
        // with ProgressTimeMs 500 starts at 9500 at the latest.
        loadSeekTime = Math.Min(loadSeekTime + loadTimeMs, duration - ProgressTimeMs);
        Trace($"PlaylistPlayer - HandleMediaPlayerEvent() seek to {loadSeekTime}ms videoDuration={duration}ms "
            + $"loadTimeMs={loadTimeMs} {item?.Name}");
        player.Seek(loadSeekTime);
        player.IsLooping = item is { Loops: true };
        Trace($"PlaylistPlayer - HandleMediaPlayerEvent() Ready currentTime={player.PositionMs}/{duration}ms "
            + $"isSwitching={isSwitching} isNextItemReady={isNextItemReady} {item?.Name}");
    }

    private void SwitchPlayers()
    {
        if (!isSwitching || GetLoadingPlayer() is not { } player)
        {
            return;
        }

        Trace("PlaylistPlayer - SwitchPlayers()");
        playerIndex = 1 - playerIndex;
        TargetDisplay?.Enabled = true;
        TargetDisplay?.Player = player;
        // GetNextIndex must run before forcedNextIndex is reset below, or a clip chosen through
        // PlayItem would be lost. The reset also comes before Announce, whose listeners may ask
        // for another clip.
        itemIndex = GetNextIndex();
        (isSwitching, isNextItemReady, nextSeekTime, forcedNextIndex) = (false, false, 0, -1);
        if (!player.IsPlaying)
        {
            player.Play();
        }

        Announce((float)player.PositionMs.GetValueOrDefault());
        if (deferedItemName is { } deferred)
        {
            Trace($"PlaylistPlayer - SwitchPlayers() play defered item : {deferred} (seekTime={deferedItemSeekTime})");
            deferedItemName = null;
            PlayItem(deferred, deferedItemSeekTime);
        }
    }
}
