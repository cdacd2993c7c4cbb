namespace Pomvar;

/// <summary>Shows the medium-rectangle ad for as long as nothing covers its target.</summary>
public sealed class BannerActivator : Component
{
    private const string Placement = "default";

    /// <summary>The object that owns the back key while it is uncovered: normally the screen that carries the ad.</summary>
    public SceneObject? TargetObject { get; set; }

    /// <summary>Shows the ad in the next frame, unless a popup has opened by then.</summary>
    public void TryAutoDisplay() => StartRoutine(NextFrame(FollowTop));

    protected override void Begin() => TryAutoDisplay();

    protected override void OnEnable() => StartRoutine(NextFrame(() => BackButtonHandler.OnListChanged += OnListChanged));

    protected override void OnDisable()
    {
        StopAllRoutines();
        BackButtonHandler.OnListChanged -= OnListChanged;
    }

    protected override void OnDestroy() => Services.AdService?.DestroyMRec();

    private static IEnumerator<Wait> NextFrame(Action action)
    {
        yield return Wait.Frame;
        action();
    }

    private void OnListChanged()
    {
        if (TargetObject is not null)
        {
            var top = BackButtonHandler.GetTopObject()?.ToString() ?? "null";
            Log.Info($"BannerActivator - BackButtonHandler_OnListChanged() topObject={top}");
            FollowTop();
        }
    }

    private void FollowTop()
    {
        if (TargetObject is null || BackButtonHandler.GetTopObject() == TargetObject)
        {
            Services.AdService?.ShowMRec(Placement);
        }
        else
        {
            Services.AdService?.HideMRec();
        }
    }
}
