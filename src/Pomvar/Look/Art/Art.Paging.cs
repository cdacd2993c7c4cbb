namespace Pomvar;

public static partial class Art
{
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
}
