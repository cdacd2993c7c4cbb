/*
 * Paints the pictures of the help clip: the number board, the grids of picks, the slide control,
 * the drum and the prizes. Each sprite pairs a size with a callback that paints it, in coordinates
 * that run down from the top left. CellOf places a number in those coordinates, and OnBoard turns
 * that into a place in the clip, where y runs up. The grids share picks and BlueCount, so a place
 * keeps its position and colour from one grid to the next.
 */
using SkiaSharp;

namespace Pomvar;

// What the steps move about, each painted once.
public sealed partial class HelpClip
{
    private const int BoardColumns = 7;
    private const int BoardRows = 5;
    /// <summary>
    /// From the middle of one cell to the next. The balls are 100 wide, which leaves 4 between
    /// them.
    /// </summary>
    private const float BoardPitch = 104;

    private static readonly Vector2 boardCenter = new(Middle, 456);

    private static readonly Sprite backdrop = new(Side, Side, canvas =>
    {
        canvas.Box(0, 0, Side, Side, Theme.TileRadius, Brush.Vertical(0, Side, Theme.Night, Theme.DeepNight));
        // Painted over the night colours, so it has to come second.
        canvas.Box(0, 0, Side, Side, Theme.TileRadius, Brush.Glow(Middle, 300, 560, Theme.Violet.WithAlpha(0.5f)));
    });

    private static readonly Sprite progressBar = new(172, 10, canvas => canvas.Box(0, 0, 172, 10, 5, Color.White));

    private static readonly Sprite board = new(BoardColumns * BoardPitch, BoardRows * BoardPitch, canvas =>
    {
        for (var number = 1; number <= BoardColumns * BoardRows; number++)
        {
            // Numbers start at 1 and fill row by row. For 9, 8 % 7 = 1 and 8 / 7 = 1, so its
            // middle is at 1.5 * 104 = 156 both across and down.
            var cell = CellOf(number);
            canvas.Stamp(Art.EmptyBall, cell.X, cell.Y, 100);
            canvas.Caption($"{number}", cell.X, cell.Y, Theme.BodyText, Theme.SecondaryText.Lighten(0.35f), FontWeight.Bold);
        }
    });

    private static readonly Sprite emptyGrid = Grid(PaintRing);

    /// <summary>
    /// The same rings as in the empty grid, with the picked number written in each.
    /// </summary>
    private static readonly Sprite waitingGrid = Grid((canvas, place, x) =>
    {
        PaintRing(canvas, place, x);
        canvas.Caption($"{picks[place]}", x, 56, Theme.SmallText, Theme.SecondaryText, FontWeight.SemiBold);
    });

    /// <summary>
    /// Each grid shifts the picks by 17 more, so that the three differ: a pick of 5 becomes 5, 22
    /// and 39. The colour goes by place and not by number.
    /// </summary>
    private static readonly Sprite[] filledGrids = [.. Enumerable.Range(0, 3).Select(grid => Grid((canvas, place, x) =>
        canvas.Stamp(Art.Ball(picks[place] + (grid * 17), place < BlueCount), x, 56, 84)))];

    /// <summary>
    /// The corner radius of 56 is half the height, which makes the ends round. Three chevrons, 44
    /// apart, point to the right.
    /// </summary>
    private static readonly Sprite slideTrack = new(640, 112, canvas =>
    {
        canvas.Box(0, 0, 640, 112, 56, Theme.Glass);
        canvas.Shape("M268 38L286 56L268 74M312 38L330 56L312 74M356 38L374 56L356 74", Brush.Line(Theme.FaintText, 7));
    });

    private static readonly Sprite slideKnob = GreenDisc("M30 50H70M54 34L70 50L54 66");

    private static readonly Sprite tick = GreenDisc("M29 52L44 66L71 36");

