namespace Ostrell.Engine;

// World coordinates are the viewport's units, so they are also screen and pointer coordinates.
public sealed partial class SceneObject
{
    /// <summary>The pivot's position in the parent's own coordinates.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot's position in the world.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>A displacement on top of the position, which layout leaves alone: the way to animate a child of a stack.</summary>
    public Vector2 Shift { get; set => Move(ref field, value); }

    public Vector2 LocalScale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set => Move(ref field, value); }

    /// <summary>Degrees around the horizontal and the vertical axis, seen without perspective.</summary>
    public Vector2 Tilt { get; set => Move(ref field, value); }

    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    public float WorldRotation => LocalRotation + (Parent?.WorldRotation ?? 0);

    /// <summary>The smallest upright rectangle of the world that holds this one.</summary>
    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    /// <summary>A scale around the centre that only drawing sees: a pressed control shrinks, but not from under the pointer.</summary>
    internal float Squeeze { get; set => Move(ref field, value); } = 1;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var scale = LocalScale;
            if (Tilt != Vector2.Zero)
            {
                scale *= Vector2.Cos(Vector2.DegreesToRadians(new Vector2(Tilt.Y, Tilt.X)));
            }

            var matrix = Matrix3x2.CreateScale(scale);
            if (LocalRotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            }

            matrix.Translation = LocalPosition + Shift;
            return matrix;
        }
    }

    private Pose WorldPose
    {
        get => new(Position, size, WorldScale, WorldRotation);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            Size = value.Size;
            Position = value.Position;
            LocalScale = inherited.X * inherited.Y == 0 ? LocalScale : value.Scale / inherited;
            LocalRotation = value.Rotation - (Parent?.WorldRotation ?? 0);
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's own coordinates; the origin when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private readonly record struct Pose(Vector2 Position, Vector2 Size, Vector2 Scale, float Rotation);
}
