namespace Pomvar;

/// <summary>The sorting layers of the game's canvases, from the bottom.</summary>
public static class Layers
{
    public const int Screens = 100;
    public const int AdViews = 150;
    public const int Tutorials = 200;
    public const int Loader = 300;
    public const int Offers = 400;
    public const int Popups = 500;
    public const int Picker = 600;
    public const int Toasts = 700;
    public const int Pages = 800;

    /// <summary>A full-screen ad covers even a web page.</summary>
    public const int Ads = 20_000;
}
