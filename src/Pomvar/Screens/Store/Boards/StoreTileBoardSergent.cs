namespace Pomvar;

/// <summary>A board's grid of partner tiles, with as many columns as fit.</summary>
public sealed partial class StoreTileBoardSergent : Component
{
    /// <summary>Kept free on each side of a board. The grid's own inset makes it up to the screen's margin.</summary>
    public const float MargeToWindow = 24;

    private readonly List<StoreTile> tiles = [];
    private GridLayout layout = null!;
    private Template<StoreTile> tileTemplate = null!;

    /// <summary>Answers with the left inset that centres the columns.</summary>
    public int SetUp(IReadOnlyList<StoreSupplier?> newPartners, float boardWidth, bool empty, bool recycleTiles)
    {
        var inset = FitColumns(boardWidth - (2 * MargeToWindow));
        if (empty)
        {
            EmptyBoard();
        }

        if (recycleTiles)
        {
            ListTroups();
            for (var index = 0; index < tiles.Count; index++)
            {
                ReasignTile(index, newPartners.ElementAtOrDefault(index));
            }
        }

        PopulateBoard(newPartners.Skip(recycleTiles ? tiles.Count : 0));
        return inset;
    }

    public void ReserveBelow(float height) => layout.Padding = layout.Padding with { Bottom = layout.Padding.Bottom + height };

    /// <summary>Adds a tile for each partner, up to the first missing one.</summary>
    public void PopulateBoard(IEnumerable<StoreSupplier?> partners)
    {
        foreach (var partner in partners.TakeWhile(partner => partner is not null))
        {
            AddPartner(partner!);
        }
    }

    public void AddPartner(StoreSupplier partner) => tiles.Add(tileTemplate.Instantiate(this).Configure(tile => tile.SetUp(partner)));

    /// <summary>Without a partner the tile hides.</summary>
    public void ReasignTile(int tileNb, StoreSupplier? partner)
    {
        tiles[tileNb].SetActive(partner is not null);
        if (partner is not null)
        {
            tiles[tileNb].SetUp(partner);
        }
    }

    public void EmptyBoard()
    {
        tiles.ForEach(tile => tile.Object.Destroy());
        tiles.Clear();
    }

    /// <summary>Takes charge of the tiles that the template has placed.</summary>
    public void ListTroups() => tiles.AddRange([.. GetAllInChildren<StoreTile>(includeInactive: true).Except(tiles)]);

    public bool RemovePartner(StoreSupplier partner) => RemovePartner(partner.Id);

    public bool RemovePartner(string? id)
    {
        var tile = tiles.FindLast(tile => tile.Id == id);
        tile?.Object.Destroy();
        return tile is not null && tiles.Remove(tile);
    }

    private int FitColumns(float room)
    {
        var (spacing, cell) = (layout.Spacing.X, layout.CellSize.X);
        var columns = layout.Columns = (int)MathF.Floor((room - spacing) / (spacing + cell));
        var inset = (int)(room - (cell * columns) - (spacing * (columns - 1))) / 2;
        layout.Padding = layout.Padding with { Left = inset };
        return inset;
    }
}
