namespace Ostrell.Engine;

/// <summary>The pictures of an opened video. The player owns the time, in milliseconds, and the source follows it.</summary>
internal interface IVideoSource : IDisposable
{
    double Duration { get; }

    Vector2 Size { get; }

    /// <summary>True until the picture of the time last sought can be drawn.</summary>
    bool IsSeeking { get; }

    bool HasFailed { get; }

    /// <summary>Changes whenever there is a new picture to draw.</summary>
    double PictureTime { get; }

    /// <summary>How long after a time the picture changes; zero when any later time may show another.</summary>
    double NextPictureIn(double time) => 0;

    void Seek(double time);

    /// <summary>Says whether any of its last picture showed, on the screen and not under what hides all beneath it.</summary>
    void SetSeen(bool isSeen)
    {
    }

    void Follow(double time, bool isPlaying);

    void Draw(Painter painter, Rect rect);

    /// <summary>Where a picture drawn in this rectangle may colour pixels.</summary>
    Rect Reach(Rect rect) => rect;

    /// <summary>Shows the last picture through the objects of a stage, for a source whose pictures are objects of the scene.</summary>
    void Show(SceneObject stage)
    {
    }
}
