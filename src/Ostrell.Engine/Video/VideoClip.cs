namespace Ostrell.Engine;

/// <summary>A video drawn by code as a function of time. Players open it by the address "clip:" followed by its name.</summary>
/// <param name="framesPerSecond">How many pictures a second it shows; none says one for every frame of the app.</param>
public abstract class VideoClip(float width, float height, float seconds, float framesPerSecond = 0)
{
    public const string Scheme = "clip:";

    private static readonly Dictionary<string, Func<VideoClip>> Makers = [];

    /// <summary>The natural size, in units.</summary>
    public Vector2 Size { get; } = new(width, height);

    public float Seconds => seconds;

    public float FramesPerSecond => framesPerSecond;

    /// <summary>
    /// Where its pictures draw, between (0, 0) and <see cref="Size"/>; the rest stays clear. A change draws only there. A clip
    /// that shows through objects of the scene draws nowhere.
    /// </summary>
    public virtual Rect Reach => new(Vector2.Zero, Size);

    /// <summary>Names a clip. It is made each time a player opens it, so its sprites belong in static fields.</summary>
    public static void Register(string name, Func<VideoClip> make) => Makers[name] = make;

    /// <summary>Draws the picture of a time in seconds, from (0, 0) at the lower left to <see cref="Size"/>, without allocating.</summary>
    public virtual void Draw(Painter painter, float time)
    {
    }

    /// <summary>
    /// Shows the picture of a time in seconds through objects of the scene, which the renderer draws as it draws all others, in
    /// place of painting it: the stage is the object of the surface that shows the clip. It is called once for each new picture
    /// while something of the stage shows, before the frame is drawn, and should only set what changed. Such a clip draws
    /// nothing, so its <see cref="Reach"/> is empty.
    /// </summary>
    public virtual void Show(SceneObject stage, float time)
    {
    }

    internal static VideoClip Make(string name) =>
        Makers.TryGetValue(name, out var make) ? make() : throw new MediaException(MediaError.LoadFailed, $"no clip is named '{name}'");
}
