namespace Ostrell.Localization;

/// <summary>The picture made for one language.</summary>
public sealed record LocalizedSprite(int LanguageId, Sprite? Sprite);

/// <summary>Gives the picture of its object the sprite of the current language.</summary>
public sealed class LocalizeImage : Component
{
    private Picture? image;
    private bool needToUpdateImage = true;

    public List<LocalizedSprite> Sprites { get; set; } = [];

    /// <summary>Shown when the current language has no sprite; by default the one the picture starts with.</summary>
    public Sprite? DefaultSprite { get; set; }

    public void UpdateImage()
    {
        if (!SetLanguageSprite(LocalizationManager.Instance.GetCurrentLanguage()))
        {
            image?.Sprite = DefaultSprite;
        }

        needToUpdateImage = false;
    }

    public bool SetLanguageSprite(Language? language)
    {
        if (Sprites.Find(entry => entry.LanguageId == language?.LanguageId)?.Sprite is not { } sprite)
        {
            return false;
        }

        image?.Sprite = sprite;
        return true;
    }

    public void OnLanguageChanged() => needToUpdateImage = true;

    protected override void Wake()
    {
        image = Get<Picture>();
        DefaultSprite ??= image?.Sprite;
    }

    protected override void OnEnable()
    {
        LocalizationManager.Instance.OnLanguageChanged += OnLanguageChanged;
        UpdateImage();
    }

    protected override void OnDisable() => LocalizationManager.Instance.OnLanguageChanged -= OnLanguageChanged;

    protected override void Step()
    {
        if (needToUpdateImage)
        {
            UpdateImage();
        }
    }
}
