/*
 * Lays out the offers screen and supplies the templates for its rows. The screen stacks a picture
 * header, a title, a list for pending offers and a scrolling list for offers, with a fallback ad
 * button docked below and a busy veil as the last child. The builder stores the containers in the
 * screen component, and Register passes the card and reminder templates to the engine in the same
 * configuration as the screen. Taps go to the click method of the component that each row was
 * built for.
 */
using Ostrell.Monetization;

namespace Pomvar;

public static partial class OfferTemplates
{
    /// <summary>
    /// Used twice: as the height of the docked ad button and in the bottom inset that keeps the
    /// lists clear of it. Changing it here keeps the two in step.
    /// </summary>
    private const float DefaultAdHeight = 132;

    /// <summary>
    /// The order of the arguments matters: the main column assigns PendingOffersParent, and
    /// DefaultAd reads it afterwards. Building the ad button first would hand it a parent that this
    /// method has not set yet. The escape handler has an empty action, so it does not close the
    /// screen.
    /// </summary>
    private static Node Screen(OffersScreen screen) => Ui.Backdrop(Art.Backdrop)
        .OnLayer(Layers.Offers)
        .Having(new EscapeHandler(() => { }), new FadeTransition { In = { Duration = Theme.EaseTime } })
        .With(
            Ui.Column(
                    Hero(),
                    Ui.Column(
                            Ui.Text(null, 72, FontWeight.ExtraBold).OneLine().Translating(Keys.Monetization_Screen_StopAd),
                            Ui.Paragraph().Translating(Keys.Monetization_Screen_Title))
                        .Gap(Theme.SmallGap)
                        .Padded(2 * Theme.Margin, Theme.Gap),
                    screen.PendingOffersParent = Ui.Column().Padded(Theme.Margin, Theme.SmallGap),
                    screen.OffersScrollView = Ui.Scroll(screen.OffersParent = Ui.Column().Gap(32).Padded(Theme.Margin, Theme.Gap)).Grow())
                .Gap(0)
                .Fill(new Insets(0, 0, 0, DefaultAdHeight + Theme.Margin + Theme.Gap))
                .EasingIn(),
            screen.LegacyAdCTA = DefaultAd(screen.PendingOffersParent).Dock(Edge.Bottom, DefaultAdHeight, new(Theme.Margin, Theme.Margin)),
            screen.BusyView = Ui.Veil().With(Ui.Spinner(144)).Having(new FadeTransition { In = { Delay = Theme.EaseTime } }).Inactive());

    /// <summary>
    /// Positions are offsets from the centre of the group. The central picture pops in first, at
    /// 0.05, and the four around it follow from 0.2 to 0.35 in steps of 0.05.
    /// </summary>
    private static SceneObject Hero() => Ui.Group(
            Ui.Image(Art.Rays, 900).Colored(Color.White.WithAlpha(0.16f)).CenterOn(Anchor.Center, y: -40),
            Ui.Image(Art.Ball(7, isBlue: true), 130).CenterOn(Anchor.Center, -310, 50).PoppingIn(0.2f),
            Ui.Image(Art.Ball(42, isBlue: false), 112).CenterOn(Anchor.Center, 310, 70).PoppingIn(0.25f),
            Ui.Image(Art.Coin, 96).CenterOn(Anchor.Center, -270, -150).PoppingIn(0.3f),
            Ui.Image(Art.Ticket(DrawType.bronzejackpot), 150, 105).CenterOn(Anchor.Center, 300, -130).PoppingIn(0.35f),
            Ui.Image(Art.NoAds, 400).CenterOn(Anchor.Center, y: -40).PoppingIn(0.05f))
        .Tall(660);

    /// <summary>
    /// The offer component is created before its button, because the button needs its text label
    /// and its click method.
    /// </summary>
    private static LegacyAdCTA DefaultAd(Node reminders)
    {
        var offer = new LegacyAdCTA { PendingOffersParent = reminders, ActionText = Ui.Text(null, Theme.BodyText, FontWeight.SemiBold) };
        offer.Button = Ui.Row(Ui.Glyph(Icon.PlayCircle).Colored(Theme.SecondaryText), offer.ActionText)
            .Centered()
            .On(Theme.Glass)
            .Named("DefaultAd")
            .Tappable(offer.OnClickCTA);
        // The component then joins the button's own object, and the row starts hidden until
        // something activates it.
        return offer.Button.Object.Add(offer).Inactive();
    }

    /// <summary>
    /// The builder runs for each card that is built, so every card has its own labels, stored in
    /// the offer component that fills them.
    /// </summary>
    private static Template<T> Card<T>(Icon icon, Color color)
        where T : BaseOfferCTA, new() => new(offer => Ui.Row(
                Ui.Emblem(icon, color),
                Ui.Column(
                        offer.RewardText = Ui.Heading().Font(Theme.TitleText, FontWeight.ExtraBold).Colored(Theme.GoldTop),
                        offer.ActionText = Ui.Paragraph().Left())
                    .Gap(4)
                    .Grow(),
                Ui.Glyph(Icon.ChevronRight, 72).Colored(Theme.SecondaryText))
            .Gap(32)
            .Padded(new Insets(40, 44, 20, 44))
            .OnCard()
            .EasingIn(0.15f)
            .Tappable(offer.OnClickCTA));

    /// <summary>
    /// Works like Card, but has a single label and no reward line.
    /// </summary>
    private static Template<T> Reminder<T>()
        where T : BasePendingOfferCTA, new() => new(reminder => Ui.Row(
                Ui.Glyph(Icon.ClockCheckOutline, 64).Colored(Theme.Success),
                reminder.LabelTMP = Ui.Caption().Colored(Theme.Text).Grow(),
                Ui.Glyph(Icon.ChevronRight).Colored(Theme.Success))
            .Padded(32, 28)
            .On(Theme.Success.WithAlpha(0.16f), Theme.TileRadius)
            .Tappable(reminder.OnClickCTA));
}
