/*
 * Announces started draws with toasts and withdraws those that no longer fit. A draw's status
 * change leads to AnnounceIfStarted and a screen change to HideStaleToasts; both rely on
 * DeservesToast, so the same rule shows and hides.
 */
namespace Pomvar;

public sealed partial class ScreenManager
{
    private const float ToastAutoHideDelay = 7;

    private readonly List<LiveNotification> liveNotifications = [];

    /// <summary>Without one there are no toasts.</summary>
    public ITemplate<LiveNotification>? LiveNotificationTemplate { get; set; }

    public void ShowLiveNotification(Draw draw, float autoHideDelay = ToastAutoHideDelay)
    {
        if (LiveNotificationTemplate?.Build() is not { } toast)
        {
            return;
        }

        liveNotifications.RemoveAll(shown => shown.IsDestroyed);
        (toast.Draw, toast.AutoHideDelay) = (draw, autoHideDelay);
        // One above the highest number in use: 0 and 2 give 3. With no toasts Max is null, the sum
        // stays null, and the number is 0.
        toast.NotificationId = liveNotifications.Max(shown => (int?)shown.NotificationId) + 1 ?? 0;
        liveNotifications.Add(Scene.Add(toast));
    }

    private void AnnounceIfStarted(Draw draw)
    {
        if (DeservesToast(draw))
        {
            ShowLiveNotification(draw);
        }
    }

    private void HideStaleToasts()
    {
        liveNotifications.RemoveAll(toast => toast.IsDestroyed);
        // ToList fixes the selection before the first Hide, so the loop does not depend on the
        // live list staying unchanged.
        foreach (var toast in Enumerable.Reverse(liveNotifications).Where(toast => !DeservesToast(toast.Draw)).ToList())
        {
            toast.Hide();
        }
    }

    private bool DeservesToast(Draw draw) =>
        draw.IsStarted() && !ScreenSilences(draw) && GridManager.Instance.GetPlayedGrids(draw).Count > 0;

    /// <summary>
    /// The draw screen silences the active draw type and those ordered below it; the home and
    /// congratulation screens silence just the active type.
    /// </summary>
    private bool ScreenSilences(Draw draw) => CurrentScreen?.Type switch
    {
        ScreenType.LoadingScreen => true,
        ScreenType.DrawScreen => ApplicationManager.Instance.ActiveDrawType >= draw.Type,
        ScreenType.HomeScreen or ScreenType.CongratulationScreen => ApplicationManager.Instance.ActiveDrawType == draw.Type,
        _ => false,
    };
}
