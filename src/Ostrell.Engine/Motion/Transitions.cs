namespace Ostrell.Engine;

/// <summary>Fades a subtree in and out, through an opacity group that is added when missing.</summary>
public sealed class FadeTransition() : Transition<float>(0, 1)
{
    private protected override float Value
    {
        get => Animated.GetOrAdd<OpacityGroup>().Alpha;
        set => Animated.GetOrAdd<OpacityGroup>().Alpha = value;
    }

    private protected override float Mix(float from, float to, float progress) => float.Lerp(from, to, progress);
}

/// <summary>Grows an object from a scale, and shrinks it back.</summary>
public sealed class ScaleTransition(float hidden = 0) : Transition<float>(hidden, 1)
{
    private protected override float Value
    {
        get => Animated.LocalScale.X;
        set => Animated.LocalScale = new(value);
    }

    private protected override float Mix(float from, float to, float progress) => float.Lerp(from, to, progress);
}

/// <summary>Slides an object in from an offset to where layout has put it, and out again.</summary>
public sealed class SlideTransition(float x, float y) : Transition<Vector2>(new(x, y), Vector2.Zero)
{
    private protected override Vector2 Value
    {
        get => Animated.Shift;
        set => Animated.Shift = value;
    }

    private protected override Vector2 Mix(Vector2 from, Vector2 to, float progress) => Vector2.Lerp(from, to, progress);
}

/// <summary>Moves an object between local positions. Its usual job is to travel to a given end, so it waits to be told.</summary>
public sealed class MoveTransition : Transition<Vector2>
{
    public MoveTransition()
        : base(Vector2.Zero, Vector2.Zero) => PlaysOnEnable = false;

    /// <summary>When set, the "out" phase ends at the centre of this node, wherever that goes.</summary>
    public Node? OutTarget { get; set; }

    private protected override Vector2 Value
    {
        get => Animated.LocalPosition;
        set => Animated.LocalPosition = value;
    }

    private protected override Vector2 OutDestination =>
        OutTarget is { IsDestroyed: false } target && Animated.Parent is { } parent
            ? parent.ToLocal(target.Object.WorldRect.Center)
            : base.OutDestination;

    private protected override Vector2 Mix(Vector2 from, Vector2 to, float progress) => Vector2.Lerp(from, to, progress);
}
