/*
 * Builds the toast and fills the fields that the rest of the class relies on. Begin moves the row
 * down by its place in the stack and sets the medal and the grid count; Hide plays the slide set
 * up here.
 */
namespace Pomvar;

public sealed partial class LiveNotification
{
    public static Template<LiveNotification> Template { get; } = new(toast =>
    {
        // Begin picks a medal by the draw type's number, so the list follows the enum's ascending
        // values; the two agree only while those run from 0 without gaps.
        toast.drawTypeAltImage = new() { DefaultPictures = [.. Enum.GetValues<DrawType>().Select(Art.Medal)] };
        toast.transitionMove = new SlideTransition(Viewport.Width, 0) { In = { Duration = Theme.SlowTime }, Out = { Ease = Ease.InCubic } };
        // Toasts are stacked 300 apart, so this height of 264 leaves 36 between neighbours.
        toast.notificationTransform = Ui.Row(
                Ui.Image(null, 168).Having(toast.drawTypeAltImage),
                Ui.Column(
                        Ui.LiveTag().Aligned(Alignment.Start),
                        Ui.Heading("toast.live.title").OneLine(),
                        toast.gridsPlayedLocalizeText = Ui.Caption().OneLine().Localized("toast.live.grids", 1, "toast.live.grids.plural"))
                    .Gap(8)
                    .Grow(),
                Ui.Group(Ui.Glyph(Icon.Play, 64).Colored(Theme.InkOnGold)).Sized(Theme.Target).On(Theme.GoldTop))
            .Gap(36)
            .Padded(40, 0)
            .Sized(Viewport.Width - (2 * Theme.Margin), 264)
            .Pin(Anchor.Top, 0, -Theme.Margin)
            .Having(Ui.Outline(Theme.Violet, Theme.CardRadius, width: 3).Colored(Color.White))
            .Having(new Gradient(Theme.Quiet, Theme.CardTop), toast.transitionMove)
            .Named("LiveToast")
            .Tappable(toast.GoToLive)
            .Object;
        return Ui.Group(toast.notificationTransform).OnLayer(Layers.Toasts);
    });
}
