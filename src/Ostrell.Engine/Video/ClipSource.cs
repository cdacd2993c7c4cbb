namespace Ostrell.Engine;

/// <summary>
/// Plays a clip drawn by code, which has a picture for any time at once. One of a few pictures a second changes picture on the
/// clock's beats of its rate, whenever it started, so that it shares its frames with all else that steps on them. One that
/// cannot be seen changes picture at most on the ambient beats, and asks for no frame.
/// </summary>
internal sealed class ClipSource(VideoClip clip) : IVideoSource
{
    private bool isUnseen;

    public double Duration => Math.Round(clip.Seconds * 1000d);

    public Vector2 Size => clip.Size;

    public bool IsSeeking => false;

    public bool HasFailed => false;

    public double PictureTime { get; private set; }

    /// <summary>Pictures a second; none for one in every frame.</summary>
    private float Rate => clip.FramesPerSecond > 0 ? clip.FramesPerSecond : isUnseen ? Clock.AmbientRate : 0;

    public double NextPictureIn(double time) => isUnseen ? double.PositiveInfinity : Rate > 0 ? Clock.UntilBeat(Rate) * 1000 : 0;

    public void SetSeen(bool isSeen) => isUnseen = !isSeen;

    public void Seek(double time) => PictureTime = OnPicture(time);

    // While it plays, its time runs with the clock's, so its time at the last beat changes only on beats; rounded, since the two
    // add up their frames apart.
    public void Follow(double time, bool isPlaying) => PictureTime = isPlaying ? OnBeat(time) : OnPicture(time);

    public void Draw(Painter painter, Rect rect)
    {
        painter.Transform = Matrix3x2.CreateScale(rect.Size / Size) * Matrix3x2.CreateTranslation(rect.Min) * painter.Transform;
        clip.Draw(painter, (float)(PictureTime / 1000));
    }

    public Rect Reach(Rect rect) => Within(rect, clip.Reach);

    public void Show(SceneObject stage) => clip.Show(stage, (float)(PictureTime / 1000));

    public void Dispose()
    {
    }

    private Rect Within(Rect rect, Rect part)
    {
        var scale = rect.Size / Size;
        return new(rect.Min + (part.Min * scale), part.Size * scale);
    }

    private double OnBeat(double time) => Rate > 0 ? Math.Max(Math.Round(time - ((Clock.Time - Clock.LastBeat(Rate)) * 1000), 2), 0) : time;

    /// <summary>The start of the picture that shows at a time, so that the time changes only when the picture does.</summary>
    private double OnPicture(double time) => Rate > 0 ? Math.Floor(time * Rate / 1000) * 1000 / Rate : time;
}
