namespace Pomvar;

public sealed partial class LiveRewards
{
    private const float CoinFlightTime = 1;

    public static Template<LiveRewards> Template { get; } = new(rewards => rewards.Build());

    private Stack Build()
    {
        // The figures move as the first coins arrive.
        delayToUpdateZintPointsText = delayToUpdateCoeffText = CoinFlightTime;

        var coin = Ui.Image(Art.Coin, 56);
        multiplierAnimation = new ScaleTransition(2.2f) { In = { Duration = Theme.SlowTime, Ease = Ease.OutBack } };
        return Ui.Row(
                coin.With(CoinsFlyingInto(coin)),
                zintPointsText = Ui.Figure().Font(Theme.HeadingText, FontWeight.ExtraBold).Colored(Theme.GoldTop).With(GainLabel()),
                Ui.Tag(Theme.Violet, multiplierCoeffText = Ui.TagText().Font(Theme.BodyText)).Tall(64).AbsentUntil(multiplierAnimation))
            .Gap(16)
            .HiddenUntil(ShowTransition);
    }

    /// <summary>They rise from the rows below.</summary>
    private RewardParticlesFX CoinsFlyingInto(Node coin)
    {
        var coins = Ui.RewardCoins(coin).Sized(0).Pin(Anchor.Center, -240, -130);
        (coins.Emitter.Area, coins.Emitter.Size, coins.Emitter.Speed) = (new(520, 60), (40, 56), (150, 600));
        coins.Emitter.Lifetime = (CoinFlightTime, 1.5f * CoinFlightTime);
        coins.OnParticleEnter.Bind(() => coin.ScaleTo(1.25f).ScaleTo(1, Theme.EaseTime));
        OnZintPointsAnimStart.Bind(intensity => coins.StartAnimation(3 + (intensity / 6)));
        return coins;
    }

    private Label GainLabel()
    {
        addPointsTransition = new FadeTransition { In = { Duration = Theme.EaseTime }, Out = { Delay = 0.7f, Duration = Theme.SlowTime } };
        addPointsTransition.In.Stepped.Bind(progress => addPointsText.Object.Shift = new(0, 40 * progress));
        addPointsTransition.In.Completed.Bind(addPointsTransition.TransitionOut);
        return addPointsText = Ui.Figure().Font(Theme.CaptionText).Colored(Theme.Success)
            .Sized(200, 44)
            .Pin(Anchor.Center)
            .AbsentUntil(addPointsTransition);
    }
}
