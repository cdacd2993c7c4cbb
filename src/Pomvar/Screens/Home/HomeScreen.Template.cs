/*
 * Lays out the home screen in code and fills the node fields that the rest of the class updates.
 * Build runs through the screen template and calls one helper per region, many of which assign
 * fields in the middle of an expression. Some regions need what others made, such as the tiles the
 * playlist player and the hints the play button, so the order of building matters. Visibility is
 * mostly left to UpdateUI, ShowLock and ShowGoToLive.
 */
namespace Pomvar;

public sealed partial class HomeScreen
{
    private const float AmountText = 176;
    private const float ShortcutWidth = 160;
    /// <summary>
    /// Adds up what lies under the slider in Build's bottom column, including the play button's
    /// height, the gap of 4 below it and the inset at the edge. LockOverlay places its plate by
    /// this sum, so a change of height in that column must be repeated here.
    /// </summary>
    private const float BelowSlider = (2 * Theme.Gap) + Theme.MainButtonHeight + 4 + 88 + Theme.SmallGap;

    /// <summary>
    /// The screen is kept on exit, so its fields carry over to the next visit and OnExit has to put
    /// away what must not.
    /// </summary>
    public static ScreenTemplate<HomeScreen> Template { get; } = new(ScreenType.HomeScreen, screen => screen.Build())
    {
        BackBehaviour = ScreenBackBehaviour.Exit,
        DestroyOnExit = false,
    };

    /// <summary>
    /// The name is both the node's name and the end of the text key. ScreenType.PrizesScreen leads
    /// to screen.home.shortcut.PrizesScreen, so renaming that enum member would lose its caption.
    /// </summary>
    private static Stack Shortcut(Node picture, string name, Action onClick, Node? badge = null) => Ui.Column(
            Ui.Group(picture).Sized(Theme.Target).On(Theme.Glass).Named(name).Tappable(onClick).With(badge),
            Ui.SmallPrint($"screen.home.shortcut.{name}").Colored(Theme.SecondaryText).OneLine())
        .Gap(0)
        .Centered()
        .Wide(ShortcutWidth);

    private Picture Build()
    {
        (menuTemplate, sendSound) = (MainMenu.Template, Sounds.Send);
        // Must come before the layout, since Tiles passes this player to each jackpot button.
        playlistPlayer = JackpotPlaylist.Build();
        // Arguments are evaluated from left to right, and the hints at the end rely on it: Play
        // has assigned playButton by then. Moved above the column, they would be given null.
        var screen = Ui.Screen(
            ReplayedOnChange(playlistPlayer.Sized(JackpotClip.Width, JackpotClip.Height).CenterOn(Anchor.Top, y: -Art.ShowcaseHeight)),
            Ui.Column(
                    Headline(),
                    Ui.Group(DrawTimer.Template.Build(), HomeGridsCounter.Template.Build().Pin(Anchor.Right)).Tall(88),
                    Tiles(out var goldButton),
                    SendGrids(),
                    Ui.Column(Play(), Certified()).Gap(4).Padded(new Insets(0, Theme.Gap, 0, 0)))
                .Dock(Edge.Bottom, insets: new(Theme.Margin, Theme.SmallGap)),
            LockOverlay(),
            Shortcuts(),
            GoToLive(),
            Header.Bar(MenuButton(), onTickets: () => NavigateTo(ScreenType.MoreGridsScreen)).Dock(Edge.Top, Theme.TopBarHeight),
            tutorialView = Ui.Group(Hints.PlayButton(playButton), Hints.GoldJackpot(goldButton)).Inactive());
        screen.Sprite = Art.Showcase;
        return screen;
    }

    /// <summary>
    /// Registers the transitions as well as attaching them. They don't play when the node is
    /// enabled, so they run only when OnChangeActiveDrawType resets and starts the whole list.
    /// </summary>
    private T ReplayedOnChange<T>(T node)
        where T : Node
    {
        Transition[] transitions =
        [
            new FadeTransition { PlaysOnEnable = false, In = { Duration = Theme.EaseTime } },
            new ScaleTransition(0.8f) { PlaysOnEnable = false, In = { Duration = Theme.SlowTime, Ease = Ease.OutBack } },
        ];
        onDrawTypeChangeTransitions.AddRange(transitions);
        return node.Having(transitions);
    }

