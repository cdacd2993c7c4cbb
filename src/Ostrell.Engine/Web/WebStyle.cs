namespace Ostrell.Engine;

/// <summary>The colours and sizes in which a web view sets every page.</summary>
public sealed record WebStyle
{
    /// <summary>The style of a view that is given none.</summary>
    public static WebStyle Default { get; } = new();

    public Color BackgroundTop { get; init; } = Color.Hex(0x241663);

    public Color BackgroundBottom { get; init; } = Color.Hex(0x0C0A2A);

    public Color Toolbar { get; init; } = Color.Hex(0x14073B);

    public Color Card { get; init; } = Color.Hex(0x2E2175);

    public Color Heading { get; init; } = Color.White;

    public Color Text { get; init; } = Color.Hex(0xDAD5F7);

    public Color SmallText { get; init; } = Color.Hex(0xB3ABE6);

    /// <summary>Links, list markers and the spinner.</summary>
    public Color Accent { get; init; } = Color.Hex(0xFFD95A);

    public Color ButtonTop { get; init; } = Color.Hex(0xFFD95A);

    public Color ButtonBottom { get; init; } = Color.Hex(0xFF9F1C);

    public Color ButtonText { get; init; } = Color.Hex(0x3A2000);

    /// <summary>A button that also has the class "quiet".</summary>
    public Color QuietButton { get; init; } = Color.Hex(0x4A35A8);

    /// <summary>The size of a paragraph; headings and spacing follow it.</summary>
    public float FontSize { get; init; } = 36;

    public float Margin { get; init; } = 48;

    public float Radius { get; init; } = 40;

    public float ButtonHeight { get; init; } = 120;

    public float ToolbarHeight { get; init; } = 140;
}
