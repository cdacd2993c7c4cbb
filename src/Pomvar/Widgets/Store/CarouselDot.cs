namespace Pomvar;

/// <summary>A page dot that is opaque for the current page and faint for the others.</summary>
public sealed class CarouselDot(Graphic image) : Component
{
    public float RestAlpha { get; set; } = 0.35f;

    public void SetCurrent(bool current) => image.Color = image.Color.WithAlpha(current ? 1 : RestAlpha);
}
