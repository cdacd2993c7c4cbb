namespace Pomvar;

/// <summary>Where the machine's pieces lie, from its lower left corner. The clips, the balls' frames and the bucket all go by it.</summary>
public static class MachineLayout
{
    public const float Width = 1080;
    public const float Height = 910;

    public const float GlassRadius = 284;

    /// <summary>The outer edge of the ring of bulbs that holds the glass.</summary>
    public const float RimRadius = 318;

    /// <summary>The middle of the chute, which runs around the drum from its top to its right side.</summary>
    public const float ChuteRadius = 352;
    public const float ChuteWidth = 68;

    public const float BucketRadius = 156;
    public const float SlotRingRadius = 112;

    /// <summary>The width of a ball in the drum, the chute and the bucket.</summary>
    public const float BallWidth = 66;

    public static Vector2 Drum => new(540, 505);

    /// <summary>The height of the stand under the drum, where its column meets the rim.</summary>
    public static float StandTop => Drum.Y - 260;

    public static Vector2 Bucket => new(878, 168);

    /// <summary>The top of the bucket's ring, where a ball lands.</summary>
    public static Vector2 Landing => Bucket + Polar(90, SlotRingRadius);

    /// <summary>A step in a direction, counter-clockwise from the right.</summary>
    public static Vector2 Polar(float degrees, float length)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin) * length;
    }
}
