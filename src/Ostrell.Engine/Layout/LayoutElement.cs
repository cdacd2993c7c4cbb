namespace Ostrell.Engine;

/// <summary>An object's wishes towards the group that places it. They hold over what its content measures.</summary>
public sealed class LayoutElement : LayoutComponent
{
    private static readonly LayoutElement noWishes = new();

    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public float MinWidth { get; set => Change(ref field, value); }

    public float MinHeight { get; set => Change(ref field, value); }

    /// <summary>Its share of the room that the other children of a stack leave.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Its place across a stack, when that differs from the other children's.</summary>
    public Alignment? Align { get; set => Change(ref field, value); }

    /// <summary>The group leaves it where its anchors put it.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    internal bool IsFixed => Width is not null && Height is not null;

    internal static LayoutElement Of(SceneObject target) => Layout.Running<LayoutElement>(target) ?? noWishes;
}
