namespace Ostrell.Engine;

/// <summary>Plays a clip drawn by code, which has a picture for any time at once.</summary>
internal sealed class ClipSource(VideoClip clip) : IVideoSource
{
    public double Duration => Math.Round(clip.Seconds * 1000d);

    public Vector2 Size => clip.Size;

    public bool IsSeeking => false;

    public bool HasFailed => false;

    public double PictureTime { get; private set; }

    public void Seek(double time) => PictureTime = time;

    public void Follow(double time, bool isPlaying) => PictureTime = time;

    public void Draw(Painter painter, Rect rect)
    {
        painter.Transform = Matrix3x2.CreateScale(rect.Size / Size) * Matrix3x2.CreateTranslation(rect.Min) * painter.Transform;
        clip.Draw(painter, (float)(PictureTime / 1000));
    }

    public void Dispose()
    {
    }
}
