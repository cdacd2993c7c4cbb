namespace Ostrell.Cache;

public partial class ImageLoader
{
    private float fadeTimeLeft;

    /// <summary>The element that shows the picture; by default the one on this object.</summary>
    public Picture? Image { get; set; }

    /// <summary>When off, the picture is stretched. An element that is set to cover its rectangle keeps doing so.</summary>
    public bool KeepAspectRatio { get; set; } = true;

    /// <summary>Shrinks the element to the picture's proportions, and centres it.</summary>
    public bool FitToContent { get; set; }

    /// <summary>The opacity at the start of every load. A fade starts only from 0.</summary>
    public float InitialAlpha { get; set; }

    public float FadeDuration { get; set; }

    /// <summary>Tints the picture; its alpha plays no part.</summary>
    public Color FinalColor { get; set; } = Color.White;

    private Vector2 FittedSize => GetImage() switch
    {
        { Sprite: { } sprite } image => image.Object.Rect.Fit(sprite.Size).Size,
        var image => image?.Object.Size ?? Vector2.Zero,
    };

    public Picture? GetImage() => Image ??= Get<Picture>();

    public float GetWidth() => FittedSize.X;

    public float GetHeight() => FittedSize.Y;

    public void SetSprite(Sprite? sprite)
    {
        if (GetImage() is not { } image || (image.Sprite = sprite) is null)
        {
            return;
        }

        image.Fit = !KeepAspectRatio ? PictureFit.Stretch : image.Fit == PictureFit.Cover ? PictureFit.Cover : PictureFit.Contain;
        if (FitToContent)
        {
            var size = FittedSize;
            image.Object.AnchorMin = image.Object.AnchorMax = image.Object.Pivot = Anchor.Center;
            image.Object.Size = size;
        }

        image.Color = FinalColor.WithAlpha(image.Color.A);
        FadeIn();
    }

    public void SetAlpha(float alpha)
    {
        if (GetImage() is { } image)
        {
            image.Color = image.Color.WithAlpha(alpha);
        }
    }

    public void FadeIn()
    {
        var startsFade = FadeDuration > 0 && fadeTimeLeft <= 0 && GetImage()?.Color.A == 0;
        if (startsFade)
        {
            fadeTimeLeft = FadeDuration;
        }

        SetAlpha(startsFade ? InitialAlpha : 1);
    }

    protected override void Step()
    {
        if (FadeDuration > 0 && fadeTimeLeft > 0)
        {
            fadeTimeLeft -= Clock.DeltaTime;
            SetAlpha(Math.Clamp(1 - (fadeTimeLeft / FadeDuration), 0, 1));
        }
    }

    private void SetSpriteIfAny(Sprite? sprite)
    {
        if (sprite is not null)
        {
            SetSprite(sprite);
        }
    }

    private Sprite? ReplaceIfShown(Sprite? former, Sprite? next)
    {
        if (GetImage() is { } image && image.Sprite == former)
        {
            image.Sprite = next;
        }

        return next;
    }
}
