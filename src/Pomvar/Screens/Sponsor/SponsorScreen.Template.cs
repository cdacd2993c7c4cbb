/*
 * Builds the sponsor screen's page: a top bar, a scrolling column with the rewards, a testimonial
 * and the friends, and a footer with the invite button. The assignments inside the expressions
 * hand labels and nodes to the screen's fields while the page is built, and the screen's other
 * methods later fill them and show or hide them. The ticket rows are collected in ticketRewards in
 * the same pass.
 */
namespace Pomvar;

public sealed partial class SponsorScreen
{
    public static ScreenTemplate<SponsorScreen> Template { get; } = new(ScreenType.SponsorScreen, screen => Ui.Page(
        Ui.TopBar(Ui.Title("screen.sponsor.title"), screen.GoBack),
        Ui.ScrollColumn(
                screen.jumbotronView = Ui.Column(screen.Headline(), screen.Rewards()).EasingIn(),
                screen.testimonialView = screen.Testimonial().EasingIn(0.05f),
                screen.friendsView = SponsoredFriendsView.Template.Build().EasingIn(0.1f))
            .WithScrollShadow()
            .Grow(),
        Ui.Footer(Ui.MainButton("screen.sponsor.invite", screen.OnClickInviteFriends).WithIcon(Icon.ShareVariant))));

    private static SceneObject Friends() => Ui.Group(
            Ui.Image(Art.Glow, 340).Colored(Theme.GoldTop.WithAlpha(0.5f)),
            Ui.Image(Art.FemaleAvatar, 170).CenterOn(Anchor.Center, -220, 0).Bobbing(8),
            Ui.Image(Art.MaleAvatar, 170).CenterOn(Anchor.Center, 220, 0).Bobbing(8),
            Ui.Image(Art.Gift, 210),
            Ui.Twinkles(700, 180))
        .Tall(250);

    /// <summary>
    /// The fixed widths for picture and figure make the captions of all rows start at the same
    /// place, whatever the picture's size.
    /// </summary>
    private static Stack RewardRow(Node picture, Label figure, Node caption) =>
        Ui.Row(Ui.Group(picture).Sized(104, 80), figure.Right().Wide(110), caption.Grow());

    /// <summary>
    /// The overline and the amount share one node, so that ShowRewards can hide both when there is
    /// no maximum reward.
    /// </summary>
    private Stack Headline() => Ui.Column(
        Friends(),
        maxRewardIncitiveObject = Ui.Column(
                Ui.Overline("screen.sponsor.upTo").Colored(Theme.GoldTop),
                maxRewardAmountText = Ui.Display())
            .Gap(0));

    /// <summary>
    /// Makes one ticket row for each DrawType, in the order of the enum's values, and the jackpot
    /// share last.
    /// </summary>
    private Stack Rewards() => Ui.Card(
        [
            Ui.Heading("screen.sponsor.rewards"),
            .. Enum.GetValues<DrawType>().Select(TicketRow),
            jackpotIncitiveObject = RewardRow(
                Ui.Image(Art.Cash, 96, 80),
                jackpotPercentRewardText = Ui.Figure().Untrusted().Colored(Theme.Success),
                Ui.Body("screen.sponsor.share")),
        ])
        .Gap(16);

    private Stack TicketRow(DrawType type)
    {
        var number = Ui.Figure().Colored(Theme.Accent(type));
        // The enum member's name is part of the key: bronzejackpot gives
        // "screen.sponsor.bronzejackpot.ticket" and its plural. Renaming a member therefore breaks
        // its texts.
        var caption = Ui.Body().Localized($"screen.sponsor.{type}.ticket", parameters: 1, pluralKey: $"screen.sponsor.{type}.tickets");
        var row = RewardRow(Ui.Image(Art.Ticket(type), 96, 68), number, caption);
        // Keeps the row too, since ShowRewards hides it for a type that earns no tickets.
        ticketRewards.Add(new(type, number, caption, row));
        return row;
    }

    private Stack Testimonial() => Ui.Row(
            Ui.Portrait(132).Having(witnessImageLoader = new() { InitialAlpha = 1, DefaultSprite = Art.NeutralAvatar }),
            Ui.Column(
                    testimonialText = Ui.Paragraph().Left().Font(Theme.CaptionText).Untrusted(),
                    witnessName = Ui.Caption().Untrusted().Colored(Theme.GoldTop))
                .Gap(8)
                .Grow())
        .Gap(32)
        .Padded(36)
        .OnCard();
}
