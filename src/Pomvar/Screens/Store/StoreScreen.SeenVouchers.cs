namespace Pomvar;

// The vouchers that the player has seen, for the "new" badges all over the game.
public sealed partial class StoreScreen
{
    public const string STORE_ITEMS = "StoreItems";

    private const char IdSeparator = '|';

    private static List<string>? oldItems;

    private static List<string> OldItems
    {
        get
        {
            if (oldItems is null)
            {
                SetOldItemsList();
            }

            return oldItems!;
        }
    }

    public static bool VoucherIsNew(StoreItem item) => VoucherIsNew(item.StoreId ?? "");

    public static bool VoucherIsNew(string voucherId) => !OldItems.Contains(voucherId);

    public static void AddVoucherToOld(StoreItem item) => AddVoucherToOld(item.StoreId ?? "");

    public static void AddVoucherToOld(string voucherId)
    {
        if (VoucherIsNew(voucherId))
        {
            OldItems.Add(voucherId);
            SaveOldItems();
        }
    }

    public static void SetOldItemsList()
    {
        if (Preferences.HasKey(STORE_ITEMS))
        {
            oldItems = [.. Preferences.GetString(STORE_ITEMS).Split(IdSeparator)];
        }
        else
        {
            SetOldItemsToCurrent();
        }
    }

    /// <summary>Counts the whole catalogue as seen, so that nothing is new to a new player.</summary>
    public static void SetOldItemsToCurrent()
    {
        oldItems = [];
        PrizeManager.Instance.LoadStoreData(() =>
        {
            // The list may have been wiped while the catalogue was on its way.
            if (PrizeManager.Instance.Store is { } store && oldItems is not null)
            {
                oldItems.AddRange(store.Suppliers.SelectMany(supplier => supplier.Items).Select(item => item.StoreId ?? ""));
                SaveOldItems();
            }
        });
    }

    public static void SaveOldItems() => Preferences.SetString(STORE_ITEMS, string.Join(IdSeparator, OldItems));

    public static void WipeOldItems()
    {
        oldItems = null;
        Preferences.DeleteKey(STORE_ITEMS);
    }
}
