namespace Pomvar;

/// <summary>Shows a frame's number on a sphere of the ball's colour, whose light stays put while the number rolls.</summary>
public sealed class BallRenderer : SpriteRenderer
{
    private const float HaloScale = 1.7f;
    private const float HaloSpin = -24;

    public bool IsBlue { get; set => Change(ref field, value); } = true;

    protected override void DrawFrame(Painter painter, SpriteFrame frame)
    {
        var glory = Math.Min((frame.Width - MachineLayout.BallWidth) / (BallFrames.ShownWidth - MachineLayout.BallWidth), 1);
        if (glory > 0)
        {
            base.DrawFrame(painter, new(MachineArt.Halo(IsBlue), frame.Width * HaloScale, frame.Center, (float)(Clock.Time * HaloSpin % 360), glory));
        }

        base.DrawFrame(painter, frame with { Sprite = MachineArt.BallBody(IsBlue), Degrees = 0 });
        base.DrawFrame(painter, frame with { Width = frame.Width * MachineArt.FaceScale });
    }
}
