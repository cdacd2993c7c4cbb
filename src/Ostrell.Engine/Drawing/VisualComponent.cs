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
        if (Owner is { ActiveInHierarchy: true } owner && IsActiveAndEnabled && listed is { } before && before == Listed)
        {
            Renderer.Repaint(owner);
        }
        else
        {
            Redraw();
        }

        return true;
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
