namespace Ostrell.Cache;

/// <summary>Shows a remote picture in the <see cref="Picture"/> on its object, with stand-ins for no URL, the wait and a failure.</summary>
public partial class ImageLoader : Component, ILoadingHandler
{
    // Loaders of one URL show one picture, for as long as any of them holds it.
    private static readonly Dictionary<string, WeakReference<Sprite>> sharedSprites = [];

    private string? url;
    private int? cacheTime;

    /// <summary>The lifetime of the disk copy, unless <see cref="SetCacheTime(int)"/> gave another.</summary>
    public CacheLifeTime CacheTime { get; set; } = CacheLifeTime.Week;

    /// <summary>After a failure without an error picture, the element keeps its opacity instead of fading in.</summary>
    public bool HideOnError { get; set; } = true;

    /// <summary>For the rows of a scrolling list: a disk copy then costs the frame nothing, and shows a moment later.</summary>
    public bool DecodesInBackground { get; set; }

    public Sprite? DefaultSprite { get; set; }

    public Sprite? LoadingSprite { get; set; }

    public Sprite? OnErrorSprite { get; set; }

    /// <summary>Raised when the remote picture is shown, not for the default, loading or error picture.</summary>
    public Signal OnLoaded { get; } = new();

    public Signal OnError { get; } = new();

    public string? GetUrl() => url;

    /// <summary>Loads the URL, unless it is the current one.</summary>
    public void SetUrl(string? url)
    {
        if (url != this.url)
        {
            this.url = url;
            LoadImage();
        }
    }

    public void Reload() => LoadImage();

    public void SetCacheTime(CacheLifeTime cacheTime) => SetCacheTime((int)cacheTime);

    public void SetCacheTime(int cacheTime) => this.cacheTime = cacheTime;

    /// <summary>Shows a picture that has no URL.</summary>
    public void SetTexture(Texture? texture)
    {
        url = null;
        FileManager.Unsubscribe(this);
        OnLoadingComplete(texture);
    }

    public void SetDefaultSprite(Sprite? sprite) => DefaultSprite = ReplaceIfShown(DefaultSprite, sprite);

    public void SetLoadingSprite(Sprite? sprite) => LoadingSprite = ReplaceIfShown(LoadingSprite, sprite);

    public void SetOnErrorSprite(Sprite? sprite) => OnErrorSprite = ReplaceIfShown(OnErrorSprite, sprite);

    public void LoadImage()
    {
        SetAlpha(InitialAlpha);
        fadeTimeLeft = 0;
        FileManager.Unsubscribe(this);
        if (!Object.ActiveInHierarchy)
        {
            return;
        }

        if (string.IsNullOrEmpty(url))
        {
            SetSprite(DefaultSprite);
        }
        else if (FindShared(url) is { } shared)
        {
            ShowLoaded(shared);
        }
        else
        {
            SetSpriteIfAny(LoadingSprite);
            Action<string, ILoadingHandler, int> load = DecodesInBackground ? FileManager.LoadImageInBackground : FileManager.LoadImage;
            load(url, this, cacheTime ??= (int)CacheTime);
        }
    }

    public void OnLoadingComplete(object? data)
    {
        if (data is Texture picture)
        {
            ShowLoaded(string.IsNullOrEmpty(url) ? picture : FindShared(url) ?? Share(url, picture));
        }
        else
        {
            OnLoadingError("no valid data");
        }
    }

    public void OnLoadingError(string error)
    {
        Log.Info($"ImageLoader - OnLoadingError() error={error}");
        OnError.Invoke();
        SetSpriteIfAny(OnErrorSprite);
        if (!HideOnError)
        {
            FadeIn();
        }
    }

    protected override void OnEnable() => LoadImage();

    protected override void OnDisable() => FileManager.Unsubscribe(this);

    protected override void OnDestroy()
    {
        GetImage()?.Sprite = null;
        OnLoaded.RemoveAllListeners();
        OnError.RemoveAllListeners();
    }

    private static Sprite? FindShared(string url) =>
        sharedSprites.TryGetValue(url, out var reference) && reference.TryGetTarget(out var sprite) ? sprite : null;

    private static Sprite Share(string url, Sprite sprite)
    {
        sharedSprites[url] = new(sprite);
        return sprite;
    }

    private void ShowLoaded(Sprite sprite)
    {
        SetSprite(sprite);
        OnLoaded.Invoke();
    }
}
