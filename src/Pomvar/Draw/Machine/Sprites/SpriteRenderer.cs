namespace Pomvar;

/// <summary>Shows one frame, which may lie anywhere around the object.</summary>
public class SpriteRenderer : Graphic
{
    public SpriteFrame? Frame { get; set => Change(ref field, value); }

    public override float Overhang => Viewport.Width;

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Frame is { } frame)
        {
            DrawFrame(painter, frame with { Center = rect.Center + frame.Center });
        }
    }

    protected virtual void DrawFrame(Painter painter, SpriteFrame frame) => painter.DrawMoving(
        frame.Sprite, frame.Center, frame.Sprite.Size * frame.Width / frame.Sprite.Size.X, Color.WithAlpha(frame.Alpha), frame.Degrees);
}
