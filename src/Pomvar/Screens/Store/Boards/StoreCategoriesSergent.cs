/*
 * Turns the store's catalogue into boards below this component. PopulateTileBoardList destroys the
 * old boards, groups the partners for the requested view and has BuildBoard make a board for each
 * category. Without a loaded store it returns early and leaves the present boards alone.
 */
namespace Pomvar;

/// <summary>Builds the store's boards, one for each category of partners.</summary>
public sealed partial class StoreCategoriesSergent : Component
{
    private readonly List<StoreTileBoard> tileBoards = [];
    private float canvasWidth;

    public static Template<StoreCategoriesSergent> Template { get; } = new(_ => Ui.Column());

    public IReadOnlyList<StoreTileBoard> TileBoards => tileBoards;

    /// <summary>
    /// Looked up until it is above zero and then kept; without a Canvas parent the viewport's width
    /// serves.
    /// </summary>
    private float CanvasWidth => canvasWidth > 0 ? canvasWidth : canvasWidth = GetInParent<Canvas>()?.Object.Size.X ?? Viewport.Width;

    public void PopulateTileBoardList(string storeType)
    {
        if (PrizeManager.Instance.Store is not { } store)
        {
            return;
        }

        for (var index = tileBoards.Count - 1; index >= 0; index--)
        {
            tileBoards[index].Object.Destroy();
        }

        tileBoards.Clear();
        var isReadyForSale = ApplicationManager.IsAppReadyForSale();
        // Until the app is ready for sale, only the tickets board is built.
        foreach (var category in Categorize(store.Suppliers, storeType).Where(category => isReadyForSale || category.IsTickets))
        {
            tileBoards.Add(BuildBoard(category, storeType));
        }
    }

    private StoreTileBoard BuildBoard(CategoryData category, string storeType)
    {
        // The sort is stable, so partners that compare equal keep their order in the catalogue.
        List<StoreSupplier> suppliers = [.. category.Suppliers.Order(Comparer<StoreSupplier>.Create(StoreSuppliersComparison))];
        // Works on a copy, because category.Tags is the first supplier's own list and removing
        // from it would change which views that supplier belongs to.
        List<string> otherViews = [.. category.Tags];
        otherViews.Remove(storeType);
        var board = (category.IsTickets ? StoreTileBoard.TicketsTemplate : StoreTileBoard.CategoryTemplate).Instantiate(this);
        board.SetUp(category.CategoryId, category.CategoryLabel, CanvasWidth, suppliers, otherViews, keepExisting: category.IsTickets);
        return board;
    }
}
