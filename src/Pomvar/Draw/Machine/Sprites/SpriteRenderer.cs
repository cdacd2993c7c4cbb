namespace Pomvar;

/// <summary>Shows one frame, which may lie anywhere around the object.</summary>
public class SpriteRenderer : Graphic
{
    public SpriteFrame? Frame { get; set => Change(ref field, value); }

    // Keeps it in the scene wherever its frame lies; its reach says where it draws.
    public override float Overhang => Viewport.Width;

    /// <summary>Around the frame, as wide as its picture's diagonal, for a picture turned any way still fits.</summary>
    public override Rect Reach(Rect rect) => Frame is { } frame ? Rect.Around(rect.Center + frame.Center, new(Extent(frame))) : default;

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

    /// <summary>The width of the square around a frame's middle within which it draws.</summary>
    protected virtual float Extent(SpriteFrame frame) => frame.Width * float.Hypot(1, frame.Sprite.Size.Y / frame.Sprite.Size.X);

    protected virtual void DrawFrame(Painter painter, SpriteFrame frame) => painter.DrawMoving(
        frame.Sprite, frame.Center, frame.Sprite.Size * frame.Width / frame.Sprite.Size.X, Color.WithAlpha(frame.Alpha), frame.Degrees);
}
