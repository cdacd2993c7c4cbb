/*
 * Builds the popup and the two steps in which a lock breaks open over the medal. Build fills the
 * fields that Show writes to: the picture, the text and the spotlight. The animator goes from
 * Rattle on to Unlock, where the fanfare sounds and the confetti flies.
 */
namespace Pomvar;

public sealed partial class UnlockJackpotPopup
{
    private const float MedalSize = 460;

    public static Template<UnlockJackpotPopup> Template { get; } = new(popup => popup.Build());

    private Node Build()
    {
        // The fanfare waits for the lock to break.
        OpenSound = null;
        // One medal for each draw type, in the order of the enum's values. Show picks by
        // (int)Drawtype, so the two agree only while those values run from 0 without gaps.
        drawTypeAltImage = new() { DefaultPictures = [.. Enum.GetValues<DrawType>().Select(Art.Medal)] };
        var padlock = Ui.Glyph(Icon.Lock, 220);
        var shade = Ui.Box(Theme.DeepNight.WithAlpha(0.6f)).With(padlock);
        var medal = Ui.Image(null, MedalSize).Having(drawTypeAltImage).With(shade);
        var content = Ui.Celebration(
            spotlight = new(medal, height: 620),
            Ui.Column(
                Ui.Overline("popup.unlockJackpot.overline").Colored(Theme.GoldTop),
                unlockLocalizeText = Ui.Display().Localized($"{Drawtype}.withColor")).Gap(0),
            Ui.Paragraph("popup.unlockJackpot.text"),
            Ui.Space(Theme.Gap),
            Ui.MainButton("popup.unlockJackpot.ok", () => Close(PopupResult.Ok)));

        // Rattle first sets the scene, with the light out and the medal at 0.8. The lock's swing
        // then lasts 0.07 + 0.1 + 0.1 + 0.07 = 0.34.
        return Ui.CelebrationOverlay(content).Having(new Animator()
            .State("Rattle", next: "Unlock", clip: clip => clip
                .On(spotlight.Light).FadeTo(0)
                .On(medal).ScaleTo(0.8f)
                .On(padlock).Then(Theme.EaseTime)
                .RotateTo(14, 0.07f).Then().RotateTo(-14, 0.1f).Then().RotateTo(14, 0.1f).Then().RotateTo(0, 0.07f))
            .State("Unlock", clip => clip
                .Do(() => Audio.Play(Sounds.Fanfare))
                .Do(spotlight.ThrowConfetti)
                .On(padlock).ScaleTo(1.8f, Theme.EaseTime)
                .On(shade).FadeTo(0, Theme.EaseTime)
                .On(spotlight.Light).FadeTo(1, Theme.SlowTime)
                .On(medal).ScaleTo(1, 2 * Theme.SlowTime, Ease.OutElastic)));
    }
}
