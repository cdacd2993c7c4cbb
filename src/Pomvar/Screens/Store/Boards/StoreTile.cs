using Ostrell.Cache;

namespace Pomvar;

/// <summary>A partner's logo in the store, which opens the partner's page.</summary>
public sealed partial class StoreTile : Component
{
    private ImageLoader image = null!;
    private Node newBadge = null!;

    /// <summary>For a logo that does not spell its name.</summary>
    private Label? caption;

    private StoreSupplier? storeSupplier;

    public static event Action<StoreSupplier>? OnSupplierSelected;

    public string? Id { get; private set; } = "";

    /// <summary>Nothing is new before a first catalogue has been seen.</summary>
    public static bool TestNewVouchers(StoreSupplier supplier) =>
        Preferences.HasKey(StoreScreen.STORE_ITEMS) && supplier.Items.Exists(StoreScreen.VoucherIsNew);

    public void SetUp(StoreSupplier supplier)
    {
        (storeSupplier, Id, Object.Name) = (supplier, supplier.Id, supplier.Label ?? "");
        image.SetUrl(supplier.ImageUrl);
        caption?.Text = PartnerHeader.DisplayName(supplier.Label);
        newBadge.SetActive(TestNewVouchers(supplier));
    }

    public void NavigateToSupplier()
    {
        if (storeSupplier is not null)
        {
            OnSupplierSelected?.Invoke(storeSupplier);
            ScreenManager.Instance.ShowScreen(ScreenType.SupplierScreen, parameters: new() { [SupplierScreen.SupplierParameter] = Id });
        }
    }
}
