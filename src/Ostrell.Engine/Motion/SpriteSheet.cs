using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>A sprite cut into tiles, left to right and bottom to top, that a particle runs through during its life.</summary>
public sealed class SpriteSheet(Sprite sheet, int columns, int rows)
{
    private readonly Sprite[] tiles = [.. Enumerable.Range(0, columns * rows).Select(frame => Cut(sheet, columns, rows, frame))];

    public int Cycles { get; init; } = 1;

    /// <summary>When set, only this row is played.</summary>
    public int? Row { get; init; }

    public Ease Curve { get; init; } = Ease.Linear;

    /// <summary>The number of the tile shown at an age from 0 to 1.</summary>
    public int FrameAt(float age)
    {
        var progress = Math.Max(0, Curve.At(age) * Cycles % 1);
        return (Row is { } row ? (int)(progress * columns) + (row * columns) : (int)(progress * tiles.Length)) % tiles.Length;
    }

    public Sprite TileAt(float age) => tiles[FrameAt(age)];

    private static Sprite Cut(Sprite sheet, int columns, int rows, int frame)
    {
        var tile = sheet.Size / new Vector2(columns, rows);
        var corner = -tile * new Vector2(frame % columns, rows - 1 - (frame / columns));
        return new(tile.X, tile.Y, canvas => sheet.Paint(canvas, SKRect.Create(corner.X, corner.Y, sheet.Size.X, sheet.Size.Y)));
    }
}
