/*
 * Turns the backend's flat array of offers into a StoreData, with one StoreSupplier for each
 * partner id. Read filters by price before it groups, so a partner whose offers are all dropped
 * does not appear. ReadSupplier builds the partner from its group, and ReadOffer maps the single
 * offers.
 */
using StoreItemData = Pomvar.ApiData.Store.StoreItemData;

namespace Pomvar;

/// <summary>Groups the backend's flat list of offers by partner.</summary>
internal static class StoreReader
{
    /// <summary>Leaves out an offer whose price does not read, rather than show it as free.</summary>
    public static StoreData Read(StoreItemData[] catalog) => new()
    {
        Suppliers =
        [
            .. catalog
                .Where(offer => offer.price.ToInt(fallback: -1) >= 0)
                .GroupBy(offer => offer.realSupplierId ?? offer.supplierId, (id, offers) => ReadSupplier(id, [.. offers])),
        ],
    };

    private static StoreSupplier ReadSupplier(string? id, List<StoreItemData> offers)
    {
        // GroupBy makes no empty group, so there is a first offer. It speaks for the whole
        // partner: with two different labels in one group, the earlier one in the catalogue is
        // used.
        var first = offers[0];
        return new()
        {
            Items = offers.ConvertAll(ReadOffer),
            Id = id,
            Label = first.supplierLbl,
            Category = first.storeCategoryId,
            CategoryTags = PrizeText.ParseTags(first.categoryTags),
            CategoryLabel = first.storeCategoryLbl,
            ImageUrl = first.supplierImgUrl,
            MerchantUrl = first.supplierUrl,
            supplierUrlDisplay = first.supplierUrlDisplay ?? "",
        };
    }

    /// <summary>
    /// Read has let through only prices of 0 or more. A quantity that does not read counts as 1,
    /// and burnableFlg must be exactly "Y" to make the prize consumable.
    /// </summary>
    private static StoreItem ReadOffer(StoreItemData data) => new()
    {
        PrizeItem = new()
        {
            Id = data.prizeId.ToInt(),
            RawLabel = data.label,
            Desc = data.desc,
            ClaimDesc = data.claimMethod,
            SiteUrl = data.merchantUrl,
            SiteUrlLabel = data.merchantUrlLbl.NullIfEmpty(),
            Category = data.cat,
            Amount = data.prizeQty.ToFloat(fallback: 1),
            ImageUrl = data.imgUrl,
            LargeImageUrl = data.imgUrlLarge,
            Consumable = data.burnableFlg == "Y",
            ConsumeDesc = data.burnDesc,
            Tags = PrizeText.ParseTags(data.prizeCategoryTags),
        },
        StoreId = data.storeItemId,
        CostInPoints = data.price.ToInt(),
        PrevCostInPoints = data.prevPrice.ToInt(),
        Amount = data.prizeQty.ToFloat(fallback: 1),
        DiscountDesc = data.displayedValueLbl,
        MinPaymentDesc = data.minPurchaseLbl,
        Tags = PrizeText.ParseTags(data.prizeCategoryTags),
    };
}
