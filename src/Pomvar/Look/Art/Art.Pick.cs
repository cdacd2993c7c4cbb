using SkiaSharp;

namespace Pomvar;

public static partial class Art
{
    /// <summary>The night of the confirmation screen, lit from behind its medal.</summary>
    public static Sprite Confirmation { get; } = Sky(glowHeight: 380, withRays: true);

    /// <summary>A number that can be picked, raised a little from the board.</summary>
    public static Sprite PickBall { get; } = new(100, 100, canvas =>
    {
        canvas.Disc(50, 50, 44, Brush.Vertical(6, 94, Theme.Quiet.Lighten(0.16f), Theme.Quiet.Darken(0.2f)));
        canvas.Disc(50, 51, 42.5f, Brush.Vertical(6, 94, Theme.Quiet, Theme.Quiet.Darken(0.18f)));
    });

    /// <summary>Only the lower half, since the ball hides the rest.</summary>
    public static Sprite PickBallShadow { get; } = new(100, 50, canvas => canvas.Disc(50, 4, 44, Theme.Well));

    /// <summary>All the numbers of a small grid in one picture, given the size of a cell.</summary>
    public static Func<Vector2, Sprite> NumberField { get; } =
        Family<Vector2>(cell => new(cell.X * PickLook.Columns, cell.Y * PickLook.Rows, canvas => PaintNumberField(canvas, cell)));

    /// <summary>A chosen number of a small grid, where a ball's white face would leave no room for it.</summary>
    public static Func<(int Number, bool IsRed), Sprite> Marker { get; } = Family<(int Number, bool IsRed)>(marker =>
        new(100, 100, canvas => PaintMarker(canvas, marker.Number, marker.IsRed ? Theme.Red : Theme.Blue)));

    private static void PaintNumberField(SKCanvas canvas, Vector2 cell)
    {
        var size = Math.Min(cell.X, cell.Y) / 2;
        for (var number = 1; number <= Grid.BallMaxNumber; number++)
        {
            var center = cell * new Vector2(PickLook.ColumnOf(number) + 0.5f, PickLook.RowOf(number) + 0.5f);
            canvas.Caption($"{number}", center.X, center.Y, size, Theme.SecondaryText, FontWeight.SemiBold);
        }
    }

    private static void PaintMarker(SKCanvas canvas, int number, Color color)
    {
        canvas.Disc(50, 50, 48, Brush.Vertical(2, 98, color.Lighten(0.2f), color.Darken(0.15f)));
        canvas.Caption($"{number}", 50, 50, 54, Color.White);
    }
}