    private ThemedButton MenuButton() => Ui.IconButton(Icon.Menu, "Menu", ShowMenu, glyphSize: 64).With(Badge.Create(BadgeType.All));

    /// <summary>
    /// A shortcut is wider than its picture, which sits centered in it. Taking half the difference
    /// off the margin lines the pictures up with the margin: if Target were 100, that would be 30.
    /// </summary>
    private SceneObject Shortcuts() => Ui.Group(
            Ui.Column(
                Shortcut(Ui.Avatar<MyProfilePicture>(80), "Profile", ShowMyProfileScreen),
                Shortcut(Art.Gift, ScreenType.MyPrizesScreen, Badge.Create(BadgeType.Gains))).Fit().Pin(Anchor.TopLeft),
            Ui.Column(
                Shortcut(Art.Trophy, ScreenType.PrizesScreen),
                Shortcut(Art.MultiGrid, ScreenType.MyGridsScreen)).Fit().Pin(Anchor.TopRight))
        .Fill(new Insets(Theme.Margin - ((ShortcutWidth - Theme.Target) / 2), Theme.TopBarHeight - 20));

    private Stack Shortcut(Sprite picture, ScreenType screen, Node? badge = null) =>
        Shortcut(Ui.Image(picture, 60), $"{screen}", () => NavigateTo(screen), badge);

    /// <summary>
    /// Starts hidden. ShowGoToLive reveals it and fills both texts, the second with the number of
    /// grids played as its one parameter.
    /// </summary>
    private Node GoToLive() => goToLiveView = Ui.Row(
            Ui.LiveTag(),
            Ui.Column(
                goToLiveMainText = Ui.Body().Font(Theme.BodyText, FontWeight.Bold).OneLine(),
                goToLiveGridsPlayedLocalizeText = Ui.Caption().Font(Theme.SmallText).OneLine().Localized(parameters: 1)).Gap(0).Grow(),
            Ui.Group(Ui.Glyph(Icon.Play, 60), Ui.Pulse(Theme.Red, radius: 44, reach: 16)).Sized(88).On(Theme.Red))
        .Padded(new Insets(32, 0, 20, 0))
        .Sized(700, 128)
        .Having(Ui.Outline(Theme.Red.WithAlpha(0.7f), width: 3).Colored(Theme.CardBottom))
        .Named("GoToLive")
        .Tappable(() => NavigateTo(ScreenType.DrawScreen))
        .CenterOn(Anchor.Top, y: -Theme.TopBarHeight - 44)
        .PoppingIn()
        .Inactive();

    private Stack Headline() => ReplayedOnChange(Ui.Column(
        Ui.PerDrawType(type => Ui.Overline($"screen.home.title.{type}").Colored(Theme.Accent(type))),
        activeJackpotText = Ui.Display().Font(AmountText).Tall(AmountText + 24)).Gap(0));

    /// <summary>
    /// The screen keeps the amount labels and ShowJackpots writes them; the tiles only give them a
    /// place. The gold tile's button goes out to Build for the tutorial hint.
    /// </summary>
    private Stack Tiles(out Button goldButton)
    {
        var bronze = Tile(DrawType.bronzejackpot, jackpotBronzeText = Ui.Caption());
        var silver = Tile(DrawType.silverjackpot, jackpotSilverText = Ui.Caption());
        var gold = Tile(DrawType.goldjackpot, jackpotGoldText = Ui.Caption());
        var diamond = Tile(DrawType.diamondjackpot, jackpotDiamondText = Ui.Caption());
        goldButton = gold.Get<Button>()!;
        // The position in this array is read back as a DrawType by ZoomOnAvailableJackpots, so the
        // order must follow the enum's values. Diamond is left out and never zooms.
        zoomOnUnlockedJackpots = [Zoom(bronze), Zoom(silver), Zoom(gold)];
        return Ui.EvenRow(bronze, silver, gold, diamond).Padded(0, Theme.Gap);

        HomeJackpotButton Tile(DrawType type, Label amount) => HomeJackpotButton.Create(type, amount, playlistPlayer);

        static Transition Zoom(Node tile) =>
            tile.Object.Add(new ScaleTransition(1.15f) { PlaysOnEnable = false, In = { Duration = Theme.SlowTime } });
    }

