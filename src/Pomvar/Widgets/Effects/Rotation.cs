namespace Pomvar;

/// <summary>Keeps its object turning.</summary>
public sealed class Rotation : Component
{
    /// <summary>Degrees a second around the horizontal axis, the vertical axis and the axis that faces the viewer.</summary>
    public Vector3 Values { get; set; }

    protected override void Step()
    {
        var turn = Values * Clock.DeltaTime;
        Object.Tilt = new((Object.Tilt.X + turn.X) % 360, (Object.Tilt.Y + turn.Y) % 360);
        Object.LocalRotation = (Object.LocalRotation + turn.Z) % 360;
    }
}
