using Ostrell.Cache;

namespace Pomvar;

/// <summary>Shows a prize's picture, or a pile of points with its amount, over the whole screen until it is tapped.</summary>
public sealed partial class ImagePreview : Component
{
    private ImageLoader imageLoader = null!;
    private Label zintPointsText = null!;

    public void LoadImage(string? url)
    {
        zintPointsText.SetActive(false);
        imageLoader.SetUrl(url);
    }

    public void LoadImage(Sprite? img, int zintPoint)
    {
        imageLoader.SetDefaultSprite(img);
        imageLoader.Reload();
        zintPointsText.SetActive(true);
        zintPointsText.Text = zintPoint.InShort();
    }

    public void Close()
    {
        Log.Info("close");
        Object.Destroy();
    }
}
