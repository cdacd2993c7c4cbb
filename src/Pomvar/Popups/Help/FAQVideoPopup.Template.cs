/*
 * Builds the video dialog and wires the player to the popup's event handler and to the subtitle
 * line. The twinkles start inactive, and ShowParticles turns them on when the video is played.
 */
namespace Pomvar;

public sealed partial class FAQVideoPopup
{
    public static Template<FAQVideoPopup> Template { get; } = new(popup => popup.Build());

    private Node Build()
    {
        // A sound would play at the preload, in the middle of the loading screen.
        OpenSound = null;
        var subtitle = Ui.Heading().Centered().Untrusted().Tall(112);
        mediaPlayer = new();
        mediaPlayer.EventRaised += HandleMediaPlayerEvent;
        mediaPlayer.SubtitleChanged.Bind(line => subtitle.Text = line);

        var root = Ui.Overlay(Ui.Group(
            particleSystem = Ui.Twinkles(Viewport.Width, Viewport.Height).Inactive(),
            Ui.DialogCard(
                Ui.Title("popup.help.title"),
                new VideoSurface { Player = mediaPlayer }.Sized(HelpClip.Side).Having(mediaPlayer),
                subtitle,
                Ui.GoldButton("popup.help.ok", () => Close(PopupResult.Ok)),
                Ui.CloseButton(CloseWithDefaultResult)).Gap(28)));
        // Kept because SetVisible hides the popup through its canvas while the popup itself stays
        // active.
        canvas = root.Get<Canvas>()!;
        return root;
    }
}
