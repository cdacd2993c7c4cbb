/*
 * Shows the partner named by the screen's parameters. OnStart asks PrizeManager for the store,
 * OnStoreDataLoaded looks the partner up, and FetchSupplier fills the header and the board. A
 * partner that is not found sends the player to the store. The title and the way back rely on the
 * static tag of StoreScreen.
 */
namespace Pomvar;

/// <summary>One partner of the store, with its vouchers.</summary>
public sealed partial class SupplierScreen : BaseScreen
{
    public const string SupplierParameter = "supplier_id";

    /// <summary>Names the partner by the prize id of something that it sells.</summary>
    public const string VoucherParameter = "voucher_id";

    private LocalizeText title = null!;
    private PartnerHeader header = null!;
    private PartnerStoreSergent sergent = null!;
    private Node loadingView = null!;

    public void OnStoreDataLoaded()
    {
        if (FindSupplier() is { } supplier)
        {
            FetchSupplier(supplier);
            return;
        }

        Log.Warning("SupplierScreen - OnStoreDataLoaded() supplier not found");
        NavigateTo(ScreenType.StoreScreen);
    }

    /// <summary>
    /// A supplier id wins over a voucher id, and an empty id counts as missing. The result is null
    /// when the store is not loaded, when neither id is given or when the lookup finds nothing.
    /// </summary>
    public StoreSupplier? FindSupplier() => PrizeManager.Instance.Store switch
    {
        { } store when GetParameter<string>(SupplierParameter) is { Length: > 0 } id => store.GetSupplier(id),
        { } store when GetParameter<string>(VoucherParameter) is { Length: > 0 } id => store.GetSupplierFromVoucherId(id),
        _ => null,
    };

    public void FetchSupplier(StoreSupplier supplier)
    {
        loadingView.SetActive(false);
        header.SetActive(true);
        sergent.SetUp(supplier);
        header.SetUp(supplier.Label, supplier.ImageUrl, supplier.supplierUrlDisplay, supplier.MerchantUrl);
    }

    public override void GoBack()
    {
        // Looked up again, since the partner is not kept in a field; when there is none, this step
        // is skipped and the navigation still happens.
        FindSupplier()?.Items.ForEach(StoreScreen.AddVoucherToOld);
        NavigateTo(ScreenType.StoreScreen, new()
        {
            [StoreScreen.TagParameter] = StoreScreen.CurrentTag,
            [StoreScreen.OriginParameter] = "mainMenu",
        });
    }

    /// <summary>
    /// Falls back to the store's own tag and an unknown origin, because CurrentTag is null until
    /// the store has been opened.
    /// </summary>
    protected override void OnAwake() => SetParameters(new()
    {
        [StoreScreen.TagParameter] = StoreScreen.CurrentTag ?? StoreScreen.TAG_STORE,
        [StoreScreen.OriginParameter] = StoreScreen.Origin ?? StoreScreen.Unknown,
    });

    protected override void OnStart()
    {
        // Needs no partner data, so the title is right while the spinner still turns.
        title.SetKey(StoreScreen.TitleKey);
        PrizeManager.Instance.LoadStoreData(UnlessLeft(OnStoreDataLoaded));
    }
}