    /// <summary>
    /// The empty group shares the slider's space and catches taps while there is nothing to send,
    /// answering with a tooltip. ResetSendGridsButton and OnGridsMoved switch it on and off.
    /// </summary>
    private SceneObject SendGrids()
    {
        var slider = SendSlider.Create(ClickSendGrids);
        sendGridsAnimator = slider.Animator;
        buttonTooltipSend = Ui.Group().Named("NothingToSend").Tappable()
            .WithTooltip(Ui.Tooltip(Ui.BubbleText("screen.home.tooltip.send"), Edge.Top, width: 760));
        return Ui.Group(slider, buttonTooltipSend).Tall(SendSlider.Height);
    }

    /// <summary>
    /// Three layers in one place: ShowLock shows the last two together when the jackpot can't be
    /// played, and hides them otherwise.
    /// </summary>
    private SceneObject Play() => Ui.Group(
            playButton = multigridHint.On(Ui.MainButton("screen.home.play", ClickPlayGrid)),
            playButtonLockedBg = Ui.Box(Theme.CardTop).Fill(-5),
            LockedPlayButton = LockedPlay())
        .Tall(Theme.MainButtonHeight);

    /// <summary>A tap on it points at the jackpots that can be played instead.</summary>
    private ThemedButton LockedPlay() =>
        Ui.Row(Ui.Glyph(Icon.Lock).Colored(Theme.FaintText), Ui.Title("screen.home.locked").OneLine().Colored(Theme.FaintText))
            .Gap(16)
            .Centered()
            .Tappable(ZoomOnAvailableJackpots)
            .Configure(static button => button.Sound = Sounds.ClickFailed);

    private CaptionButton Certified() => Ui.LinkButton("screen.home.certified", () => ClickCertified(null))
        .Configure(static link => link.Caption.Font(Theme.SmallText))
        .WithIcon(Icon.ShieldCheck);

    /// <summary>A padlock on the medal, and a plate that takes the place of the slider.</summary>
    private Node LockOverlay()
    {
        // The same label goes into the tooltip's bubble and to UnlockJackpotTooltip.
        var howToUnlock = Ui.BubbleText();
        var padlock = Ui.Group(Ui.Glyph(Icon.Lock, 80)).Sized(140).On(Theme.DeepNight).PoppingIn();
        // ShowLock fills the two parameters: the level needed, then the jackpot's name in
        // capitals.
        jackpotLockedMessage = Ui.Body().Centered().Font(Theme.CaptionText).Localized("screen.home.lock_message", parameters: 2);
        var plate = Ui.Row(jackpotLockedMessage.Grow(), Ui.Glyph(Icon.InformationOutline).Colored(Theme.SecondaryText));
        // The plate reaches one unit beyond the slider on each side, hence the height plus 2 and
        // the insets minus 1, so that no edge of the slider shows around it.
        return jackpotLockedOverlay = Ui.Group(
            padlock.CenterOn(Anchor.Top, 130, -Art.ShowcaseHeight - 120),
            plate.Padded(40, 0).OnCard(RoundedBox.Round).Named("HowToUnlock")
                .WithTooltip(Ui.Tooltip(howToUnlock, Edge.Top, Theme.DialogWidth).Having(new UnlockJackpotTooltip(howToUnlock)))
                .Dock(Edge.Bottom, SendSlider.Height + 2, new(Theme.Margin - 1, BelowSlider - 1)));
    }
}
