using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>A component that draws in its object's rectangle: over its parent and earlier siblings, under its children.</summary>
public abstract class Graphic : VisualComponent
{
    public Color Color { get; set => Recolor(ref field, value); } = Color.White;

    /// <summary>A second factor on the colour, left to the control that the graphic belongs to.</summary>
    public Color Tint { get; set => Recolor(ref field, value); } = Color.White;

    /// <summary>Stops the pointer from reaching what lies beneath, even when transparent.</summary>
    public bool CatchesTaps { get; set => Change(ref field, value); }

    /// <summary>How far the drawing may reach beyond the rectangle; a graphic wholly out of sight is skipped.</summary>
    public virtual float Overhang => 0;

    /// <summary>Where it draws, in its object's coordinates, given the rectangle: by default that widened by <see cref="Overhang"/>.</summary>
    public virtual Rect Reach(Rect rect) => rect.Inflate(Overhang);

    /// <summary>
    /// A part of the rectangle, in its object's coordinates, where it paints nothing, as an outline leaves its inside: where it
    /// changes, what lies there is not drawn again. Empty by default.
    /// </summary>
    internal virtual Rect Hollow(Rect rect) => default;

    /// <summary>The radius of the corners that it leaves unpainted, which an opaque layer on its object does not hide.</summary>
    internal virtual float Corner => 0;

    protected Color ShownColor => Color * Tint;

    /// <summary>
    /// The colour that it paints at an opacity, in the display's 8 bits a channel, where its colour reaches the pixels only as
    /// that: a new colour of the same shade changes no pixel. Null where the colour may show otherwise.
    /// </summary>
    internal virtual SKColor? Shade(float alpha) => null;

    /// <summary>
    /// The number of the span of the list last drawn in which it lay, while that span is being compared with the items listed in
    /// its place, and its place there; see <see cref="Damage"/>.
    /// </summary>
    internal (int Span, int Place) Remembered { get; set; }

    // One whose colour shows only as its shade is drawn again only where that changed; see Damage.
    private void Recolor(ref Color field, Color value)
    {
        if (field == value)
        {
            return;
        }

        if (Shade(1) is null)
        {
            _ = Change(ref field, value);
        }
        else
        {
            field = value;
            RedrawShade();
        }
    }

    /// <summary>Draws in the object's own coordinates. It runs in every drawn frame, so it should not allocate.</summary>
    protected internal abstract void Draw(Painter painter, Rect rect);
}
