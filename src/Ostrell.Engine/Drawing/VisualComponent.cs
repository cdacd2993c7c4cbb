namespace Ostrell.Engine;

/// <summary>A component whose settings and switch change the picture.</summary>
public abstract class VisualComponent : Component
{
    /// <summary>Asks for a new picture; a frame in which nobody asks is not drawn.</summary>
    public void Redraw() => Owner?.Redraw();

    /// <summary>Stores a setting and, if it is a new value, asks for a new picture and returns true.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        field = value;
        Redraw();
        return true;
    }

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
