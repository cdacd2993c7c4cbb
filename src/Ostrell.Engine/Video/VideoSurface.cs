namespace Ostrell.Engine;

/// <summary>Shows the picture of one chosen player, in its proportions.</summary>
public sealed class VideoSurface : Graphic
{
    private readonly List<Rect> changes = [];
    private (IVideoSource? Source, double? Time) shown;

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

    // A new picture of the same source needs drawing only where that source says it differs. One that the last picture did not
    // show needs none in every frame.
    protected override void LateStep()
    {
        Player?.Source?.SetSeen(Renderer.Shows(Object));
        var now = (Player?.Source, Player?.Source?.PictureTime);
        if (now.Source is { } source && now.Source == shown.Source && now.PictureTime != shown.Time)
        {
            shown = now;
            if (Owner is { } owner)
            {
                changes.Clear();
                source.AddChanges(owner.Rect.Fit(source.Size), changes);
                foreach (var part in changes)
                {
                    owner.Redraw(part);
                }
            }
        }
        else
        {
            Change(ref shown, now);
        }
    }
}
