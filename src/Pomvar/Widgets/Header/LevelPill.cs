using Ostrell.XP;

namespace Pomvar;

/// <summary>The look of the XP gauge: the level on a violet disc beside its bar, with gains dropping out underneath.</summary>
public static class LevelPill
{
    private const float Width = 284;
    private const float SecondsToReadGain = 1.2f;

    public static Template<XPGauge> Template { get; } = new(Dress);

    /// <summary>Builds the pill and fills the gauge's parts with it; also the start of a derived gauge's template.</summary>
    public static Stack Dress(XPGauge gauge)
    {
        gauge.LevelText = Ui.Text(null, Theme.BodyText, FontWeight.ExtraBold).OneLine().Fill(6);
        var disc = Ui.Group(gauge.LevelText).Sized(64).On(Theme.Violet);
        var sparks = Sparks();
        var gain = Ui.Tag(Theme.Success, gauge.XpWonText = Ui.TagText().Colored(Theme.Ink)).Fit().Faded(0);
        gauge.ProgressBar = new(Art.White) { Color = Theme.Success, Fit = PictureFit.Stretch, CornerRadius = RoundedBox.Round };
        gauge.ProgressBar.FillMethod = FillMethod.Narrow;
        gauge.LevelMaxObject = Ui.Image(Art.Star, 48).Colored(Theme.Gold).CenterOn(Anchor.Right, -8).Inactive().Object;

        gauge.DelayBetweenUps = Theme.SlowTime;
        gauge.OnXpWon.Bind(() => ShowGain(gain));
        gauge.OnLevelUp.Bind(_ =>
        {
            sparks.Play();
            disc.ScaleTo(1.35f, Theme.QuickTime).Then().ScaleTo(1, Theme.SlowTime, Ease.OutBack);
        });

        return Ui.Pill(
                Ui.Group(sparks, disc).Sized(64),
                Ui.Group(gauge.ProgressBar, gauge.LevelMaxObject).Tall(20).Grow().On(Theme.Well),
                gain.Floating().CenterOn(Anchor.Bottom, 0, -36))
            .Padded(new Insets(12, 0, 28, 0))
            .Wide(Width);
    }

    /// <summary>A small ring of sparks, for a number that has gone up.</summary>
    public static ParticleEmitter Sparks() => new()
    {
        Sprite = Art.Sparkle,
        Colors = [Theme.GoldTop, Color.White],
        Burst = 16,
        Speed = (220, 420),
        Drag = 3,
    };

    private static void ShowGain(Node gain)
    {
        gain.StopTweens();
        gain.Animate().ShiftTo(0, 28).Then()
            .FadeTo(1, Theme.EaseTime).ShiftTo(0, 0, Theme.SlowTime, Ease.OutBack).Then(SecondsToReadGain)
            .FadeTo(0, Theme.SlowTime);
    }
}
