/*
 * Checks the FAQ video popup from its unseen preload through playing to its close, by the events
 * it sends to a recording tracker. The tests get their popup from Preload, which boots the game,
 * registers the tracker and then starts the loading. Events reads that same tracker, so it can be
 * used only after Preload has run.
 */
namespace Pomvar.Tests;

public sealed class HelpVideoTests : AppTest
{
    private RecordingTracker tracker = null!;

    /// <summary>
    /// Keeps the calls of this popup and cuts the prefix, so "Popup/FAQVideo/Play" reads "Play".
    /// What follows the name stays, as in "Error error=LoadFailed".
    /// </summary>
    private string[] Events =>
        [.. tracker.Calls.Where(call => call.StartsWith("Popup/FAQVideo/")).Select(call => call["Popup/FAQVideo/".Length..])];

    [AppFact]
    public void The_backend_s_clip_waits_unseen_then_plays_its_four_subtitled_steps_and_closes()
    {
        var popup = Preload();
        Assert.False(Sees("How to play") || Preferences.HasKey(FAQVideoPopup.HAS_BEEN_DISPLAYED_KEY));
        Assert.NotSame(popup.Object, BackButtonHandler.GetTopObject());

        popup.Play();
        foreach (var (step, line) in new[] { "Pick 5 blue", "Send your grids", "Watch the draw", "Win points" }.Index())
        {
            // Waiting for the subtitle lines each round up with the clip again. The two advances
            // then take 2.95 seconds, which must not run past the next line.
            UntilSeen(line);
            Advance(1.1);
            Screenshot($"gallery-help-{step + 1}a");
            Advance(1.85);
            Screenshot($"gallery-help-{step + 1}b");
        }

        Until(() => popup.IsDestroyed, seconds: 1);
        Assert.Equal((PopupResult.AutoClose, "Y"), (popup.Result, Preferences.GetString(FAQVideoPopup.HAS_BEEN_DISPLAYED_KEY)));
        // Cutting at the first space drops the values, so names and order alone are compared.
        Assert.Equal(["Preload", "PreloadComplete", "Show", "Play", "Complete"], Events.Select(line => line.Split(' ')[0]));
    }

    [AppFact]
    public void A_preloaded_video_stays_off_the_back_key_stack_when_the_screen_changes()
    {
        var popup = Preload();
        Assert.True(ScreenManager.Instance.ShowScreen(ScreenType.MyGridsScreen));
        Advance(0.5);

        Assert.NotSame(popup.Object, BackButtonHandler.GetTopObject());
        Press(Key.Escape);
        Advance(0.5);
        Assert.False(popup.IsDestroyed);
    }

    /// <summary>
    /// At 24 percent the player is in the first quarter (0 to 25) and the third tenth (20 to 30),
    /// so both bands count from 1. A clip of no length reports 0 for the three values.
    /// </summary>
    [AppTheory]
    [InlineData("clip:help", 3.7, "Close percentComplete=24 quartile=1 decile=3")]
    [InlineData("clip:empty", 0, "Close percentComplete=0 quartile=0 decile=0")]
    public void Closing_early_reports_how_far_it_was_watched(string address, double seconds, string report)
    {
        // The name must be registered before Preload asks for "clip:empty".
        VideoClip.Register("empty", () => new EmptyClip());
        var popup = Preload(address);
        popup.Play();
        Advance(seconds);
        Press(Key.Escape);

        Assert.Contains(report, Events);
    }

    [AppFact]
    public void A_video_that_cannot_be_opened_closes_the_dialog_before_anyone_sees_it()
    {
        var popup = Preload("clip:missing");

        Assert.Equal(["Preload", "Error error=LoadFailed"], Events);
        Assert.Equal(PopupResult.Error, popup.Result);
        Assert.Null(ScreenManager.Instance.FindPopup<FAQVideoPopup>());
    }

    private FAQVideoPopup Preload(string? address = null)
    {
        BootGame();
        tracker = RecordingTracker.Register();
        var data = ApplicationManager.Instance.Data;
        return ShowPopup<FAQVideoPopup>(popup => popup.PreloadVideo(address ?? data.FaqVideoUrl!, data.FaqSubtitleUrl));
    }

    private sealed class EmptyClip() : VideoClip(10, 10, seconds: 0)
    {
        public override void Draw(Painter painter, float time)
        {
        }
    }
}
