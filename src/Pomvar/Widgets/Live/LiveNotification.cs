using Ostrell.Tracker;

namespace Pomvar;

/// <summary>The toast which says that a draw with the player's grids is live, and leads there when tapped.</summary>
public sealed partial class LiveNotification : Component
{
    private const float SpaceBetweenNotifs = 300;

    private Transition transitionMove = null!;
    private AltImage drawTypeAltImage = null!;
    private LocalizeText gridsPlayedLocalizeText = null!;
    private SceneObject notificationTransform = null!;

    public Draw Draw { get; set; } = null!;

    /// <summary>Its place in the stack of toasts, from the top.</summary>
    public int NotificationId { get; set; }

    /// <summary>With 0 or less it stays until it is tapped or hidden.</summary>
    public float AutoHideDelay { get; set; } = 5;

    public void Hide()
    {
        CancelAllCalls();
        transitionMove.TransitionOut();
        After(transitionMove.Out.Duration, InternalClose);
        Track("Toast/Hide");
    }

    public void GoToLive()
    {
        Hide();
        ApplicationManager.Instance.SetActiveDrawType(Draw.Type, true);
        ScreenManager.Instance.ShowScreen(ScreenType.DrawScreen);
        Track("Toast/Click");
    }

    protected override void Begin()
    {
        notificationTransform.AnchoredPosition -= new Vector2(0, NotificationId * SpaceBetweenNotifs);
        gridsPlayedLocalizeText.SetParameter(0, GridManager.Instance.GetPlayedGrids(Draw).Count);
        drawTypeAltImage.Setup(null, (int)Draw.Type);
        if (AutoHideDelay > 0)
        {
            After(AutoHideDelay, Hide);
        }
    }

    private void InternalClose() => Object.Destroy();

    private void Track(string name) =>
        TrackerManager.TrackEvent(
            name, new() { ["drawType"] = $"{Draw.Type}", ["currentScreen"] = $"{ScreenManager.Instance.CurrentScreen?.Type}" });
}
