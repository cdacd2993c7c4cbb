/*
 * Lays out the floating draw list and fills the fields that the component's Begin and UpdateItems
 * use without null checks. The header row is a fixed child of the column, while the draw rows are
 * instantiated below it later, so folding the list leaves the header and its buttons in place.
 */
using Ostrell.Utilities;

namespace Pomvar;

public sealed partial class DrawDebugger
{
    public static Template<DrawDebugger> Template { get; } = new(debugger => Ui.Group(
            debugger.itemsContainer = Ui.Column(
                    Ui.Row(
                            debugger.nextRefreshText = Ui.Caption().Colored(Theme.Text).OneLine().Grow(),
                            Ui.IconButton(Icon.UnfoldMoreHorizontal, "Fold", debugger.ToggleItemsVisibility),
                            Ui.IconButton(Icon.Close, "Close", debugger.Close))
                        .Gap(Theme.SmallGap))
                .Gap(Theme.SmallGap)
                .Padded(36, Theme.Gap)
                .Wide(800)
                .Fit(width: false)
                .Pin(Anchor.Top, 0, -Theme.TopBarHeight)
                .Having(Ui.Outline(Theme.Violet, Theme.TileRadius, width: 2).Colored(Theme.DeepNight), new DragHandler())
                .Object)
        .OnLayer(Layers.Toasts)
        .Having(debugger.canvasGroup = new()));
}
