namespace Ostrell.BugReport;

/// <summary>Scrolls the tiled picture on its object.</summary>
public sealed class Scroller : Component
{
    private TiledPicture? rawImage;

    /// <summary>Tiles a second.</summary>
    public Vector2 Speed { get; set; }

    protected override void Wake() => rawImage = Get<TiledPicture>();

    // The scroll is a loop of a second, and so steps on the ambient beats; each step adds the time since the last one.
    protected override void Begin()
    {
        var last = 0f;
        this.ValueTo(0, 1, 1, second =>
        {
            rawImage?.Offset += Speed * ((second - last + 1) % 1);
            last = second;
        }, Ease.Linear).Loop();
    }
}
