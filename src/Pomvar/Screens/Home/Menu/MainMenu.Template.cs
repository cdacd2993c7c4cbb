/*
 * Builds the drawer's node tree: a veil over the screen and, docked to the left edge, a column of
 * head, scrolling entries and foot. Build is the template's factory, and the helpers it calls
 * assign the fields for name, badges and links while they create the nodes. Show and
 * ShowStoreBadges rely on those fields, so the tree must exist before either runs. The transitions
 * are attached here but started only by Show and Hide.
 */
namespace Pomvar;

public sealed partial class MainMenu
{
    /// <summary>
    /// Serves as the drawer's docked width and, negated, as the slide's offset, so a closed drawer
    /// lies wholly beyond the left edge. Change both uses together.
    /// </summary>
    private const float Width = 880;
    /// <summary>
    /// Shared by the veil's fade and the drawer's slide, so that they end at the same moment.
    /// </summary>
    private const float SlideTime = Theme.EaseTime;

    /// <summary>Above the hints, which may come up while it is open.</summary>
    private const int SortingOrder = 100;

    public static Template<MainMenu> Template { get; } = new(menu => menu.Build());

    /// <summary>
    /// The tuple sets font size and padding in one expression, which lets the lambda stay static.
    /// It relies on the link button having a Stack component.
    /// </summary>
    private static ThemedButton SmallLink(string key, Action onClick) =>
        Ui.LinkButton(key, onClick).Configure(static link => (link.Caption.FontSize, link.Get<Stack>()!.Padding) = (Theme.SmallText, 0));

    /// <summary>
    /// The badge starts inactive because its number is unknown until the store data has arrived and
    /// ShowCount has run.
    /// </summary>
    private static ThemedButton ShopTile(Sprite picture, string key, Action onClick, Node badge) =>
        Ui.Row(Ui.Image(picture, 84), Ui.Heading(key).Font(Theme.BodyText).OneLine().Grow(), badge.Inactive())
            .Gap(20)
            .Padded(28, 0)
            .Tall(140)
            .Having(Ui.Box(Color.White, Theme.TileRadius), new Gradient(Theme.Violet, Theme.Quiet))
            .Tappable(onClick);

    private static SceneObject RowBadge(BadgeType type) => Ui.Group(Badge.Create(type)).Sized(24);

    private SceneObject Build()
    {
        // The panel catches taps itself; otherwise a tap between two entries could reach the veil
        // behind, whose button closes the menu.
        var drawer = Ui.Column(Head(), Ui.Scroll(Entries()).Grow(), Foot())
            .Gap(0)
            .Having(Ui.Box(Color.White, radius: 0).Configure(static panel => panel.CatchesTaps = true))
            .Having(new Gradient(Theme.CardTop, Theme.Night.Darken(0.3f)), new Layer { Opaque = true })
            .Dock(Edge.Left, Width)
            .WorkedByKeys(arrowsWalk: true);
        // A tap beside the drawer closes it. The press scale of 1 keeps the veil from shrinking
        // under the finger.
        var veil = Ui.Veil().Having(new Button(Hide) { PressScale = 1, Colors = new() });
        // Neither transition plays on enable, since Show starts both after activating the menu.
        // DeactivatesAfterOut matters because an animated Hide does not call SetActive(false)
        // itself.
        return Ui.Group(veil, drawer).OnLayer(Layers.Tutorials, SortingOrder).Having(
            new FadeTransition { Subject = veil, PlaysOnEnable = false, In = { Duration = SlideTime }, Out = { Duration = SlideTime } },
            new SlideTransition(-Width, 0)
            {
                Subject = drawer,
                PlaysOnEnable = false,
                DeactivatesAfterOut = true,
                In = { Duration = SlideTime },
                Out = { Duration = SlideTime },
            });
    }

    /// <summary>
    /// Assigns playerNameText in passing. Show fills it each time and hides it when the name is
    /// blank, which leaves the greeting alone.
    /// </summary>
    private Stack Head() => Ui.Row(
            Ui.Avatar<MyProfilePicture>(112),
            Ui.Column(Ui.Caption("menu.greeting").Font(Theme.BodyText), playerNameText = Ui.Heading().OneLine().Untrusted()).Gap(0).Grow(),
            Ui.IconButton(Icon.Close, "Close", Hide))
        .Padded(Theme.Margin, 0)
        .Tall(Theme.TopBarHeight);

