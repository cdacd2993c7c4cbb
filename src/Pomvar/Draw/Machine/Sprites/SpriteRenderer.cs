namespace Pomvar;

/// <summary>Shows one frame, which may lie anywhere around the object.</summary>
public class SpriteRenderer : Graphic
{
    public SpriteFrame? Frame { get; set => Change(ref field, value); }

    public override float Overhang => Viewport.Width;

    /// <summary>Has the pictures of an animation prepared ahead. Every tenth frame meets all the sizes that it passes.</summary>
    public void Rehearse(SpriteFrame[] frames) => Renderer.Rehearse(painter =>
    {
        for (var index = 0; index < frames.Length; index += 10)
        {
            DrawFrame(painter, frames[index]);
        }
    });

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
