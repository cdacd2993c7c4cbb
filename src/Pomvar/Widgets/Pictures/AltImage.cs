using Ostrell.Cache;

namespace Pomvar;

/// <summary>Shows one of several built-in pictures, or a remote one for which they stand in.</summary>
public sealed class AltImage : Component
{
    private Color originalColor = Color.White;

    public Sprite[] DefaultPictures { get; set; } = [];

    /// <summary>An address that contains any of these is not loaded.</summary>
    public string[] ForbiddenUrlContent { get; set; } = [];

    public ImageLoader? ImageLoader { get; set; }

    /// <summary>By default the picture on its own object. It may be pointed at another at any time.</summary>
    public Picture? ImageField { get => field ?? Get<Picture>(); set; }

    /// <summary>Shows the default picture of that index, or none below 0. True when the address is being loaded.</summary>
    public bool Setup(string? url, int defaultToUse)
    {
        // The loader shows its own default whenever it is enabled, so that must be the chosen one even without an address.
        var fallback = DefaultPictures.ElementAtOrDefault(defaultToUse);
        ImageLoader?.DefaultSprite = fallback;
        ImageLoader?.OnErrorSprite = fallback ?? ImageLoader.OnErrorSprite;
        ImageLoader?.SetUrl("");
        if (ImageField is not { } image)
        {
            return false;
        }

        (image.Color, image.Sprite) = (originalColor, fallback);
        if (defaultToUse < DefaultPictures.Length)
        {
            image.Enabled = defaultToUse >= 0;
        }

        if (string.IsNullOrWhiteSpace(url) || ForbiddenUrlContent.Any(url.Contains) || ImageLoader is null)
        {
            return false;
        }

        ImageLoader.SetUrl(url);
        return true;
    }

    protected override void OnEnable()
    {
        if (ImageField is { Color: var color })
        {
            originalColor = color.A == 0 ? color.WithAlpha(1) : color;
        }
    }
}
