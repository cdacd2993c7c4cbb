/*
 * Loads a video behind a hidden popup, plays it on request and tracks each stage. PreloadVideo
 * comes first and Play later; Hide and Show only switch what is seen and touched. The player's
 * events drive the rest: the end of the video or an error closes the popup with a result of its
 * own, and Close uses that result to decide what to track.
 */
using Ostrell.Tracker;

namespace Pomvar;

/// <summary>Plays the help video once. It is preloaded unseen while the game loads, and shown by the home screen.</summary>
public sealed partial class FAQVideoPopup : BasePopup
{
    /// <summary>The preference that is "Y" once the video has been played.</summary>
    public const string HAS_BEEN_DISPLAYED_KEY = "__FAQ_VIDEO_POPUP_HAS_BEEN_DISPLAYED__";

    private Canvas canvas = null!;
    private VideoPlayer mediaPlayer = null!;
    private ParticleEmitter particleSystem = null!;
    private DateTime preloadDt;

    public void PreloadVideo(string faqVideoUrl, string? faqVideoSrtUrl)
    {
        Log.Info($"FAQVideoPopup - PreloadVideo() - faqVideoUrl={faqVideoUrl}, faqVideoSrtUrl={faqVideoSrtUrl}");
        // Active first and only then hidden, so that the popup runs while the video loads.
        SetActive(true);
        Hide();
        // Where the load time starts that the ReadyToPlay event reports.
        preloadDt = Clock.Now;
        if (!string.IsNullOrEmpty(faqVideoSrtUrl))
        {
            mediaPlayer.EnableSubtitles(faqVideoSrtUrl);
        }

        mediaPlayer.Open(faqVideoUrl, autoPlay: false);
        TrackerManager.TrackEvent("Popup/FAQVideo/Preload");
    }

    public void Play()
    {
        Log.Info("FAQVideoPopup - Show()");
        TrackerManager.TrackEvent("Popup/FAQVideo/Show");
        // Written as the video starts, so one that is closed halfway counts as displayed too.
        Preferences.SetString(HAS_BEEN_DISPLAYED_KEY, "Y");
        Show();
        ShowParticles();
        // Undoes the autoPlay: false that the video was opened with.
        mediaPlayer.AutoPlay = true;
        mediaPlayer.Play();
    }

    /// <summary>Keeps it running, but unseen, untouchable and off the back-key stack.</summary>
    public void Hide() => SetVisible(false);

    public void Show()
    {
        SetVisible(true);

        // It eased in at the preload, when nobody could see it.
        Array.ForEach(GetAll<Transition>(), transition => transition.TransitionIn());
    }

    public void ShowParticles() => particleSystem.SetActive(true);

    public void HandleMediaPlayerEvent(VideoPlayer player, MediaEvent mediaPlayerEvent, MediaError errorCode)
    {
        Log.Info($"FAQVideoPopup - HandleMediaPlayerEvent() mediaPlayerEvent={mediaPlayerEvent}, errorCode={errorCode}");
        switch (mediaPlayerEvent)
        {
            case MediaEvent.ReadyToPlay:
                var elapsed = Clock.Now - preloadDt;
                TrackerManager.TrackEvent("Popup/FAQVideo/PreloadComplete", new() { ["preloadTimeMs"] = elapsed.TotalMilliseconds });
                break;
            case MediaEvent.Started:
                TrackerManager.TrackEvent("Popup/FAQVideo/Play");
                break;
            case MediaEvent.FinishedPlaying:
                TrackerManager.TrackEvent("Popup/FAQVideo/Complete");
                Close(PopupResult.AutoClose);
                break;
            case MediaEvent.Error:
                TrackerManager.TrackEvent("Popup/FAQVideo/Error", new() { ["error"] = $"{errorCode}" });
                Close(PopupResult.Error);
                break;
        }
    }

    public override void Close()
    {
        // An ending or an error has already been tracked by the event handler, so only a close by
        // the player reports how far the video got.
        if (Result is not (PopupResult.AutoClose or PopupResult.Error))
        {
            TrackHowFarItWasWatched();
        }

        base.Close();
    }

    private void SetVisible(bool isVisible)
    {
        // Drawing and input go together, or a hidden popup would still catch touches.
        canvas.Enabled = canvas.ReceivesInput = isVisible;
        // Does nothing if there is no handler.
        Get<BackButtonHandler>()?.Enabled = isVisible;
    }

    private void TrackHowFarItWasWatched()
    {
        // Stays 0 while the position is unknown or the duration is not above 0, which also avoids
        // dividing by 0.
        var watched = mediaPlayer is { PositionMs: { } position, DurationMs: > 0 and var duration } ? (float)(position / duration) : 0;
        // The percentage rounds down and the other two round up. At 30.5 of 60 seconds, watched is
        // about 0.508, which gives 50 percent, quartile 3 and decile 6. Quartile and decile are 0
        // only if nothing was watched.
        TrackerManager.TrackEvent("Popup/FAQVideo/Close", new()
        {
            ["percentComplete"] = (int)MathF.Floor(watched * 100),
            ["quartile"] = (int)MathF.Ceiling(watched * 4),
            ["decile"] = (int)MathF.Ceiling(watched * 10),
        });
    }
}
