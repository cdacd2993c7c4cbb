namespace Pomvar;

public static partial class ApiData
{
    /// <summary>The answers of the points store.</summary>
    public static class Store
    {
        /// <summary>The answer of "/store/catalog".</summary>
        public struct StoreData
        {
            public StoreItemData[]? catalog;
            public double expirationTs;
        }

        /// <summary>An item on sale; its prices are in points.</summary>
        public struct StoreItemData
        {
            public string? storeCategoryId;
            public string? categoryTags;
            public string? storeItemId;
            public string? supplierId;
            public string? realSupplierId;
            public string? supplierLbl;
            public string? supplierUrlDisplay;
            public string? supplierImgUrl;
            public string? supplierUrl;
            public string? prizeId;
            public string? storeCategoryLbl;
            public string? price;
            public string? prevPrice;
            public string? label;
            public string? desc;
            public string? claimMethod;
            public string? merchantUrl;
            public string? merchantUrlLbl;
            public string? imgUrl;
            public string? imgUrlLarge;
            public string? cat;
            public string? prizeQty;
            public string? burnableFlg;
            public string? burnDesc;
            public string? displayedValueLbl;
            public string? minPurchaseLbl;
            public string? prizeCategoryTags;
        }

        /// <summary>The answer of "/user/buyItem".</summary>
        public struct PurchaseItemData
        {
            public string? gainId;
            public string? nbPoints;
        }
    }
}
