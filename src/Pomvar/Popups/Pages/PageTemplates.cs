using Ostrell.Consent;
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>The game's look for web pages, among them those that the framework opens by itself.</summary>
public static class PageTemplates
{
    private static readonly Sprite ring = new(100, 100, canvas => canvas.Disc(50, 50, 43, Brush.Line(Color.White, 11)));

    public static Template<CircularProgress> ConsentLoader { get; } = new(loader =>
    {
        loader.Determinate = false;
        return Ui.Veil().OnLayer(Layers.Pages).With(
            Ui.Image(ring, 160).Colored(Theme.Glass),
            loader.TargetImage = new Picture(ring) { FillMethod = FillMethod.Radial, Color = Theme.GoldTop }.Sized(160));
    });

    public static Template<WebviewManager> Window { get; } = new(window => window.WebView = Page());

    /// <summary>A page with a cross in its corner, so that none can trap the player.</summary>
    public static WebView Page() =>
        new WebView().Configure(view => view.Frame.With(Ui.CloseButton(view.RequestClose).CenterOn(Anchor.TopRight, -92, -92)));

    public static void Register()
    {
        WebView.Layer = Layers.Pages;
        Resources.Register(ConsentManager.LoaderPath, () => ConsentLoader);
        Resources.Register(WebviewManager.TemplatePath, () => Window);
    }
}
