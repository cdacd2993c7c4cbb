namespace Pomvar;

/// <summary>The game's colours, sizes and durations.</summary>
public static class Theme
{
    public const float Margin = 48;
    public const float Gap = 24;
    public const float SmallGap = 12;
    public const float CardRadius = 44;
    public const float TileRadius = 36;
    public const float FieldRadius = 28;

    /// <summary>The thinnest line that still covers a pixel in a window 360 pixels wide.</summary>
    public const float Hairline = 3;

    /// <summary>The ring around the control that has the keyboard's focus, and the room between them.</summary>
    public const float FocusRingWidth = 6;
    public const float FocusRingGap = 8;

    /// <summary>The least that a finger is asked to hit.</summary>
    public const float Target = 96;
    public const float ButtonHeight = 112;
    public const float MainButtonHeight = 148;
    public const float FieldHeight = 108;
    public const float TopBarHeight = 184;
    public const float DialogWidth = 920;

    public const float SmallText = 28;
    public const float CaptionText = 32;
    public const float BodyText = 38;
    public const float HeadingText = 44;
    public const float TitleText = 54;
    public const float DisplayText = 120;

    public const float QuickTime = 0.12f;
    public const float EaseTime = 0.2f;
    public const float SlowTime = 0.4f;

    /// <summary>
    /// The pictures a second of slow motion that loops on its own, a few pixels a second, where more would look no different. All
    /// of it steps on the clock's beats of this rate, so that it all changes in the same frames.
    /// </summary>
    public const float AmbientPicturesPerSecond = Clock.AmbientRate;

    /// <summary>The room that the 300 x 250 ad takes at the foot of a screen, a <see cref="Gap"/> above the edge.</summary>
    public static readonly Vector2 MediumRectangle = new(600, 500);

    public static readonly Color Night = Color.Hex(0x241663);
    public static readonly Color DeepNight = Color.Hex(0x0C0A2A);
    public static readonly Color Violet = Color.Hex(0x8A5CFF);
    public static readonly Color CardTop = Color.Hex(0x33247F);
    public static readonly Color CardBottom = Color.Hex(0x231A5E);
    public static readonly Color Quiet = Color.Hex(0x46339E);

    /// <summary>A lighter patch on any background: pills, icon buttons, rows.</summary>
    public static readonly Color Glass = Color.White.WithAlpha(0.1f);

    /// <summary>A darker hollow in any background: fields, tracks, timers.</summary>
    public static readonly Color Well = Color.Hex(0x07051C, 0.45f);

    /// <summary>What dims the screen behind a dialog.</summary>
    public static readonly Color Veil = Color.Hex(0x05041A, 0.78f);

    /// <summary>Multiplies the gold of a button that cannot be used yet.</summary>
    public static readonly Color Dimmed = Color.Hex(0x8C86C8);

    public static readonly Color Text = Color.White;
    public static readonly Color SecondaryText = Color.Hex(0xB3ABE6);
    public static readonly Color FaintText = Color.Hex(0x8A82C0);

    /// <summary>What marks the field that is being edited.</summary>
    public static readonly Color Focus = Color.Hex(0xBFA6FF);

    /// <summary>Text on white, as on a ball.</summary>
    public static readonly Color Ink = Color.Hex(0x1B1247);
    public static readonly Color InkOnGold = Color.Hex(0x3A1D00);

    public static readonly Color GoldTop = Color.Hex(0xFFD95A);
    public static readonly Color GoldBottom = Color.Hex(0xFF9F1C);
    public static readonly Color GoldEdge = Color.Hex(0xB86200);
    public static readonly Color Success = Color.Hex(0x3DDC97);
    public static readonly Color Warning = Color.Hex(0xFF9AA2);
    public static readonly Color Blue = Color.Hex(0x2F7BF5);
    public static readonly Color Red = Color.Hex(0xF0424F);

    public static readonly Color Bronze = Color.Hex(0xDB8A4B);
    public static readonly Color Silver = Color.Hex(0xC3CCDD);
    public static readonly Color Gold = Color.Hex(0xFFC531);
    public static readonly Color Diamond = Color.Hex(0x6FE3F7);

    /// <summary>A type that is none of the four, as a number in the backend's answer could make, shows in no metal.</summary>
    public static Color Metal(DrawType type) => type switch
    {
        DrawType.bronzejackpot => Bronze,
        DrawType.silverjackpot => Silver,
        DrawType.goldjackpot => Gold,
        DrawType.diamondjackpot => Diamond,
        _ => Dimmed,
    };

    /// <summary>The metal, light enough for text and outlines on the night.</summary>
    public static Color Accent(DrawType type) => Metal(type).Lighten(0.28f);
}
