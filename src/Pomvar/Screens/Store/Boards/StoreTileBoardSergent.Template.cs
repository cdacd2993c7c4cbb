/*
 * Sets up the tile grid in two forms, one empty and one with tiles already placed. Tiles stores
 * the layout and the tile template that SetUp relies on, so it has to run first. The placed tiles
 * are unknown to the grid's own list until ListTroups adds them.
 */
namespace Pomvar;

public sealed partial class StoreTileBoardSergent
{
    public static Template<StoreTileBoardSergent> PartnersTemplate { get; } =
        new(grid => grid.Tiles(StoreTile.PartnerTemplate, new(312)));

    /// <summary>Comes with a tile for each jackpot.</summary>
    public static Template<StoreTileBoardSergent> TicketsTemplate { get; } = new(grid => grid
        .Tiles(StoreTile.TicketsTemplate, new(228, 328))
        .With(Enum.GetValues<DrawType>().Select(_ => StoreTile.TicketsTemplate.Build())));

    private GridLayout Tiles(Template<StoreTile> tile, Vector2 size)
    {
        tileTemplate = tile;
        return layout = new() { CellSize = size, Spacing = new(Theme.Gap), Align = Alignment.Start };
    }
}
