/*
 * Builds the summary page: a title, a scrolling column of blocks and a close button over a
 * backdrop. Each block gets a transition whose completion calls the next step of the reveal, so
 * the order of the show is wired here while the callbacks decide what to pass over. The blocks
 * start inactive and must be switched on before their turn comes. The fields set here are used by
 * the code that fills and plays the summary, which therefore needs this tree built first.
 */
namespace Pomvar;

public sealed partial class EndDraw
{
    /// <summary>As tall as a top bar, so that the title lies where every screen's does and keeps off the window's edge.</summary>
    private const float SummaryTitleHeight = Theme.TopBarHeight;
    /// <summary>
    /// Must agree with the room that the footer really takes, since the blocks' minimum height is
    /// worked out from it.
    /// </summary>
    private const float SummaryFooterHeight = Theme.Gap + Theme.MainButtonHeight + Theme.Margin;

    /// <summary>Leaves the corner to the emoticon button, which stays on top.</summary>
    private const float CloseButtonWidth = 680;

    private Picture Summary()
    {
        drawPrizesCarousel = DrawPrizesCarousel.Template.Build();
        var confetti = Ui.ConfettiBurst(110);
        // Both headers lead to the same next step, as one stands in for the other. The policies
        // end the chain, so their fade has no callback. The minimum height is what title and
        // footer leave of the viewport, which lets a short column stand centred in the scroll
        // area.
        var blocks = Ui.Column(
                Block(Ui.Column(yourMaxGridSummary), headerTransition = BlockTransition(OnMaxGridAnimationEnded)),
                Block(NoGoodBallHeader(), headerNoGoodBall = BlockTransition(OnMaxGridAnimationEnded)),
                Block(drawPrizesCarousel, yourPrizesTransition = BlockTransition(OnRewardAnimationEnded)),
                Block(BestPlayers(), bestPlayersTransition = BlockTransition(OnBestPlayersAnimationEnded)),
                Block(Ui.SmallPrint("screen.draw.policies"), policiesTransition = new FadeTransition()))
            .Along(Alignment.Center)
            .Padded(new Insets(Theme.Margin, 64, Theme.Margin, Theme.SmallGap))
            .Wishing(element => element.MinHeight = Viewport.Height - SummaryTitleHeight - SummaryFooterHeight);
        // Joins the handler that BlockTransition has already bound to this completion, the one
        // that moves on to the winners.
        yourPrizesTransition.In.Completed.Bind(confetti.Play);

        summaryTransition = BlockTransition(OnEndDrawAnimationEnded);
        overlayTransition = new FadeTransition();
        // Takes the skip button away from the first step of the overlay's fade, since the popups'
        // Start clip has switched its holder on.
        overlayTransition.In.Stepped.Bind(_ => skipHolder.SetActive(false));
        titleObject = new FadeTransition();
        var twinkles = Ui.Twinkles(Viewport.Width, Viewport.Height / 2).Sized(0).Pin(Anchor.Center, 0, Viewport.Height / 4);
        var page = Ui.Column(
                Ui.Title("screen.draw.summary").Font(72).OneLine().Tall(SummaryTitleHeight).HiddenUntil(titleObject),
                Ui.Scroll(blocks).Grow(),
                Ui.Footer(Ui.MainButton("screen.draw.summary.close", Hide).Wide(CloseButtonWidth)).Centered())
            .Gap(0);
        return Ui.Backdrop(Art.Backdrop)
            .With(Ui.Group(twinkles).HiddenUntil(backgroundObject = new FadeTransition()), Block(page, summaryTransition), confetti)
            .Having(new BackButtonHandler(Hide))
            .AbsentUntil(overlayTransition);
    }

    /// <summary>A piece that the summary may switch on, and that then keeps its room until its turn comes.</summary>
    private static Node Block(Node piece, Transition transition) => piece.HiddenUntil(transition).Inactive();

    /// <summary>
    /// Makes a fade of 0.35 seconds that also slides its block into place and then calls the next
    /// step. With all blocks on, page, header, prizes and winners take about 4 × 0.35 = 1.4
    /// seconds.
    /// </summary>
    private static FadeTransition BlockTransition(Action next)
    {
        var fade = new FadeTransition { In = { Duration = 0.35f } };
        // The shift goes from -60 at progress 0 through -30 at 0.5 to 0 at 1, so the block ends
        // exactly in its place.
        fade.In.Stepped.Bind(progress => fade.Object.Shift = new(0, 60 * (progress - 1)));
        fade.In.Completed.Bind(next);
        return fade;
    }

    private static Stack NoGoodBallHeader() => Ui.Card(
            Ui.Emblem(Icon.Clover, Theme.Success.Darken(0.2f)).Aligned(Alignment.Center),
            Ui.Title("screen.draw.noGoodBall"),
            Ui.Paragraph("screen.draw.noGoodBall.hint"))
        .Padded(Theme.Margin);

    /// <summary>
    /// Returns the view and not the card, because HandleWinnersSC switches the block on and asks
    /// for its rows through the view. The rows go into the inner column, below the heading.
    /// </summary>
    private BestPlayersView BestPlayers()
    {
        var rows = Ui.Column().Gap(0);
        return bestPlayersView = Ui.Card(Ui.Row(Ui.Image(Art.Trophy, 56), Ui.Heading("screen.draw.topWinners").Grow()).Gap(16), rows)
            .Gap(Theme.SmallGap)
            .Padded(new Insets(36, 28, 36, Theme.SmallGap))
            .Object.Add(new BestPlayersView { ChildContainer = rows });
    }
}
