namespace Pomvar;

public sealed partial class DrawScreen
{
    private const float MachineTop = 290;
    private const float GridsTop = 1220;
    private const float GridsHeight = 540;
    private const float GridsHeaderHeight = 120;

    private static readonly Sprite Sky = Art.Sky(glowHeight: MachineTop + MachineLayout.Height - MachineLayout.Drum.Y, withRays: true);

    public static ScreenTemplate<DrawScreen> Template { get; } = new(ScreenType.DrawScreen, screen => Ui.Backdrop(Sky).With(Ui.Group(
        Band(screen.machineContainer = new("Machine"), MachineTop, MachineLayout.Height),
        Band(screen.TopBar(), 0, Theme.TopBarHeight),
        Band(screen.resultGridView = GridRows.Drawn().Named("Result"), Theme.TopBarHeight, MachineTop - Theme.TopBarHeight, margin: 40),

        Band(screen.GridsCard(), GridsTop, GridsHeight, margin: 32)
        // SEAM live: chat over the machine's lower left, emoticons at Band(..., 1780, 120), mid-draw panel, connector, simulator

        // SEAM results: pre-live banner, overlays, end of draw
        ).EasingIn()).Configure(_ => screen.machineViewTemplate = MachineView.Template));

    /// <summary>Lays a piece across the screen, so far from its top.</summary>
    private static T Band<T>(T node, float top, float height, float margin = 0)
        where T : Node => node.Dock(Edge.Top, height, new Insets(margin, top, margin, 0));

    private static Stack LiveTag() =>
        Ui.Tag(Theme.Red, Ui.Box(Color.White).Sized(18), Ui.TagText("screen.draw.live").Font(Theme.CaptionText)).Gap(16).Padded(32, 0).Tall(68);

    private SceneObject TopBar() => Ui.Group(
        Ui.IconButton(Icon.Home, "Home", () => NavigateTo(ScreenType.HomeScreen)).Pin(Anchor.Left, Theme.Margin),
        // SEAM live: the viewers counter, .Pin(Anchor.Right, -Theme.Margin)
        LiveTag().Fit(height: false).Pin(Anchor.Center));

    private SceneObject GridsCard() => Ui.Group(
            // SEAM results: the played grids, .Fill(new Insets(0, GridsHeaderHeight, 0, 0)); live rewards after the spacer
            Ui.Row(
                    Ui.Heading("screen.draw.yourGrids").OneLine(),
                    Ui.Tag(Theme.Glass, numberOfGridsPlayedText = Ui.TagText()),
                    Ui.Spacer())
                .Gap(16)
                .Padded(40, 0)
                .Dock(Edge.Top, GridsHeaderHeight))
        .OnCard();
}
