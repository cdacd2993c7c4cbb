namespace Pomvar;

public static partial class Art
{
    public const float TitleLogoWidth = 912;

    /// <summary>How far below the top the logo of the <see cref="TitleCard"/> is centred.</summary>
    public const float TitleLogoHeight = 680;

    /// <summary>The game's name under three of its balls.</summary>
    public static Sprite Logo { get; } = new(760, 480, canvas =>
    {
        canvas.Stamp(Ball(7, isBlue: true), 200, 160, 150, degrees: -16);
        canvas.Stamp(Ball(42, isBlue: false), 560, 160, 150, degrees: 14);
        canvas.Stamp(Medal!(DrawType.goldjackpot), 380, 130, 240);
        canvas.Caption("Zintor", 380, 380, 200, Theme.GoldEdge);
        canvas.Caption("Zintor", 380, 370, 200, Brush.Vertical(290, 450, Theme.GoldTop.Lighten(0.4f), Theme.GoldTop, Theme.GoldBottom));
    });

    /// <summary>The loading screen without its words and its bar.</summary>
    public static Sprite TitleCard { get; } = new(Viewport.Width, Viewport.Height, canvas =>
    {
        canvas.Stamp(Stage!, Viewport.Width / 2, Viewport.Height / 2, Viewport.Width);
        canvas.Stamp(Logo, Viewport.Width / 2, TitleLogoHeight, TitleLogoWidth);
    });

    /// <summary>The window's icon.</summary>
    public static Sprite AppIcon { get; } = new(128, 128, canvas =>
    {
        canvas.Box(0, 0, 128, 128, 28, Brush.Vertical(0, 128, Theme.Violet, Theme.Night));
        canvas.Stamp(Medal!(DrawType.goldjackpot), 64, 64, 100);
    });
}
