namespace Pomvar;

/// <summary>A jackpot's medal, afloat in its own light among a few balls. Richer jackpots sparkle more. It loops without a seam.</summary>
/// <remarks>
/// Its motion is slow, a few pixels a second, so a picture every fourth frame looks the same as one every frame. It stays on the
/// home screen for as long as the player leaves it there, and it covers a third of the window, so this is most of what an idle
/// game costs.
/// </remarks>
public sealed class JackpotClip(DrawType type) : VideoClip(Width, Height, seconds: 12, Theme.AmbientPicturesPerSecond)
{
    public const float Width = Viewport.Width;
    public const float Height = 720;

    private const float MedalSize = 372;
    private const float GoldenAngle = 2.39996f;

    private static readonly Vector2 middle = new(Width / 2, Height / 2);

    private static readonly (Vector2 Place, float Size, bool IsBlue, int Number)[] balls =
    [
        (new(-280, 30), 140, true, 7),
        (new(290, 115), 110, false, 42),
        (new(-320, -150), 100, false, 9),
        (new(325, -105), 164, true, 23),
    ];

    private readonly Sprite medal = Art.Medal(type);
    private readonly Sprite[] faces = Array.ConvertAll(balls, ball => Art.Ball(ball.Number + (6 * (int)type), ball.IsBlue));
    private readonly Color light = Theme.Accent(type);
    private readonly int sparkles = 6 + (3 * (int)type);

    /// <summary>The glow, and the balls at the ends of their drift. The medal and the sparkles keep within the glow.</summary>
    public override Rect Reach { get; } = balls.Aggregate(
        Rect.Around(middle, new(Height)),
        static (reach, ball) => reach.Union(Rect.Around(middle + ball.Place, new Vector2(ball.Size) + new Vector2(2 * 8, 2 * 16))));

    // Every picture keeps its size and angle, so that each is prepared once and only copied from then on.
    public override void Draw(Painter painter, float time)
    {
        var turn = time / Seconds * MathF.Tau;
        painter.Draw(Art.Glow, Rect.Around(middle, new(Height)), light.WithAlpha(0.55f + (0.15f * MathF.Sin(3 * turn))));
        painter.Draw(medal, Rect.Around(middle + new Vector2(0, 7 * MathF.Sin(2 * turn)), new(MedalSize)), Color.White, glide: true);
        for (var index = 0; index < balls.Length; index++)
        {
            var drift = new Vector2(8 * MathF.Cos((2 * turn) + index), 16 * MathF.Sin((3 * turn) + (index * GoldenAngle)));
            painter.Draw(faces[index], Rect.Around(middle + balls[index].Place + drift, new(balls[index].Size)), Color.White, glide: true);
        }

        for (var index = 0; index < sparkles; index++)
        {
            var (sine, cosine) = MathF.SinCos(1 + (index * GoldenAngle));
            var place = new Vector2(cosine * 1.2f, sine * 0.9f) * (140 + (index * 53 % 110));
            var shine = MathF.Sin((4 * turn) + (index * 1.7f));
            painter.DrawMoving(Art.Sparkle, middle + place, new(60 * shine), light.Lighten(0.6f));
        }
    }
}
