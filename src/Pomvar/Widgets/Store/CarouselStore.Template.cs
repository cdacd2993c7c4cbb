/*
 * Builds the prize dialog and keeps the parts that the store writes to later; the dialog stays
 * inactive until Show, and its choose button until SetupButton gets a label and a callback.
 */
using Ostrell.Cache;

namespace Pomvar;

public sealed partial class CarouselStore
{
    public static Template<CarouselStore> Template { get; } = new(store =>
    {
        var pager = Ui.Pager(pageShare: 0.6f);
        return Ui.Dialog(
                store.titleText = Ui.Title(),
                pager.Tall(540),
                store.descriptionText = Ui.Paragraph().Untrusted().Tall(150),
                Ui.Group(store.linkButton = Ui.LinkButton("carousel.store.link", store.OnLinkClicked).WithIcon(Icon.OpenInNew)).Tall(88),
                store.selectButton = Ui.GoldButton(null, store.OnSelect).Inactive(),
                Ui.CloseButton(store.OnClose))
            .Having(store.carousel = Ui.CarouselIn(pager, Item), new BackButtonHandler(store.OnClose))
            .Inactive();
    });

    /// <summary>
    /// SetItems finds the picture by ImageName; under another name its address would be skipped
    /// without an error.
    /// </summary>
    private static SceneObject Item() =>
        Ui.Group(new Picture().Fill(Theme.Margin).Named(ImageName).Having(new ImageLoader { DefaultSprite = Art.Gift, InitialAlpha = 1 }))
            .Sized(400)
            .On(Theme.Glass, Theme.CardRadius);
}
