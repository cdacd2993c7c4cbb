namespace Pomvar;

public static partial class Art
{
    /// <summary>A plain square, for what needs a sprite but only shows a colour.</summary>
    public static Sprite White { get; } = new(1, 1, canvas => canvas.DrawColor(Color.White));

    public static Sprite OtherPageDot { get; } = new(20, 20, canvas => canvas.Disc(10, 10, 10, Theme.SecondaryText.WithAlpha(0.45f)));

    public static Sprite CurrentPageDot { get; } = new(56, 20, canvas => canvas.Box(0, 0, 56, 20, 10, Theme.GoldTop));

    public static Sprite CloseVideo { get; } = new(96, 96, canvas =>
    {
        canvas.Disc(48, 48, 44, Theme.DeepNight.WithAlpha(0.75f));
        canvas.Stamp(Icons.Of(Icon.Close), 48, 48, 48);
    });

    /// <summary>The same cross with room around it, for the media viewer shows it three times as large.</summary>
    public static Sprite CloseImage { get; } = new(96, 96, canvas => canvas.Stamp(CloseVideo, 48, 48, 32));

    public static Sprite MissingPicture { get; } = new(100, 100, canvas =>
    {
        canvas.Disc(50, 50, 20, Theme.Glass);
        canvas.Stamp(Icons.Of(Icon.ImageOffOutline), 50, 50, 20);
    });

    /// <summary>The white outline of a box with the given corner radius, to be sliced.</summary>
    public static Func<float, Sprite> PulseRing { get; } = Family<float>(radius =>
    {
        var side = (2 * radius) + 2;
        return new(side, side, canvas => canvas.Box(4, 4, side - 8, side - 8, radius - 4, Brush.Line(Color.White, 8))) { Border = radius };
    });
}
