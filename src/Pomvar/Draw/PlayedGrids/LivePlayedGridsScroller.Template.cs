namespace Pomvar;

public sealed partial class LivePlayedGridsScroller
{
    /// <summary>The list, which is as tall as it is unfolded, and the line that stands in for it.</summary>
    internal Stack BuildList()
    {
        list = new VirtualList { Padding = new(20, 0) }.WithScrollBar().Having(listOpacity = new());
        noGridsHint = Ui.EmptyState(Icon.TicketOutline, Ui.Paragraph("screen.draw.noGrids"))
            .Padded(2 * Theme.Margin, 0)
            .Tall(RowHeight * MostRowsInSight);
        return Ui.Column(this.Tall(0).With(list), noGridsHint.Inactive()).Gap(0);
    }

    internal SceneObject BuildButtons() => Ui.Group(
            showGridsButton = FoldButton(Icon.ChevronDown, "ShowGrids", ShowGrids),
            hideGridsButton = FoldButton(Icon.ChevronUp, "HideGrids", HideGrids))
        .Sized(88);

    private static ThemedButton FoldButton(Icon icon, string name, Action onClick) =>
        Ui.Group(Ui.Glyph(icon, 64).Colored(Theme.SecondaryText)).On(Theme.Glass.WithAlpha(0)).Named(name).Tappable(onClick).Inactive();
}