    private Stack Shops()
    {
        (storeNewBadge, contestNewBadge) = (Ui.Badge(Ui.TagText()), Ui.Badge(Ui.TagText()));
        // The contest tile stays hidden until ShowStoreBadges finds a supplier that sells
        // contests, while the store tile needs no such proof.
        contestEntry = ShopTile(Art.GoldStar, "menu.contest", OnClickContest, contestNewBadge).Named("ContestEntry").Inactive();
        return Ui.EvenRow(ShopTile(Art.Gift, "menu.store", OnClickStore, storeNewBadge).Named("StoreEntry"), contestEntry)
            .Padded(Theme.Gap, Theme.SmallGap);
    }

    /// <summary>
    /// The shop row is kept in storeContestButton so that Show can hide both tiles together when
    /// the app is not ready for sale.
    /// </summary>
    private Stack Entries() => Ui.Column(
            storeContestButton = Shops(),
            Ui.Column(
                ScreenRow(Icon.AccountCircle, "menu.profile", ScreenType.MyProfileScreen),
                ScreenRow(Icon.ViewGrid, "menu.my_grids", ScreenType.MyGridsScreen),
                ScreenRow(Icon.Gift, "menu.my_prizes", ScreenType.MyPrizesScreen).With(RowBadge(BadgeType.Gains)),
                ScreenRow(Icon.Trophy, "menu.prize_table", ScreenType.PrizesScreen),
                Ui.MenuRow(Icon.Crown, "menu.winners", OnClickWinners, RowBadge(BadgeType.Winners))).Gap(0),
            Ui.Divider(),
            Ui.Column(
                ScreenRow(Icon.TicketConfirmation, "menu.more_grids", ScreenType.MoreGridsScreen),
                ScreenRow(Icon.AccountMultiplePlus, "menu.sponsor", ScreenType.SponsorScreen),
                Ui.MenuRow(Icon.Tag, "menu.promo_code", OnClickPromoCode)).Gap(0),
            Ui.Divider(),
            Ui.Column(
                Ui.MenuRow(Icon.Cog, "menu.settings", OnClickSettings),
                Ui.MenuRow(Icon.HelpCircle, "menu.help", OnClickHelp),
                Ui.MenuRow(Icon.Bug, "menu.bug_report", OnClickBugReport)).Gap(0))
        .Gap(Theme.Gap)
        .Padded(Theme.Gap, Theme.SmallGap);

    /// <summary>
    /// The Facebook and Instagram buttons are kept in fields because Show hides each one whose page
    /// address is blank.
    /// </summary>
    private Stack Foot() => Ui.Column(
            Ui.Row(
                facebookButton = Ui.IconButton(Icon.ThumbUp, "Facebook", OnClickFacebook, glyphSize: 48),
                instagramButton = Ui.IconButton(Icon.Camera, "Instagram", OnClickInstagram, glyphSize: 48),
                Ui.IconButton(Icon.MusicNote, "TikTok", OnClickTikTok, glyphSize: 48)).Gap(36).Centered(),
            Ui.EvenRow(
                SmallLink("menu.terms", OnClickTermsOfUse),
                SmallLink("menu.privacy", OnClickPrivacy),
                editConsentButton = ConsentLink()).Gap(0),
            Ui.SmallPrint().Configure(static version => version.Having(new AppVersionText(version))))
        .Gap(0)
        .Padded(Theme.Margin, Theme.Gap);

    // The game's consent platform has no screen to edit in, and the link must not look dead.
    private ThemedButton ConsentLink() => SmallLink("menu.consent", OnClickGDPR)
        .Configure(static link => link.OnClick.Bind(static () => Toast.Show("menu.consent.nothing_to_set".Localize())));

    /// <summary>
    /// The screen is turned into its name, which NavigateTo parses back, so a tapped row takes the
    /// same path as navigation by name.
    /// </summary>
    private ThemedButton ScreenRow(Icon icon, string key, ScreenType screen) => Ui.MenuRow(icon, key, () => NavigateTo($"{screen}"));
}
