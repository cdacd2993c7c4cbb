/*
 * Groups the store's partners into the categories that become boards, and defines the order of
 * partners within a board. Categorize sends each supplier through a filter on the view's tag and
 * on to AssignSupplier, which finds or creates the category by its id. Categories keep the order
 * in which they were created. BuildBoard later sorts each one's suppliers with
 * StoreSuppliersComparison.
 */
using Ostrell.RemoteConfig;

namespace Pomvar;

public sealed partial class StoreCategoriesSergent
{
    private const string Tickets = PrizeItem.CATEGORY_TICKET_ROOT;

    /// <summary>
    /// The position here is the sort rank. A ticket category that is not listed gets -1 from
    /// IndexOf and so comes before bronze.
    /// </summary>
    private static readonly List<string> ticketsCategories =
    [
        PrizeItem.CATEGORY_TICKET_BRONZE,
        PrizeItem.CATEGORY_TICKET_SILVER,
        PrizeItem.CATEGORY_TICKET_GOLD,
        PrizeItem.CATEGORY_TICKET_DIAMOND,
    ];

    /// <summary>How full a board of the main view may be and still take a partner that also has a view of its own.</summary>
    private static int MultiViewCap => RemoteConfigManager.Instance.GetValue("STORE_MAX_CONTEST", "3").ToInt(fallback: 4);

    private static List<CategoryData> Categorize(List<StoreSupplier> suppliers, string storeTag)
    {
        List<CategoryData> categories = [];
        suppliers.ForEach(supplier => AssignSupplierIfValide(categories, supplier, storeTag));
        return categories;
    }

    private static void AssignSupplierIfValide(List<CategoryData> categories, StoreSupplier supplier, string storeTag)
    {
        // A supplier without tags belongs to every view, and a blank storeTag lets every supplier
        // through.
        if (supplier.CategoryTags is [] || supplier.CategoryTags.Contains(storeTag) || string.IsNullOrWhiteSpace(storeTag))
        {
            AssignSupplier(categories, supplier, isMainView: storeTag == StoreScreen.TAG_STORE);
        }
    }

    private static void AssignSupplier(List<CategoryData> categories, StoreSupplier supplier, bool isMainView)
    {
        // Puts the tickets board first in the main view, even if no ticket counter follows. It is
        // created only once a supplier has passed the filter.
        if (isMainView && categories is [])
        {
            categories.Add(new(Tickets, "screen.store.ticketscategory".Localize(), [StoreScreen.TAG_STORE]));
        }

        var id = supplier.Category == PrizeItem.CATEGORY_FREE_GRID ? Tickets : supplier.Category;
        // The first supplier to arrive gives the category its label and tags. The entry must exist
        // before Find, which would otherwise return a default struct whose Suppliers is null.
        if (!categories.Exists(HasId))
        {
            categories.Add(new(id, supplier.CategoryLabel, supplier.CategoryTags));
        }

        // This is a copy of the struct, but it shares the Suppliers list, so what is added here
        // reaches the entry in categories.
        var category = categories.Find(HasId);
        // The cap holds only in the main view and only for suppliers with two tags or more. With a
        // cap of 3, such a supplier is left out of a board that already has 3, while one with a
        // single tag still enters.
        if (!isMainView || supplier.CategoryTags.Count < 2 || category.Suppliers.Count < MultiViewCap)
        {
            category.Add(supplier);
        }

        bool HasId(CategoryData candidate) => candidate.CategoryId == id;
    }

    /// <summary>Ticket counters come first, from bronze to diamond.</summary>
    private static int StoreSuppliersComparison(StoreSupplier first, StoreSupplier second)
    {
        // A supplier is judged by the category of its first item, or by "" if it has none. Silver
        // has rank 1 and gold rank 2, so silver comes first.
        var (x, y) = (GoodsOf(first), GoodsOf(second));
        return (x.Contains(Tickets), y.Contains(Tickets)) switch
        {
            (true, true) => ticketsCategories.IndexOf(x).CompareTo(ticketsCategories.IndexOf(y)),
            (true, false) => -1,
            (false, true) => 1,
            _ => string.Compare(x, y, StringComparison.CurrentCulture),
        };

        static string GoodsOf(StoreSupplier supplier) => supplier.Items.FirstOrDefault()?.PrizeItem.Category ?? "";
    }

    /// <summary>A board to be built.</summary>
    private readonly record struct CategoryData(string? CategoryId, string? CategoryLabel, List<string> Tags)
    {
        public List<StoreSupplier> Suppliers { get; } = [];

        public bool IsTickets => CategoryId == Tickets;

        public void Add(StoreSupplier supplier)
        {
            // A different label is only logged; the supplier still joins, and the board keeps the
            // label it was created with.
            if (supplier.CategoryLabel != CategoryLabel)
            {
                Log.Warning("[CategoryData] supplier addition : label category is different, check for typo. "
                    + $"{supplier.CategoryLabel} != {CategoryLabel}");
            }

            Suppliers.Add(supplier);
        }
    }
}
