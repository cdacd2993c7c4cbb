namespace Pomvar;

public sealed partial class DrawScreen
{
    private const float MachineTop = 290;
    private const float GridsTop = 1220;
    private const float GridsHeight = 540;
    private const float GridsHeaderHeight = 106;
    private const float CardMargin = 32;

    private static readonly Sprite Sky = Art.Sky(glowHeight: MachineTop + MachineLayout.Height - MachineLayout.Drum.Y, withRays: true);

    /// <summary>Where the sky, which spans the screen, lies as seen from the machine's lower left corner.</summary>
    private static Rect MachineGround => new(0, MachineTop + MachineLayout.Height - Viewport.Height, Viewport.Width, Viewport.Height);

    public static ScreenTemplate<DrawScreen> Template { get; } = new(ScreenType.DrawScreen, screen => screen.Build())
    {
        BackBehaviour = ScreenBackBehaviour.HomeScreen,
    };

    /// <summary>While a draw is live or about to be, keeps the show's large pictures ready: painting them takes several frames.</summary>
    public static void PrepareForLiveDraws()
    {
        if (DrawManager.Instance.CurrentDraws.Values.Any(draw => draw.IsLive()))
        {
            Renderer.Rehearse(painter =>
            {
                painter.Draw(Sky, Viewport.Area, Color.White);
                MachineRig.Rehearse(painter);
            });
        }
    }

    /// <summary>Lays a piece across the screen, so far from its top.</summary>
    private static T Band<T>(T node, float top, float height, float margin = 0)
        where T : Node => node.Dock(Edge.Top, height, new Insets(margin, top, margin, 0));

    private static Stack LiveTag() =>
        Ui.Tag(Theme.Red, Ui.Box(Color.White).Sized(18), Ui.TagText("screen.draw.live").Font(Theme.CaptionText))
            .Gap(16)
            .Padded(32, 0)
            .Tall(68);

    private Picture Build()
    {
        machineViewTemplate = MachineView.Template;
        endDraw.RewardLiveTransition = liveRewards.ShowTransition;
        liveRewards.OnMulplierCoeffAnimStart.Bind(animationsController.YourMaxGrid.SetCoeff);
        resultGridView = GridRows.Drawn().Named("Result").HiddenUntil(animationsController.ResultFadeTransition).Having(new Layer());
        var goodNumberFooter = animationsController.BuildFooter();

        var stage = Ui.Group(
            Band(machineContainer = new("Machine"), MachineTop, MachineLayout.Height),
            Band(resultGridView, Theme.TopBarHeight, MachineTop - Theme.TopBarHeight, margin: 40),
            Band(GridsCard(), GridsTop, GridsHeight, CardMargin),
            Band(goodNumberFooter, GridsTop + GridsHeight - Theme.Target, Theme.Target),
            Band(preLiveBanner, GridsTop, GridsHeight, CardMargin),
            Band(animationsController.BuildCenterpiece(playAgain: GoHome), MachineTop, 2 * (MachineLayout.Height - MachineLayout.Drum.Y)),
            LiveRoom(goodNumberFooter),
            animationsController.BuildCurtain(Sky),
            Band(TopBar(), 0, Theme.TopBarHeight),
            endDraw.OnLayer(Layers.Screens, order: EmoticonSender.ConnectedSortingOrder + 1));
        return Ui.Backdrop(Sky).Having(Connector()).With(stage.EasingIn());
    }

    private void GoHome() => NavigateTo(ScreenType.HomeScreen);

    private SceneObject TopBar() => Ui.Group(
        animationsController.AsHomeButton(Ui.IconButton(Icon.Home, "Home", GoHome).Pin(Anchor.Left, Theme.Margin)),
        Viewers().Pin(Anchor.Right, -Theme.Margin),
        LiveTag().Fit(height: false).Pin(Anchor.Center));

    private Stack GridsCard()
    {
        var list = playedGridsScroller.BuildList().HiddenUntil(animationsController.ResultScrollFadeTransition);
        var head = Ui.Row(
                Ui.Heading("screen.draw.yourGrids").OneLine(),
                Ui.Tag(Theme.Glass, numberOfGridsPlayedText = Ui.TagText()),
                animationsController.BuildPrizeCounter(),
                Ui.Spacer(),
                liveRewards,
                playedGridsScroller.BuildButtons())
            .Gap(16)
            .Padded(new Insets(40, Theme.SmallGap / 2, 16, 0))
            .Dock(Edge.Top, GridsHeaderHeight);

        // The head comes last, so that the coins which fly into it pass in front of the rows.
        return Ui.Column(list.Grow(), head.HiddenUntil(animationsController.SubHeaderFadeTransition))
            .Padded(new Insets(0, GridsHeaderHeight, 0, Theme.SmallGap))
            .OnCard()
            .Having(new Layer());
    }
}
