/*
 * Builds the page with its header inactive and its spinner showing, which FetchSupplier reverses
 * once the partner is found.
 */
namespace Pomvar;

public sealed partial class SupplierScreen
{
    public static ScreenTemplate<SupplierScreen> Template { get; } = new(ScreenType.SupplierScreen, screen => Ui.Page(
        Ui.TopBar(screen.title = Ui.Title().Localized("screen.store.title"), screen.GoBack, Header.Points()),
        Ui.ScrollColumn(
                screen.header = PartnerHeader.Template.Build().Inactive(),
                screen.sergent = PartnerStoreSergent.Template.Build())
            .WithScrollShadow()
            .Grow(),
        screen.loadingView = Ui.Spinner().CenterOn(Anchor.Center)));
}
