/*
 * Builds the panel's tree of nodes and hands its moving parts to the fields that the rest of the
 * class works with. The template's function runs for one MidDraw and assigns the fields while it
 * builds, so they are null until then. The veil and the panel start inactive, and the transitions
 * inside the panel wait to be started by hand. The order of the reveals is wired here, through the
 * action that each block is given for its end.
 */
namespace Pomvar;

public sealed partial class MidDraw
{
    private Transition overlayObject = null!;
    private Transition panelObject = null!;
    private Transition backgroundObject = null!;
    private Transition titleObject = null!;
    private Transition countDownObject = null!;
    private Transition bestGridObject = null!;
    private Transition potentialRewardObject = null!;
    private Transition bestPlayersObject = null!;
    private Picture bestGridBall = null!;
    private LocalizeText numberOfGoodballText = null!;
    private Picture potentialRewardIcon = null!;
    private LocalizeText potentialRewardText = null!;
    private BestPlayersView bestPlayersView = null!;
    private Label countdownRedBallValue = null!;

    /// <summary>
    /// The actions passed as "then" read their fields only when they run, so a block can lead to
    /// one that is assigned further down. To add or move a block, change both its place in the
    /// column and the "then" of its neighbours.
    /// </summary>
    public static Template<MidDraw> Template { get; } = new(middraw => Ui.Group(
        Ui.Veil().Having(middraw.overlayObject = new FadeTransition().Toggling()).Inactive(),
        Ui.Column(
                Ui.Group().OnCard(radius: 56).Fill().Having(middraw.backgroundObject = LateFade()),
                Title().Having(middraw.titleObject = LateFade()),
                middraw.BestGridBlock().Having(middraw.bestGridObject = Block(then: middraw.OnPotentialRewardAnimationStart)),
                middraw.RewardBlock().Having(middraw.potentialRewardObject = Block(then: middraw.OnBestPlayersAnimationStart)),
                middraw.BestPlayersBlock().Having(middraw.bestPlayersObject = Block(then: middraw.OnBestPlayersAnimationEnded)),
                middraw.Countdown().Having(middraw.countDownObject = LateFade()))
            .Padded(Theme.Margin, 56)
            .Wide(Theme.DialogWidth)
            .Fit(width: false)
            .Having(middraw.panelObject = new FadeTransition().Toggling())
            .Inactive()));

    /// <summary>What fades in around the blocks once they have all popped up.</summary>
    private Transition[] Frame => [titleObject, backgroundObject, countDownObject];

    /// <summary>
    /// PlaysOnEnable is off because the panel's activation must not start the fade:
    /// OnBestPlayersAnimationEnded does, after the last block.
    /// </summary>
    private static FadeTransition LateFade() =>
        new() { PlaysOnEnable = false, In = { Delay = DelayBeforeBackgroundTransition, Duration = Theme.EaseTime } };

    /// <summary>
    /// Binds the next step to the end of the opening transition; without it the chain would stop at
    /// this block. Reveal raises the same event by hand for a block that can't be revealed.
    /// </summary>
    private static ScaleTransition Block(Action then) =>
        new ScaleTransition { PlaysOnEnable = false, In = { Delay = BlockDelay, Duration = Theme.EaseTime, Ease = Ease.OutBack } }
            .Configure(block => block.In.Completed.Bind(then));

    private static Stack Line(Picture icon, Node text) =>
        Ui.Row(icon, text.Grow()).Gap(28).Padded(28, 20).On(Theme.Quiet, Theme.TileRadius);

    private static Label Statement() => Ui.Body().Font(Theme.BodyText, FontWeight.Bold);

    private static Stack Title() =>
        Ui.Column(Ui.Title("text.midDraw.title"), Ui.Caption("text.midDraw.subtitle").Centered()).Gap(0).Padded(new Insets(0, 0, 0, 12));

    private Stack BestGridBlock() => Line(
        bestGridBall = Ui.Image(null, 120),
        numberOfGoodballText = Statement().Localized("text.midDraw.bestGrid", parameters: 1, pluralKey: "text.midDraw.bestGrid.plural"));

    /// <summary>
    /// The jackpot text is only the starting key: FillStanding sets the icon, the amount and the
    /// key that fits the player's standing.
    /// </summary>
    private Stack RewardBlock() => Line(
        potentialRewardIcon = Ui.Image(null, 120),
        potentialRewardText = Statement().Colored(Theme.GoldTop).Localized("text.midDraw.runningFor.jackpot", parameters: 1));

    /// <summary>
    /// The view is given no ChildContainer, so its rows go into the inner column itself. That
    /// column has no gap, since the view puts its own separators between the rows.
    /// </summary>
    private Stack BestPlayersBlock() => Ui.Column(
            Ui.Caption("text.midDraw.bestPlayers"),
            Ui.Column().Gap(0).Having(bestPlayersView = new()))
        .Gap(4)
        .Padded(new Insets(36, 28, 36, 12))
        .On(Theme.Night.Darken(0.25f), Theme.TileRadius);

    /// <summary>
    /// The value has a fixed width and is left-aligned, so the centred row doesn't shift as the
    /// digits change.
    /// </summary>
    private Stack Countdown() => Ui.Row(
            Ui.Image(Art.Marble(Theme.Red), 56),
            Ui.Body("text.midDraw.redBallsIn").Colored(Theme.SecondaryText).OneLine(),
            countdownRedBallValue = Ui.Figure().Left().Wide(130))
        .Gap(16)
        .Centered()
        .Padded(new Insets(0, 12, 0, 0));
}
