/*
 * Gives a store tile two looks: a bare picture for partners, and a picture with a caption for
 * ticket counters. Both send taps to NavigateToSupplier, but only the second sets caption, so
 * SetUp has to allow for its being null.
 */
namespace Pomvar;

public sealed partial class StoreTile
{
    public static Template<StoreTile> PartnerTemplate { get; } = new(tile =>
        Ui.Group(tile.image = Ui.RemotePicture(), tile.newBadge = Ui.NewTag())
            .OnCard(48)
            .Tappable(tile.NavigateToSupplier)
            .Configure(button => button.TargetGraphic = tile.image.Image));

    public static Template<StoreTile> TicketsTemplate { get; } = new(tile =>
        Ui.Column(
                tile.image = Ui.RemotePicture().Tall(212),
                tile.caption = Ui.Text(null, Theme.CaptionText).Untrusted().Wide(150).Grow(),
                tile.newBadge = Ui.NewTag())
            .Gap(0)
            .Padded(8)
            .On(Theme.Glass, 40)
            .Tappable(tile.NavigateToSupplier));
}
