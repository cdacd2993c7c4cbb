/*
 * Builds the viewer's veil, pager, close button and item layout, and hands the carousel and the
 * button's parts to the viewer's fields, which the rest of the class uses without null checks. The
 * carousel calls Item for each page.
 */
namespace Pomvar;

public sealed partial class CarouselImages
{
    private const float FrameSide = Viewport.Width - (2 * Theme.Margin);

    /// <summary>It starts hidden; filling it shows it.</summary>
    public static Template<CarouselImages> Template { get; } = new(viewer =>
    {
        var pager = Ui.Pager();
        return Ui.Veil()
            .OnLayer(Layers.Popups)
            .Having(viewer.carousel = Ui.CarouselIn(pager, Item), new BackButtonHandler(viewer.OnClose), new FadeTransition())
            .With(Ui.Group().Named("Button").Tappable(viewer.OnClose), pager.Tall(FrameSide + (2 * Ui.PageDotsHeight)), CloseButton(viewer))
            .Inactive();
    });

    private static ThemedButton CloseButton(CarouselImages viewer)
    {
        viewer.closePicture = Ui.Image(Art.CloseVideo, Theme.Target).Named("Image");
        viewer.buttonClose = Ui.Group(viewer.closePicture).Sized(Theme.Target).Named("Close");

        // The viewer puts the pivot one button's width inside the item's corner; this one leaves a margin there.
        viewer.buttonClose.Pivot = new(0.25f);
        // Half the frame reaches from its centre to the corner, and one button's width is taken
        // off on both axes: a frame of 900 and a button of 100 would give 350.
        viewer.buttonClose.AnchoredPosition = new((FrameSide / 2) - Theme.Target);
        return viewer.buttonClose.Tappable(viewer.OnClose).Configure(button => button.TargetGraphic = viewer.closePicture);
    }

    /// <summary>
    /// Each item holds both a picture and a video, and the viewer destroys the one it does not
    /// need. It finds the parts by these names, so they must match its lookups.
    /// </summary>
    private static SceneObject Item() => Ui.Group(
        Ui.Group(Ui.RemotePicture(Theme.CardRadius)).OnCard().Named("Image"),
        Video().Named("Video"),
        Ui.Paragraph("text.loading").Named("LoadingText").Inactive())
        .Sized(FrameSide);

    private static VideoPlayer Video()
    {
        var player = new VideoPlayer { IsLooping = true }.Sized(FrameSide).On(Theme.DeepNight, radius: 0);
        player.EventRaised += static (self, happened, _) =>
        {
            if (happened == MediaEvent.ReadyToPlay && self.VideoSize is { } proportions)
            {
                // The close button is placed from this size, so it must be set before the viewer
                // positions the button.
                self.Object.Size = new Rect(0, 0, FrameSide, FrameSide).Fit(proportions).Size;
            }
        };
        return player.Having(new VideoSurface { Player = player });
    }
}
