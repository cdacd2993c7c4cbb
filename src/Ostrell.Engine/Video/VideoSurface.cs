namespace Ostrell.Engine;

/// <summary>Shows the picture of one chosen player, in its proportions.</summary>
public sealed class VideoSurface : Graphic
{
    private (IVideoSource? Source, double? Time) shown;

    public VideoPlayer? Player { get; set => Change(ref field, value); }

    /// <summary>Fills the rectangle and crops the picture, instead of fitting all of it in.</summary>
    public bool Covers { get; set => Change(ref field, value); }

    protected internal override void Draw(Painter painter, Rect rect)
    {
        if (Player?.Source is { } source)
        {
            var picture = Covers ? rect.Cover(source.Size) : rect.Fit(source.Size);
            using var clip = painter.ClipTo(picture.Intersect(rect));
            painter.Alpha *= ShownColor.A;
            source.Draw(painter, picture);
        }
    }

    protected override void LateStep() => Change(ref shown, (Player?.Source, Player?.Source?.PictureTime));
}
