namespace Pomvar;

/// <summary>Hides the live room's widgets when the backend has switched it off, and shifts the good-numbers widget.</summary>
public sealed class LiveIO_UIManager : Component
{
    public Node LiveView { get; set; } = null!;

    public Node? GoodNumberView { get; set; }

    public float GoodNumberViewOffsetXLiveDisabled { get; set; } = -150;

    protected override void Wake()
    {
        LiveView.SetActive(AppSettings.IsLiveEnabled);
        if (!AppSettings.IsLiveEnabled)
        {
            GoodNumberView?.Object.AnchoredPosition += new Vector2(GoodNumberViewOffsetXLiveDisabled, 0);
        }
    }
}
