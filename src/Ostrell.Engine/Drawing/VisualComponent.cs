namespace Ostrell.Engine;

/// <summary>A component whose settings and switch change the picture.</summary>
public abstract class VisualComponent : Component
{
    /// <summary>Asks for a new picture; a frame in which nobody asks is not drawn.</summary>
    public void Redraw() => Owner?.Redraw();

    /// <summary>Stores a setting and, if it is a new value, asks for a new picture and returns true.</summary>
    /// <remarks>
    /// A graphic's new colour, picture or text leaves the display list as it is, and only its own place is drawn again. What
    /// decides whether it is listed at all, its overhang or whether it catches taps, lists the scene anew.
    /// </remarks>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        var listed = Listed;
        field = value;
        if (listed is { } before && before == Listed)
        {
            RedrawInPlace();
        }
        else
        {
            Redraw();
        }

        return true;
    }

    /// <summary>
    /// Asks for a new picture in which this graphic looks different where it is listed: what decides whether it is listed, its
    /// overhang and its catching of taps, has not changed.
    /// </summary>
    protected void RedrawInPlace()
    {
        if (Owner is { ActiveInHierarchy: true } owner && IsActiveAndEnabled)
        {
            Renderer.Repaint(owner);
        }
        else
        {
            Redraw();
        }
    }

    /// <summary>
    /// As <see cref="RedrawInPlace()"/>, where only its colour changed: the picture is drawn again only where its shade, to the
    /// display's 8 bits a channel, changed too.
    /// </summary>
    private protected void RedrawShade()
    {
        if (Owner is { ActiveInHierarchy: true } owner && IsActiveAndEnabled)
        {
            Renderer.Recolor(owner);
        }
        else
        {
            Redraw();
        }
    }

    /// <summary>As <see cref="RedrawInPlace()"/>, where only a part of the owner, in its own coordinates, looks different.</summary>
    protected void RedrawInPlace(Rect part)
    {
        if (Owner is { ActiveInHierarchy: true } owner && IsActiveAndEnabled)
        {
            Renderer.Repaint(owner, part);
        }
        else
        {
            Redraw();
        }
    }

    // What the display list takes from a graphic, besides its switch.
    private (float Overhang, bool CatchesTaps)? Listed => this is Graphic graphic ? (graphic.Overhang, graphic.CatchesTaps) : null;

    /// <summary>Reports that the content wants another size.</summary>
    protected void InvalidateLayout() => Layout.Invalidate(Owner);

    private protected override void OnSwitched()
    {
        Redraw();
        if (this is IMeasurable)
        {
            InvalidateLayout();
        }
    }
}
