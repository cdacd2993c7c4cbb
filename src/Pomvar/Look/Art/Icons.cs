using Material.Icons;

namespace Pomvar;

/// <summary>White pictograms, to be tinted by the picture that shows them.</summary>
public static class Icons
{
    public static Func<MaterialIconKind, Sprite> Of { get; } =
        Art.Family<MaterialIconKind>(kind => new(24, 24, canvas => canvas.Shape(MaterialIconDataProvider.GetData(kind), Color.White)));

    /// <summary>The library's first use takes about 90 ms, which must not fall into a frame.</summary>
    public static void WarmUp() => _ = Background.Run(() => MaterialIconDataProvider.GetData(MaterialIconKind.Close));
}
