/*
 * Turns a changed setting or switch into a request for new layout.
 */
namespace Ostrell.Engine;

/// <summary>A component whose settings and switch affect layout.</summary>
public abstract class LayoutComponent : Component
{
    private protected void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            OnSwitched();
        }
    }

    private protected override void OnSwitched()
    {
        Layout.Invalidate(Owner);
        // Needed because the climb from the owner stops there once it floats or is fixed.
        Layout.Invalidate(Owner?.Parent);
    }
}
