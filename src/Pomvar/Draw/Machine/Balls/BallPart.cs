namespace Pomvar;

/// <summary>A part of a ball drawn over its halo, on an object of its own: its body and face, or the sparkles around it.</summary>
internal sealed class BallPart(BallRenderer ball, bool isBody) : Graphic
{
    // Keeps it in the scene wherever the ball's frame lies; its reach says where it draws.
    public override float Overhang => Viewport.Width;

    public override Rect Reach(Rect rect) =>
        ball.Frame is { } frame ? Rect.Around(rect.Center + frame.Center, new(ball.PartExtent(frame, isBody))) : default;

    /// <summary>Asks for it to be drawn anew where it stands, if it is drawn at all.</summary>
    public void Touch()
    {
        if (IsActiveAndEnabled)
        {
            RedrawInPlace();
        }
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (ball.Frame is not { } frame)
        {
            return;
        }

        var placed = frame with { Center = rect.Center + frame.Center };
        if (isBody)
        {
            ball.DrawBodyAndFace(painter, placed);
        }
        else
        {
            ball.DrawSparkles(painter, placed);
        }
    }
}
