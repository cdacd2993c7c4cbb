using System.Diagnostics.CodeAnalysis;

namespace Ostrell.Engine;

/// <summary>Shows a text. One that is too big for its rectangle shrinks, and at its smallest size ends in an ellipsis.</summary>
public class Label(string? text) : Graphic, IMeasurable
{
    private const float DefaultShrinkLimit = 0.6f;

    private ShapedText? shaped;
    private TextBlock? natural;
    private (float Width, float Height)? measured;
    private (Vector2 Room, TextBlock Block)? fitted;

    public Label()
        : this(null)
    {
    }

    /// <summary>May hold the tags of <see cref="TextMarkup"/>. Null counts as the empty text.</summary>
    [AllowNull]
    public string Text { get; set => Reset(ref field, value ?? ""); } = text ?? "";

    /// <summary>Off for text that others wrote, such as a player's name.</summary>
    public bool ReadsTags { get; set => Reset(ref field, value); } = true;

    public float FontSize { get; set => Reset(ref field, Math.Max(value, 1)); } = 36;

    /// <summary>How far the text may shrink to fit; unless set, to 60 % of its size.</summary>
    public float? MinFontSize { get; set => Reset(ref field, value); }

    public FontWeight Weight { get; set => Reset(ref field, value); } = FontWeight.Regular;

    public TextAlign Align { get; set => Reset(ref field, value); }

    public VerticalAlign VerticalAlign { get; set => Change(ref field, value); } = VerticalAlign.Middle;

    public bool Wraps { get; set => Reset(ref field, value); } = true;

    /// <summary>0 sets no limit.</summary>
    public int MaxLines { get; set => Reset(ref field, value); }

    /// <summary>Extra room between letters, in units.</summary>
    public float LetterSpacing { get; set => Reset(ref field, value); }

    /// <summary>A factor on the usual distance between lines.</summary>
    public float LineSpacing { get; set => Reset(ref field, value); } = 1;

    /// <summary>The text without its tags.</summary>
    public string PlainText => Shaped.Text;

    /// <summary>The size at which the text fits its rectangle.</summary>
    public float ShownFontSize => Block.Format.Size;

    /// <summary>Whether an ellipsis hides a part of the text.</summary>
    public bool IsCut => Block.IsCut;

    public override float Overhang => FontSize;

    /// <summary>The lines as they lie in the rectangle.</summary>
    internal TextBlock Block
    {
        get
        {
            var room = Object.Size;
            if (fitted?.Room != room)
            {
                fitted = (room, Arrange(room.X, room.Y));
            }

            return fitted.Value.Block;
        }
    }

    /// <summary>The top left corner of the lines, in the object's own coordinates.</summary>
    internal Vector2 TopLeft
    {
        get
        {
            var rect = Object.Rect;
            var spare = rect.Size - new Vector2(Block.Width, Block.Height);
            return new(rect.Min.X + (spare.X * (int)Align / 2), rect.Max.Y - (spare.Y * (int)VerticalAlign / 2));
        }
    }

    private ShapedText Shaped => shaped ??= ShapedText.Of(Text, Weight, ReadsTags);

    private TextBlock Natural => natural ??= new TextBlock(Shaped, Format);

    private TextFormat Format => new(FontSize)
    {
        Align = Align,
        Wraps = Wraps,
        MaxLines = MaxLines > 0 ? MaxLines : int.MaxValue,
        Tracking = LetterSpacing / FontSize,
        LineSpacing = LineSpacing,
    };

    public float MeasureWidth() => Natural.Width;

    public float MeasureHeight(float width)
    {
        if (measured?.Width != width)
        {
            // Shrunken lines keep their full height, so that a long translation moves nothing around it.
            measured = (width, Format.HeightOf(Arrange(width, 0).LineCount));
        }

        return measured.Value.Height;
    }

    /// <summary>The id of the link under a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 worldPoint) => Block.LinkAt(ToBlock(worldPoint));

    /// <summary>A point of the screen, counted right and down from the top left corner of the lines.</summary>
    internal Vector2 ToBlock(Vector2 worldPoint) => (Object.ToLocal(worldPoint) - TopLeft) * new Vector2(1, -1);

    protected internal override void Draw(Painter painter, Rect rect)
    {
        if (Text.Length > 0)
        {
            var color = ShownColor;
            var art = new TextArt(Block, color.WithAlpha(1));
            painter.Draw(art, art.Place(TopLeft, painter.PixelsPerUnit), color.A);
        }
    }

    /// <summary>A side of no length sets no limit: the text then spreads from a point or a line.</summary>
    private TextBlock Arrange(float width, float height)
    {
        var room = new Vector2(width > 0 ? width : float.PositiveInfinity, height > 0 ? height : float.PositiveInfinity);
        return Natural is { IsCut: false } whole && whole.Width <= room.X && whole.Height <= room.Y
            ? whole
            : TextBlock.Fit(Shaped, Format with { Width = room.X }, room.Y, Math.Max(MinFontSize ?? FontSize * DefaultShrinkLimit, 1));
    }

    private void Reset<T>(ref T field, T value)
    {
        if (Change(ref field, value))
        {
            (shaped, natural, measured, fitted) = (null, null, null, null);
            InvalidateLayout();
        }
    }
}
