namespace Ostrell.Engine;

/// <summary>Shows the picture of one chosen player, in its proportions.</summary>
public sealed class VideoSurface : Graphic
{
    private (IVideoSource? Source, double? Time) shown;

    /// <summary>The picture last shown through the objects of the surface's own object.</summary>
    private (IVideoSource? Source, double? Time) staged;

    public VideoPlayer? Player { get; set => Change(ref field, value); }

    /// <summary>Within the picture, where its source draws.</summary>
    public override Rect Reach(Rect rect) => Player?.Source is { } source ? source.Reach(rect.Fit(source.Size)) : default;

    protected internal override void Draw(Painter painter, Rect rect)
    {
        if (Player?.Source is { } source)
        {
            var picture = rect.Fit(source.Size);
            using var clip = painter.ClipTo(picture);
            painter.Alpha *= ShownColor.A;
            source.Draw(painter, picture);
        }
    }

    // A new picture of the same source needs drawing only where that source draws. One that the last picture did not show
    // needs none in every frame, and one shown through objects of the scene sets them only while they show: hidden, they would
    // be stepped and painted for nothing.
    protected override void LateStep()
    {
        var isSeen = Renderer.Shows(Object);
        Player?.Source?.SetSeen(isSeen);
        var now = (Player?.Source, Player?.Source?.PictureTime);
        if (isSeen && now.Source is { } staging && now != staged)
        {
            staged = now;
            staging.Show(Object);
        }

        if (now.Source is { } source && now.Source == shown.Source && now.PictureTime != shown.Time)
        {
            shown = now;
            if (Owner is { } owner && source.Reach(owner.Rect.Fit(source.Size)) is { IsEmpty: false } reach)
            {
                owner.Redraw(reach);
            }
        }
        else
        {
            Change(ref shown, now);
        }
    }
}
