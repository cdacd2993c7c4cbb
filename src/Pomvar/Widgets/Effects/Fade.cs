namespace Pomvar;

/// <summary>Fades its object from one opacity to another.</summary>
public sealed class Fade : Component
{
    private OpacityGroup? cGroup;

    public float Duration { get; set; } = 0.5f;

    public float From { get; set; }

    public float To { get; set; } = 1;

    public bool AutoStart { get; set; } = true;

    /// <summary>Removes this component at the end; the object stays, at its final opacity.</summary>
    public bool DestroyOnComplete { get; set; } = true;

    public Signal OnFadeComplete { get; } = new();

    /// <summary>
    /// Starts a fade from <see cref="From"/>. An earlier fade runs on to its own end beside it, and each completes in turn;
    /// the newer one writes the opacity last in a frame, so it is the one that shows.
    /// </summary>
    public void StartFade()
    {
        UpdateColor(From);
        this.ValueTo(From, To, Duration, UpdateColor).Then().Do(OnComplete);
    }

    public void UpdateColor(float alpha) => cGroup?.Alpha = alpha;

    public void OnComplete()
    {
        OnFadeComplete.Invoke();
        if (DestroyOnComplete)
        {
            Remove();
        }
    }

    protected override void Wake() => cGroup = Object.GetOrAdd<OpacityGroup>();

    protected override void Begin()
    {
        if (AutoStart)
        {
            StartFade();
        }
    }
}
