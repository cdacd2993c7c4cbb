/*
 * Lays out the screen: a top bar, then a scrolling column with an illustrated invitation above the
 * panels. Panels stores each panel in the field that FindPanel later returns for a server key, so
 * a new panel needs a line here, a field and a key. The order written here holds until OnEnable
 * moves the panels.
 */
namespace Pomvar;

public sealed partial class MoreGridsScreen
{
    public static ScreenTemplate<MoreGridsScreen> Template { get; } = new(ScreenType.MoreGridsScreen, screen => Ui.Page(
        Ui.TopBar(Ui.Title("screen.moreGrids.title"), screen.GoBack, Header.Tickets(DrawType.bronzejackpot)),
        Ui.ScrollColumn(Invitation(), screen.Panels()).WithScrollShadow().Grow()));

    private static Stack Invitation() => Ui.Column(
            Ui.Group(
                    Ui.Image(Art.Glow, 420).Colored(Theme.GoldTop.WithAlpha(0.35f)),
                    Ticket(DrawType.silverjackpot, x: -210, degrees: 16),
                    Ticket(DrawType.goldjackpot, x: 210, degrees: -16),
                    Ui.Image(Art.Ticket(DrawType.bronzejackpot), 330, 231),
                    Ui.Twinkles(780, 260))
                .Tall(340),
            Ui.Paragraph("screen.moreGrids.invitation"))
        .Padded(0, Theme.SmallGap);

    /// <summary>
    /// Places a side ticket by its centre, 10 units off the middle in height. The size keeps the
    /// ratio of the larger middle ticket: 270 / 189 and 330 / 231 are both about 1.43.
    /// </summary>
    private static Picture Ticket(DrawType type, float x, float degrees) =>
        Ui.Image(Art.Ticket(type), 270, 189).CenterOn(Anchor.Center, x, -10).Configure(ticket => ticket.Object.LocalRotation = degrees);

    private static Stack Offerwall()
    {
        // The button needs the opener and the opener needs the finished panel, so the opener comes
        // first and gets its Target once the panel is built.
        var opener = new MobsuccessOfferwallOpener { PlacementName = "moreGridsScreen" };
        var panel = MoreGridsPanel.Build("offerwall", Icon.StarShooting, Theme.GoldBottom, Ui.GoldButton(null, opener.ShowOfferwall));
        opener.Target = panel;
        return panel.Having(opener);
    }

    private Stack Panels() => Ui.Column(
        offerwallMobSuccess = Offerwall(),
        installAppView = MoreGridsPanel.Build("installApp", Icon.Download, Theme.Diamond).Inactive(),
        facebookView = MoreGridsFacebook.Template.Build(),
        geolocView = MoreGridsGeolocation.Template.Build().Inactive(),
        surveyView = MoreGridsSurvey.Template.Build(),
        sponsorView = MoreGridsSponsoring.Template.Build(),
        storeView = MoreGridsStore.Template.Build(),
        offerwallAdJoe = MoreGridsPanel.Build("playtime", Icon.GamepadVariant, Theme.Violet).Inactive());
}
