/*
 * Builds a board in Frame from a title row, a grid of tiles and a column for buttons. The two
 * templates differ in the grid they pass and in redirectionButton, which only CategoryTemplate
 * sets, so a tickets board never gets buttons.
 */
namespace Pomvar;

public sealed partial class StoreTileBoard
{
    /// <summary>
    /// Frame leaves a gap of 180 - 132 = 48 between buttons, so each takes up the RoomPerButton
    /// that SetUp reserves.
    /// </summary>
    private const float ButtonHeight = 132;

    public static Template<StoreTileBoard> TicketsTemplate { get; } = new(board => board.Frame(StoreTileBoardSergent.TicketsTemplate));

    public static Template<StoreTileBoard> CategoryTemplate { get; } = new(board =>
    {
        board.redirectionButton = (key, onClick) => Ui.GoldButton(key, onClick).WithIcon(Icon.Trophy).Tall(ButtonHeight);
        return board.Frame(StoreTileBoardSergent.PartnersTemplate);
    });

    private Stack Frame(Template<StoreTileBoardSergent> tiles) => Ui.Column(
            Ui.Row(boardTitle = Ui.Heading().Untrusted().OneLine(), Ui.Divider().Grow())
                .Padded(Theme.Margin - StoreTileBoardSergent.MargeToWindow, 0)
                .Tall(Theme.Target)
                .Having(new BoardTitle()),
            ownedSergent = tiles.Build(),
            buttonsLayout = Ui.Column().Gap(RoomPerButton - ButtonHeight).Dock(Edge.Bottom))
        .Gap(Theme.SmallGap)
        .EasingIn();
}
