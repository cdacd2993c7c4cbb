namespace Ostrell.BugReport;

/// <summary>Scrolls the tiled picture on its object.</summary>
public sealed class Scroller : Component
{
    private TiledPicture? rawImage;

    /// <summary>Tiles a second.</summary>
    public Vector2 Speed { get; set; }

    protected override void Wake() => rawImage = Get<TiledPicture>();

    protected override void Step() => rawImage?.Offset += Speed * Clock.DeltaTime;
}
