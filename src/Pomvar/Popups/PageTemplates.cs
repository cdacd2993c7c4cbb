/*
 * Supplies the loader and the window that the framework shows for its own pages. Register ties
 * both templates to the framework's resource paths, so it has to run before either is looked up
 * there.
 */
using Ostrell.Consent;
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>The game's look for the web pages that the framework opens by itself.</summary>
public static class PageTemplates
{
    private static readonly Sprite ring = new(100, 100, canvas => canvas.Disc(50, 50, 43, Brush.Line(Color.White, 11)));

    public static Template<CircularProgress> ConsentLoader { get; } = new(loader =>
    {
        loader.Determinate = false;
        // The same ring is used twice, as a glassy track and as the golden arc that the loader
        // fills.
        return Ui.Veil().OnLayer(Layers.Pages).With(
            Ui.Image(ring, 160).Colored(Theme.Glass),
            loader.TargetImage = new Picture(ring) { FillMethod = FillMethod.Radial, Color = Theme.GoldTop }.Sized(160));
    });

    public static Template<WebviewManager> Window { get; } = new(window =>
    {
        window.WebView = new();
        window.WebView.Frame.With(Ui.CloseButton(window.WebView.RequestClose).CenterOn(Anchor.TopRight, -92, -92));
        return window.WebView;
    });

    public static void Register()
    {
        Resources.Register(ConsentManager.LoaderPath, () => ConsentLoader);
        Resources.Register(WebviewManager.TemplatePath, () => Window);
    }
}
