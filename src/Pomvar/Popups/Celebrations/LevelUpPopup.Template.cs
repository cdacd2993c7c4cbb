/*
 * Builds the level-up celebration and the two animations that open and close it. Build creates the
 * nodes and stores those that change later, such as the level text, the reward rows and their
 * amounts, in fields of the popup. The animator then moves the same nodes: its show state brings
 * in the badge and the rewards, and its close state fades the content out before CloseLevelUp
 * runs.
 */
namespace Pomvar;

public sealed partial class LevelUpPopup
{
    public static Template<LevelUpPopup> Template { get; } = new(popup => popup.Build());

    /// <summary>
    /// The row is returned and its amount label comes out separately, because Gains stores both:
    /// the row as the thing to show or animate, the label for the number.
    /// </summary>
    private static Stack Reward(Sprite picture, string key, out Label amount) =>
        Ui.Row(Ui.Image(picture, 96, 72), Ui.Body(key).OneLine().Grow(), amount = Ui.Title().OneLine().Colored(Theme.GoldTop))
            .Padded(28, 0)
            .Tall(Theme.Target)
            .On(Theme.Glass.WithAlpha(0.06f), Theme.FieldRadius);

    private Node Build()
    {
        OpenSound = Sounds.Fanfare;
        var badge = Ui.Image(Art.Rosette, 400, 480).With(badgeText = Ui.Display().Font(160).Sized(200));
        var spotlight = new Spotlight(badge, height: 460);
        var content = Ui.Celebration(
            spotlight,
            Ui.Column(
                Ui.Overline("popup.levelUp.overline").Colored(Theme.GoldTop),
                newLevelText = Ui.Display().Localized("popup.levelUp.level", parameters: 1)).Gap(0),
            gainsCard = Gains(),
            Ui.MainButton("popup.levelUp.collect", OnClickCollectGains));

        // Starts disabled, so building the popup plays nothing. The content, spotlight and badge
        // have to exist before this point, since the clips refer to them.
        popupAnimator = new Animator { Enabled = false }
            .State(ShowState, clip => WriteShow(clip, spotlight, badge))
            .State(CloseState, clip => clip
                .Do(() => Audio.Play(Sounds.Coin))
                .On(content).ScaleTo(1.08f, Theme.EaseTime).FadeTo(0, Theme.EaseTime)
                .Then().Do(CloseLevelUp));
        return Ui.CelebrationOverlay(content).Having(popupAnimator);
    }

    /// <summary>
    /// Bronze tickets have two rows with the same picture but different texts and amounts, so the
    /// two kinds can be shown apart. The heading has a second key for its plural.
    /// </summary>
    private Node Gains() => Ui.Card(
            yourGains = Ui.Caption().Centered().Tall(56).Localized("popup.levelUp.gains", parameters: 1, "popup.levelUp.gains.plural"),
            bronzeObject = Reward(Art.Ticket(DrawType.bronzejackpot), "popup.levelUp.bronze", out bronzeAmount),
            bronzeNoAdObject = Reward(Art.Ticket(DrawType.bronzejackpot), "popup.levelUp.bronzeNoAd", out bronzeNoAdAmount),
            silverObject = Reward(Art.Ticket(DrawType.silverjackpot), "popup.levelUp.silver", out silverAmount),
            goldObject = Reward(Art.Ticket(DrawType.goldjackpot), "popup.levelUp.gold", out goldAmount),
            diamondObject = Reward(Art.Ticket(DrawType.diamondjackpot), "popup.levelUp.diamond", out diamondAmount),
            coinsObject = Reward(Art.Coin, "popup.levelUp.coins", out coinsAmount))
        .Gap(Theme.SmallGap)
        .Padded(28);

    /// <summary>The badge spins in, confetti flies, and the rewards arrive one by one.</summary>
    private void WriteShow(Tween clip, Spotlight spotlight, Node badge)
    {
        // The rows are read when the clip is written, so the rewards to show must be settled by
        // then.
        var rows = ShownRewards;
        // Every row is shrunk to nothing at the start, or those still waiting for their turn would
        // be visible at full size.
        rows.ForEach(row => clip.On(row).ScaleTo(0));
        // Moves without a duration set the starting pose: the light is invisible, the badge has no
        // size and is turned by 40 degrees. The timed moves after them lead to the resting state.
        clip.On(spotlight.Light).FadeTo(0).FadeTo(1, Theme.SlowTime)
            .On(badge).ScaleTo(0).RotateTo(40).ScaleTo(1, Theme.SlowTime, Ease.OutBack).RotateTo(0, Theme.SlowTime, Ease.OutBack)
            .Do(spotlight.ThrowConfetti);
        // Then makes each row wait for the one before, so three rewards take three times
        // QuickTime, each with its own quieter pop.
        rows.ForEach(row => clip.Then().On(row).ScaleTo(1, Theme.QuickTime, Ease.OutBack).Do(() => Audio.Play(Sounds.Pop, volume: 0.5f)));
    }
}
