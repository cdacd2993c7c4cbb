namespace Pomvar;

public sealed partial class LivePlayedGridsScroller
{
    /// <summary>The list, which is as tall as it is unfolded, and the hints that take the room which it leaves.</summary>
    internal Stack BuildList()
    {
        list = new VirtualList { Padding = new(20, 0) }.WithScrollBar().Having(listOpacity = new(), new Layer());
        return Ui.Column(
                this.Tall(0).With(list),
                Ui.Group(
                        noGridsHint = Hint(Icon.TicketOutline, "screen.draw.noGrids"),
                        foldedHint = Hint(Icon.EyeOffOutline, "screen.draw.gridsFolded"),
                        fewGridsHint = SpareRoom())
                    .Grow())
            .Gap(0);
    }

    internal SceneObject BuildButtons() => Ui.Group(
            showGridsButton = FoldButton(Icon.ChevronDown, "ShowGrids", ShowGrids),
            hideGridsButton = FoldButton(Icon.ChevronUp, "HideGrids", HideGrids))
        .Sized(88);

    private static Stack Hint(Icon icon, string key) => Ui.EmptyState(icon, Ui.Paragraph(key)).Padded(2 * Theme.Margin, 0).Inactive();

    private static Stack SpareRoom() => Ui.Row(
            Ui.Glyph(Icon.TicketOutline, 64).Colored(Theme.GoldTop),
            Ui.Caption("screen.draw.fewGrids").OneLine())
        .Gap(20)
        .Centered()
        .Padded(Theme.Gap, 0)
        .On(Theme.Well.WithAlpha(0.45f), Theme.TileRadius)
        .Fill(new Insets(20, Theme.SmallGap, 20, 8))
        .EasingIn()
        .Inactive();

    private static ThemedButton FoldButton(Icon icon, string name, Action onClick) =>
        Ui.Group(Ui.Glyph(icon, 64).Colored(Theme.SecondaryText)).On(Theme.Glass.WithAlpha(0)).Named(name).Tappable(onClick).Inactive();
}
