namespace Pomvar;

/// <summary>Multiplies the colour of every graphic on and below its object by one tint, until it is destroyed.</summary>
public sealed class ColorGroup : Component
{
    private readonly Dictionary<Graphic, Color> originalColors = [];
    private Graphic[]? graphics;
    private Color oldColor;

    public Color Color { get; set; } = Color.White;

    public bool ApplyOnImages { get; set; } = true;

    /// <summary>Raw images are those made of pixels: downloaded pictures and videos.</summary>
    public bool ApplyOnRawImages { get; set; } = true;

    public bool ApplyOnTexts { get; set; } = true;

    /// <summary>Collects the graphics the first time; those that come later are not tinted.</summary>
    public void Initialize()
    {
        if (graphics is null)
        {
            RefreshRenderList();
        }
    }

    public void RefreshRenderList() => graphics = [.. GetAllInChildren<Graphic>(includeInactive: true).Where(AppliesTo)];

    public void RefreshColor()
    {
        Initialize();
        foreach (var graphic in graphics!.Where(AppliesTo))
        {
            originalColors.TryAdd(graphic, graphic.Color);
            graphic.Color = originalColors[graphic] * Color;
        }

        oldColor = Color;
    }

    protected override void Wake() => RefreshColor();

    protected override void Step()
    {
        if (!Color.IsCloseTo(oldColor))
        {
            RefreshColor();
        }
    }

    protected override void OnDestroy()
    {
        Color = Color.White;
        RefreshColor();
    }

    private bool AppliesTo(Graphic graphic) => graphic switch
    {
        Label => ApplyOnTexts,
        VideoSurface or Picture { Sprite: Texture } => ApplyOnRawImages,
        _ => ApplyOnImages,
    };
}
