namespace Ostrell.Engine;

/// <summary>A page's picture. It takes no room until it has arrived, and never more than the page's width.</summary>
internal sealed class WebPicture(Uri address, int? widthInPage) : Picture, IMeasurable
{
    // Pages are written for a phone about this many of their pixels wide.
    private const float UnitsPerPagePixel = Viewport.Width / 400;
    private const int CacheLimit = 32;

    private static readonly Dictionary<Uri, Texture> cache = [];

    public static void ClearCache() => cache.Clear();

    float IMeasurable.MeasureWidth() => Sprite is null ? 0 : (widthInPage ?? Sprite.Size.X) * UnitsPerPagePixel;

    float IMeasurable.MeasureHeight(float width) => Sprite is null ? 0 : width * Sprite.Size.Y / Sprite.Size.X;

    protected override void Wake() => _ = Load();

    private static async Task<Texture?> Download(Uri address)
    {
        try
        {
            return Texture.Decode((await WebFetcher.Fetch(address)).Body);
        }
        catch (HttpRequestException)
        {
            return null;
        }
    }

    private async Task Load()
    {
        if ((cache.GetValueOrDefault(address) ?? await Background.Run(() => Download(address))) is not { } texture)
        {
            Log.Warning($"A page's picture could not be loaded: {address.GetLeftPart(UriPartial.Path)}");
            return;
        }

        if (cache.Count >= CacheLimit)
        {
            ClearCache();
        }

        Sprite = cache[address] = texture;
    }
}
