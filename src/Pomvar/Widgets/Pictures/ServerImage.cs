namespace Pomvar;

/// <summary>Shows the picture at an address in the <see cref="Picture"/> on its object, and follows that address.</summary>
public sealed class ServerImage : Component
{
    private string? oldUrl;
    private Tween? fade;

    public string? Url { get; set; }

    /// <summary>In seconds.</summary>
    public int CacheLifetime { get; set; } = PictureLoader.Week;

    public float FadeTime { get; set; }

    /// <summary>Scales a stretched element so that the picture keeps its proportions.</summary>
    public bool KeepAspectRatio { get; set; }

    public bool UseFile { get; set; } = true;

    /// <summary>Multiplies the element's scale by the fit instead of replacing it.</summary>
    public bool AdditiveScale { get; set; }

    /// <summary>Called once, when the next picture is shown.</summary>
    public Action? OnImageLoaded { get; set; }

    public Action? OnImageError { get; set; }

    private Picture? Element => Get<Picture>();

    public void SetUrl(string? url, Action? onLoaded = null, Action? onError = null)
    {
        (Url, OnImageLoaded, OnImageError) = (url, onLoaded, onError);
        FollowUrl();
    }

    public void UpdateAlpha(float alpha) => Element?.Color = Color.White.WithAlpha(alpha);

    protected override void Wake()
    {
        if (FadeTime != 0)
        {
            UpdateAlpha(0);
        }

        SetUrl(Url);
    }

    protected override void Step() => FollowUrl();

    protected override void OnDestroy()
    {
        (OnImageLoaded, OnImageError) = (null, null);

        // The pixels are left to the collector: whoever asked for the same address at the same time shows them too.
        Element?.Sprite = null;
    }

    private void FollowUrl()
    {
        if (Url == oldUrl)
        {
            return;
        }

        var url = oldUrl = Url;
        if (string.IsNullOrEmpty(url))
        {
            Element?.Sprite = null;
            return;
        }

        PictureLoader.Load(url, UseFile, CacheLifetime, picture => IfWanted(() => Apply(picture)), _ => IfWanted(OnImageError));

        void IfWanted(Action? answer)
        {
            if (url == oldUrl && !IsDestroyed)
            {
                answer?.Invoke();
            }
        }
    }

    private void Apply(Texture picture)
    {
        // Going back to an address that is still loading brings the same picture twice.
        if (Element is not { } element || element.Sprite == picture)
        {
            return;
        }

        element.Sprite = picture;
        if (KeepAspectRatio && Object.Rect is { IsEmpty: false } frame)
        {
            Object.LocalScale = frame.Fit(picture.Size).Size / frame.Size * (AdditiveScale ? Object.LocalScale : Vector2.One);
        }

        FadeIn();
        (var onLoaded, OnImageLoaded) = (OnImageLoaded, null);
        onLoaded?.Invoke();
    }

    private void FadeIn()
    {
        fade?.Stop();
        fade = FadeTime > 0 ? this.ValueTo(0, 1, FadeTime, UpdateAlpha) : null;
        UpdateAlpha(fade is null ? 1 : 0);
    }
}
