/*
 * Makes sample suppliers for the store from a fixed table, each with a single coupon item. Create
 * takes the row by index, and that index also shapes the item's id and prices, so samples differ
 * but stay the same from run to run.
 */
namespace Pomvar;

/// <summary>Made-up store partners, for trying a layout without a backend.</summary>
internal static class SampleSuppliers
{
    /// <summary>
    /// Rows that share a category number must also share its label. The tags are split by
    /// PrizeText.ParseTags, which drops spaces: "contest, store" gives two tags and "" none.
    /// </summary>
    private static readonly (string Id, string Label, string Category, string CategoryLabel, string Tags)[] samples =
    [
        ("moonpetal", "Moonpetal Flowers", "1", "Home", "contest, store"),
        ("tinkerloft", "Tinkerloft", "1", "Home", "contest"),
        ("quillhaven", "Quillhaven Books", "2", "Leisure", "contest, survey"),
        ("pixelmere", "Pixelmere Games", "2", "Leisure", "contest, store, survey"),
        ("crumbwell", "Crumbwell Bakery", "3", "Food", "store"),
        ("brewlark", "Brewlark Coffee", "3", "Food", "contest"),
        ("farwander", "Farwander Travel", "4", "Travel", "contest, store"),
        ("velowisp", "Velowisp Cycles", "4", "Travel", ""),
    ];

    /// <summary>
    /// The index must be from 0 to 7, or the array access throws. Index 3 gives the id
    /// "emptyItem_003", a cost of 35 points and a previous cost of 30.
    /// </summary>
    public static StoreSupplier Create(int i)
    {
        var (id, label, category, categoryLabel, tags) = samples[i];
        return new()
        {
            Items =
            [
                new()
                {
                    PrizeItem = new() { Category = PrizeItem.CATEGORY_COUPON, RawLabel = label, Amount = 1 },
                    StoreId = $"emptyItem_00{i}",
                    CostInPoints = (i * 10) + 5,
                    PrevCostInPoints = i * 10,
                    Amount = 1,
                    DiscountDesc = "discountDesc",
                    MinPaymentDesc = "minPayDesc",
                },
            ],
            Id = id,
            Label = label,
            Category = category,
            CategoryTags = PrizeText.ParseTags(tags),
            CategoryLabel = categoryLabel,
            ImageUrl = $"https://{id}.example/logo.png",
            MerchantUrl = $"https://{id}.example",
        };
    }
}
