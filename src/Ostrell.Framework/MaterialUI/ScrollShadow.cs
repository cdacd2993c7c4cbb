namespace Ostrell.MaterialUI;

/// <summary>Shows a shadow while the scroll view on its object is away from its top.</summary>
public sealed class ScrollShadow : Component
{
    private ScrollView? scrollRect;

    public Graphic? ShadowImage { get; set; }

    public void OnScroll(Vector2 pos) => ShadowImage?.Color = ShadowImage.Color.WithAlpha(pos.Y < 1 ? 1 : 0);

    protected override void Begin()
    {
        if ((scrollRect = Get<ScrollView>()) is not null)
        {
            scrollRect.OnValueChanged.AddListener(OnScroll);
            OnScroll(scrollRect.NormalizedPosition);
        }
    }

    protected override void OnDestroy() => scrollRect?.OnValueChanged.RemoveListener(OnScroll);
}
