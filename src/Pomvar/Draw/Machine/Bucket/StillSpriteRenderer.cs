namespace Pomvar;

/// <summary>
/// Shows frames that stand still in the scene, each upright at one size, as the bucket's doors do: a frame is copied to whole
/// pixels from a picture prepared at its size, rather than scaled from a shared one in every picture that draws the bucket.
/// </summary>
public sealed class StillSpriteRenderer : SpriteRenderer
{
    protected override void DrawFrame(Painter painter, SpriteFrame frame)
    {
        if (frame.Degrees != 0)
        {
            base.DrawFrame(painter, frame);
            return;
        }

        var size = frame.Sprite.Size * frame.Width / frame.Sprite.Size.X;
        painter.Draw(frame.Sprite, Rect.Around(frame.Center, size), Color.WithAlpha(frame.Alpha));
    }
}
