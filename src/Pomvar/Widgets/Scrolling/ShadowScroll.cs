namespace Pomvar;

/// <summary>Shows a shadow over a list that is scrolled away from its top, until it reaches its bottom.</summary>
public sealed class ShadowScroll(ScrollView scrollRect) : Component
{
    private const float NearTop = 0.99f;

    private bool isShadowDisplayed;

    /// <summary>Played in to show the shadow, and out to hide it.</summary>
    public Transition? Transition { get; set; }

    protected override void Wake() => scrollRect.OnValueChanged.AddListener(OnScrolled);

    protected override void OnDestroy() => scrollRect.OnValueChanged.RemoveListener(OnScrolled);

    private void OnScrolled(Vector2 position)
    {
        var isBetweenEnds = position.Y is < NearTop and not 0;
        if (isShadowDisplayed == isBetweenEnds)
        {
            return;
        }

        isShadowDisplayed = isBetweenEnds;
        if (isShadowDisplayed)
        {
            Transition?.TransitionIn();
        }
        else
        {
            Transition?.TransitionOut();
        }
    }
}