    /// <summary>
    /// Painted from back to front: the stand, the base over its foot, then the globe, which reaches
    /// down to 250 + 244 = 494 and so covers the stand's top at 460.
    /// </summary>
    private static readonly Sprite drum = new(520, 560, canvas =>
    {
        canvas.Shape("M170 460H350L400 536H120Z", Brush.Vertical(460, 536, Theme.Violet.Darken(0.5f), Theme.Violet.Darken(0.2f)));
        canvas.Box(80, 524, 360, 34, 17, Brush.Vertical(524, 558, Theme.Violet, Theme.Violet.Darken(0.45f)));
        canvas.Disc(260, 250, 244, Brush.Radial(190, 160, 380, Theme.Quiet, Theme.Night, Theme.DeepNight));
        canvas.Disc(260, 250, 244, Brush.Line(Theme.SecondaryText, 5));
        // Seven lamps from x = 125 to 395, centred on 260 like the rest of the drum.
        for (var lamp = 0; lamp < 7; lamp++)
        {
            canvas.Disc(125 + (lamp * 45), 541, 6, Theme.GoldTop);
        }
    });

    private static readonly Sprite glint =
        new(480, 480, canvas => canvas.Shape("M62 140A204 204 0 0 1 196 40", Brush.Line(Color.White.WithAlpha(0.4f), 14)));

    private static readonly Sprite onAir = new(150, 60, canvas =>
    {
        canvas.Box(0, 0, 150, 60, 30, Theme.Red);
        canvas.Disc(30, 30, 8, Color.White);
        canvas.Caption("LIVE", 88, 30, Theme.CaptionText, Color.White);
    });

    /// <summary>
    /// One sprite for each number of points. The caption is painted twice, first 6 lower in the
    /// edge colour, so that it seems to stand out.
    /// </summary>
    private static readonly Func<int, Sprite> gain = Art.Family<int>(points => new(520, 140, canvas =>
    {
        canvas.Caption($"+{points}", 260, 76, Theme.DisplayText, Theme.GoldEdge);
        canvas.Caption($"+{points}", 260, 70, Theme.DisplayText, Brush.Vertical(20, 120, Color.White, Theme.GoldTop, Theme.GoldBottom));
    }));

    private static readonly Sprite[] prizes = [Prize(Art.Gift), Prize(Art.Cash), Prize(Art.Trophy)];

    /// <summary>The middle of a number's cell, from the board's top left.</summary>
    private static Vector2 CellOf(int number) =>
        new Vector2(((number - 1) % BoardColumns) + 0.5f, ((number - 1) / BoardColumns) + 0.5f) * BoardPitch;

    /// <summary>
    /// Measures the cell from the board's middle and flips y, as cells count down and the clip
    /// counts up. Number 1 has its cell at (52, 52) on a board of 728 by 520, so it lies 312 left
    /// of the board's centre and 208 above it, at y = 456 + 208 = 664.
    /// </summary>
    private static Vector2 OnBoard(int number) => boardCenter + ((CellOf(number) - (board.Size / 2)) * new Vector2(1, -1));

    /// <summary>
    /// Paints the bar and calls paintPlace for each pick with its x. PlaceOffset counts from the
    /// middle, and 372 is half the width.
    /// </summary>
    private static Sprite Grid(Action<SKCanvas, int, float> paintPlace) => new(744, 112, canvas =>
    {
        canvas.Box(0, 0, 744, 112, Theme.TileRadius, Brush.Vertical(0, 112, Theme.Quiet, Theme.CardTop));
        for (var place = 0; place < picks.Length; place++)
        {
            paintPlace(canvas, place, 372 + PlaceOffset(place));
        }
    });

    /// <summary>
    /// Takes the same parameters as Grid's callback, so it can serve as one by itself or as the
    /// first step of another.
    /// </summary>
    private static void PaintRing(SKCanvas canvas, int place, float x) =>
        canvas.Stamp(place < BlueCount ? Art.BlueRing : Art.RedRing, x, 56, 84);

    private static Sprite GreenDisc(string sign) => new(100, 100, canvas =>
    {
        canvas.Disc(50, 50, 49, Brush.Vertical(0, 100, Theme.Success.Lighten(0.2f), Theme.Success.Darken(0.1f)));
        canvas.Shape(sign, Brush.Line(Theme.Ink, 8));
    });

    private static Sprite Prize(Sprite picture) => new(204, 190, canvas =>
    {
        canvas.Box(0, 0, 204, 190, Theme.TileRadius, Brush.Vertical(0, 190, Theme.Quiet, Theme.CardTop));
        canvas.Stamp(picture, 102, 95, 140);
    });
}
