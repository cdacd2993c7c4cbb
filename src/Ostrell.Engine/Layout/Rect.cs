namespace Ostrell.Engine;

/// <summary>An upright rectangle, given by its lower left corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new(x, y), new(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + (Size / 2);

    public float Width => Size.X;

    public float Height => Size.Y;

    public bool IsEmpty => !(Size.X > 0 && Size.Y > 0);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersect(Rect other) => Between(Vector2.MaxNative(Min, other.Min), Vector2.MinNative(Max, other.Max));

    public Rect Inflate(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    public Rect Inset(Insets insets) => new(Min + new Vector2(insets.Left, insets.Bottom), Size - insets.Total);

    /// <summary>The largest centred rectangle of the given proportions that fits inside this one.</summary>
    public Rect Fit(Vector2 proportions) => Around(Center, proportions * Math.Min(Width / proportions.X, Height / proportions.Y));

    /// <summary>The smallest centred rectangle of the given proportions that covers this one.</summary>
    public Rect Cover(Vector2 proportions) => Around(Center, proportions * Math.Max(Width / proportions.X, Height / proportions.Y));

    /// <summary>The upright bounds of this rectangle after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        (Vector2.Abs(new(matrix.M11, matrix.M12)) * Width) + (Vector2.Abs(new(matrix.M21, matrix.M22)) * Height));
}
