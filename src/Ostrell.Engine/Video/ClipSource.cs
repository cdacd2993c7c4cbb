namespace Ostrell.Engine;

/// <summary>Plays a clip drawn by code, which has a picture for any time at once.</summary>
internal sealed class ClipSource(VideoClip clip) : IVideoSource
{
    public double Duration => Math.Round(clip.Seconds * 1000d);

    public Vector2 Size => clip.Size;

    public bool IsSeeking => false;

    public bool HasFailed => false;

    public double PictureTime { get; private set; }

    public double NextPictureIn(double time) => clip.FramesPerSecond > 0 ? OnPicture(time) + (1000 / clip.FramesPerSecond) - time : 0;

    public void Seek(double time) => PictureTime = OnPicture(time);

    public void Follow(double time, bool isPlaying) => PictureTime = OnPicture(time);

    public void Draw(Painter painter, Rect rect)
    {
        painter.Transform = Matrix3x2.CreateScale(rect.Size / Size) * Matrix3x2.CreateTranslation(rect.Min) * painter.Transform;
        clip.Draw(painter, (float)(PictureTime / 1000));
    }

    public Rect Reach(Rect rect) => Within(rect, clip.Reach);

    public Rect Cover(Rect rect) => clip.Cover.IsEmpty ? default : Within(rect, clip.Cover);

    public void AddChanges(Rect rect, List<Rect> changes)
    {
        var first = changes.Count;
        clip.AddChanges(changes, (float)(PictureTime / 1000));
        for (var index = first; index < changes.Count; index++)
        {
            changes[index] = Within(rect, changes[index]);
        }
    }

    public void Dispose()
    {
    }

    private Rect Within(Rect rect, Rect part)
    {
        var scale = rect.Size / Size;
        return new(rect.Min + (part.Min * scale), part.Size * scale);
    }

    /// <summary>The start of the picture that shows at a time, so that the time changes only when the picture does.</summary>
    private double OnPicture(double time) =>
        clip.FramesPerSecond > 0 ? Math.Floor(time * clip.FramesPerSecond / 1000) * 1000 / clip.FramesPerSecond : time;
}
