/*
 * Counts a full-screen advert down from the length of its format and reports the reward and the
 * closing through callbacks. Show fills the view before adding it to the scene; Step then lowers
 * the remaining time and redraws until it runs out. Close works once the time is up, or earlier
 * for a format that rewards.
 */
using System.Globalization;
using Pomvar;

namespace Zintor;

/// <summary>An advert that covers the game and counts down. One that rewards can be left early, at the price of its reward.</summary>
public sealed partial class FullScreenAdvert : Component
{
    private FullScreenFormat format = null!;
    private Action onReward = null!;
    private Action onClosed = null!;
    private float remaining;
    private int shownSeconds;

    private bool IsOver => remaining <= 0;

    internal static void Show(Advert advert, FullScreenFormat format, Action onReward, Action onClosed)
    {
        var view = TemplateOf(advert).Build();
        (view.format, view.remaining, view.onReward, view.onClosed) = (format, format.Seconds, onReward, onClosed);
        // Needs the format and the remaining time set above, and gives the view its right state
        // before it enters the scene.
        view.ShowProgress();
        Scene.Add(view);
    }

    protected override void Step()
    {
        if (IsOver)
        {
            return;
        }

        remaining -= Clock.DeltaTime;
        ShowProgress();
        // True in one step only, because later steps return at the top. So the reward is paid
        // once.
        if (IsOver && format.Rewards)
        {
            Audio.Play(Sounds.Pop);
            onReward();
        }
    }

    private void ShowProgress()
    {
        progress.Value = 1 - (remaining / format.Seconds);
        // Rounded up, so 0 appears only at the end: with 1.5 of 2 seconds left, the bar stands at
        // 0.25 and the figure at 2.
        var seconds = (int)MathF.Ceiling(remaining);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            countdown.Text = seconds.ToString(CultureInfo.InvariantCulture);
        }

        timer.SetActive(!IsOver);
        skipButton.SetActive(format.Rewards && !IsOver);
        rewardHint.SetActive(format.Rewards && !IsOver);
        rewardEarned.SetActive(format.Rewards && IsOver);
        closeButton.SetActive(IsOver);
    }

    private void Close()
    {
        // Leaving early skips the reward simply because Step, which pays it, no longer gets to the
        // end.
        if (IsOver || format.Rewards)
        {
            SetActive(false);
            Object.Destroy();
            onClosed();
        }
    }
}
