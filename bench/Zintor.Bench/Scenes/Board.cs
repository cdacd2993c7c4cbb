/*
 * Lays 65 labelled balls out in a grid over a gradient and moves them all in every step. The
 * template fills the array of nodes that Step later shifts.
 */
namespace Zintor.Bench;

/// <summary>Numbered balls, all moving, over a gradient. Each is a picture with a label on it.</summary>
internal sealed class Board : Component
{
    public const int Balls = 65;

    private const int Columns = 7;
    private const float Pitch = 144;
    private const float Orbit = 12;

    private Node[] balls = [];

    public static Template<Board> Template { get; } = new(board => new RoundedBox()
        .Having(new Gradient(Theme.Night, Theme.DeepNight))
        .With(board.balls = [.. Enumerable.Range(0, Balls).Select(Ball)]));

    protected override void Step()
    {
        for (var index = 0; index < balls.Length; index++)
        {
            // Taken from the clock, not added up, so no error gathers; each ball is one radian
            // ahead of the one before.
            var (sin, cos) = MathF.SinCos(((float)Clock.Time * 4) + index);
            balls[index].Object.Shift = new Vector2(cos, sin) * Orbit;
        }
    }

    /// <summary>
    /// Index 8 falls in column 1 and row 1: 108 + 144 = 252 across, -300 - 144 = -444 down.
    /// </summary>
    private static Node Ball(int index) => Ui.Image(index % 3 == 0 ? Art.RedBall : Art.BlueBall, 120)
        .CenterOn(Anchor.TopLeft, 108 + (index % Columns * Pitch), -300 - (index / Columns * Pitch))
        .With(new Label($"{index + 1}") { Color = Theme.Ink, Weight = FontWeight.ExtraBold, Align = TextAlign.Center });
}
