namespace Ostrell.Engine;

/// <summary>Gives an object the size that its content wants. Inside a group, the group decides instead.</summary>
public sealed class FitContent : LayoutComponent
{
    public bool Horizontal { get; set => Change(ref field, value); }

    public bool Vertical { get; set => Change(ref field, value); } = true;

    internal void Apply()
    {
        var delta = Object.SizeDelta;
        var anchorSpan = Object.Size - delta;
        var width = Horizontal ? Layout.PreferredWidth(Object) : Object.Size.X;
        Object.SizeDelta = new(
            Horizontal ? width - anchorSpan.X : delta.X,
            Vertical ? Layout.PreferredHeight(Object, width) - anchorSpan.Y : delta.Y);
    }
}
