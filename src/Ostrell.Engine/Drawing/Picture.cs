using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>How a sprite takes a rectangle of other proportions.</summary>
public enum PictureFit
{
    Stretch,

    /// <summary>Keeps its proportions and shows all of itself.</summary>
    Contain,

    /// <summary>Keeps its proportions and fills the rectangle, losing its edges.</summary>
    Cover,

    /// <summary>Keeps its border and stretches its middle.</summary>
    Sliced,
}

/// <summary>How a partly filled picture is revealed.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the top, clockwise.</summary>
    Radial,

    /// <summary>From the left, by narrowing the picture instead of cutting it, so that round ends stay round.</summary>
    Narrow,
}

/// <summary>Shows a sprite, multiplied by its colour; without one, a plain rectangle of that colour.</summary>
public class Picture(Sprite? sprite) : Graphic, IMeasurable
{
    public Picture()
        : this(null)
    {
    }

    public Sprite? Sprite
    {
        get;
        set
        {
            // A drum sets its balls' pictures in every frame, most often to the ones that they show.
            if (field == value)
            {
                return;
            }

            var resized = field?.Size != value?.Size;
            if (Change(ref field, value) && resized)
            {
                InvalidateLayout();
            }
        }
    } = sprite;

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set, as a control does for its states.</summary>
    public Sprite? OverrideSprite { get; set => Change(ref field, value); }

    public Sprite? ShownSprite => OverrideSprite ?? Sprite;

    public PictureFit Fit { get; set => Change(ref field, value); } = PictureFit.Contain;

    /// <summary>Rounds the corners; half the side or more makes a disc.</summary>
    public float CornerRadius { get; set => Change(ref field, value); }

    /// <summary>Above 1, the border of a sliced sprite is drawn thinner.</summary>
    public float PixelsPerUnitMultiplier { get; set => Change(ref field, value); } = 1;

    public FillMethod FillMethod { get; set => Change(ref field, value); }

    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Moves between pixels instead of from one to the next: smoother for slow drifts, a little softer and dearer.</summary>
    public bool Glides { get; set; }

    public void SetNaturalSize() => Object.Size = Sprite?.Size ?? Object.Size;

    public float MeasureWidth() => Sprite?.Size.X ?? 0;

    public float MeasureHeight(float width) => Sprite?.Size.Y ?? 0;

    // Its colour tints the prepared picture, or fills the rectangle, and its opacity is the paint's: all in 8 bits a channel.
    internal override SKColor? Shade(float alpha)
    {
        var color = ShownColor;
        return new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A * alpha));
    }

    protected internal override void Draw(Painter painter, Rect rect)
    {
        if (FillAmount >= 1)
        {
            DrawWhole(painter, rect);
        }
        else if (FillAmount > 0 && FillMethod == FillMethod.Narrow)
        {
            DrawWhole(painter, rect with { Size = new(Math.Max(rect.Width * FillAmount, rect.Height), rect.Height) });
        }
        else if (FillAmount > 0)
        {
            using var clip = ClipToFill(painter, rect);
            DrawWhole(painter, rect);
        }
    }

    private Painter.Scope ClipToFill(Painter painter, Rect rect)
    {
        if (FillMethod == FillMethod.Horizontal)
        {
            return painter.ClipTo(rect with { Size = rect.Size * new Vector2(FillAmount, 1) });
        }

        using var wedge = new SKPathBuilder();
        wedge.MoveTo(rect.Center.X, rect.Center.Y);
        wedge.ArcTo(Painter.ToSkia(Rect.Around(rect.Center, new(rect.Size.Length()))), 90, FillAmount * -360, forceMoveTo: false);
        using var outline = wedge.Detach();
        return painter.ClipTo(outline);
    }

    private void DrawWhole(Painter painter, Rect rect)
    {
        var color = ShownColor;
        if (ShownSprite is not { } shown)
        {
            painter.Fill(rect, color);
            return;
        }

        var sliceDensity = Fit == PictureFit.Sliced ? PixelsPerUnitMultiplier : 0;
        var art = new SpriteArt(shown, color.WithAlpha(1), Fit == PictureFit.Cover, CornerRadius, sliceDensity);
        painter.Draw(art, Fit == PictureFit.Contain ? rect.Fit(shown.Size) : rect, color.A, Glides);
    }
}
