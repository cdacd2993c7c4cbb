namespace Pomvar;

public static partial class Ui
{
    private const float TipHeight = 20;

    /// <summary>The text of a tooltip or a hint: ink on the white of its bubble.</summary>
    public static Label BubbleText(string? key = null) => Text(key, Theme.CaptionText, FontWeight.SemiBold).Colored(Theme.Ink);

    /// <summary>A bubble that points at its parent from below or from above. It hugs one line, or wraps at the given width.</summary>
    public static Tooltip Tooltip(Node text, Edge side = Edge.Bottom, float? width = null)
    {
        var (anchor, facing, away) = side == Edge.Top ? (Anchor.Top, Anchor.Bottom, 1) : (Anchor.Bottom, Anchor.Top, -1);
        var bubble = Column(text).Padded(32, 22).On(Color.White, Theme.FieldRadius).Having(new TooltipBubble());
        if (width is { } wrapWidth)
        {
            bubble.Wide(wrapWidth);
        }

        return new Tooltip()
            .Sized(0)
            .Pin(anchor, 0, away * Theme.SmallGap / 2)
            .OnLayer(Layers.Tutorials)
            .With(BubbleTip().CenterOn(Anchor.Center, 0, away * (TipHeight + 2)))
            .With(bubble.Fit(width: width is null).Pin(facing, 0, away * TipHeight));
    }

    /// <summary>A square on its corner, half of which sticks out of a bubble.</summary>
    public static RoundedBox BubbleTip() => Box(Color.White, 5).Sized(30).Configure(tip => tip.Object.LocalRotation = 45);

    /// <summary>Hangs a tooltip on a piece and opens it at a tap. The piece becomes a button unless it is one.</summary>
    public static T WithTooltip<T>(this T node, Tooltip tooltip)
        where T : Node
    {
        tooltip.Target = node.Get<Button>() ?? node.Tappable();
        return node.With(tooltip);
    }
}
