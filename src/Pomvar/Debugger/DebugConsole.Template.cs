/*
 * Builds the console's handle and the dialog it opens. The template's builder fills the panel
 * field, which Open and Close switch on and off, so the panel has to be built before either is
 * called. Tool and Option rows both go through Run, which closes the dialog before the action
 * starts. Flag rows only display a value.
 */
namespace Pomvar;

public sealed partial class DebugConsole
{
    private const float RowHeight = 88;

    /// <summary>
    /// Building the panel reads DebugOptions.Current, so Install sets that before it instantiates
    /// this template.
    /// </summary>
    private static Template<DebugConsole> Template { get; } = new(console => Ui.Group(console.Handle(), console.panel = console.Panel()));

    private static Stack Section(string key, params IEnumerable<Node> rows) =>
        Ui.Column([Ui.Caption(key).Tall(56), .. rows]).Gap(0);

    private static Stack Flag(string name, bool value) => Ui.Row(
            Ui.Glyph(Icon.FlagOutline, 52).Colored(Theme.SecondaryText),
            Ui.Body().Saying(name).OneLine().Grow(),
            Ui.Tag(Theme.Glass, Ui.TagText().Saying($"{value}")))
        .Gap(28)
        .Padded(28, 0)
        .Tall(RowHeight);

    /// <summary>It lies in the screen's margin, half over the edge, so that it covers no control.</summary>
    private ThemedButton Handle() => Ui.Group(Ui.Glyph(Icon.Bug, 36).Pin(Anchor.Right, -6))
        .Sized(2 * Theme.Margin, Theme.Target)
        .On(Theme.Violet, Theme.FieldRadius)
        .Named("DebugConsole")
        .Tappable(Open)
        .CenterOn(Anchor.Left)
        .OnLayer(Layers.Tutorials);

    /// <summary>
    /// Flag values are read once, while the dialog is built, so a later change of
    /// DebugOptions.Current would not show here. Options are passed as method groups because Option
    /// takes the row's text from the method's name: Idfv gives a row reading "Idfv", whereas a
    /// lambda would give a generated name. The dialog starts inactive, leaving only the handle
    /// visible.
    /// </summary>
    private Picture Panel() => Ui.Dialog(
            Ui.Title("debug.console.title"),
            Section(
                "debug.console.draws",
                Tool(Icon.TimerOutline, "debug.console.drawDebugger", ScreenManager.Instance.ShowDrawDebugger),
                Tool(Icon.PlayCircleOutline, "debug.testDraw.title", ScreenManager.Instance.ShowDrawTestLauncher)),
            Section(
                "debug.console.options",
                Option(Icon.Identifier, DebugOptions.Idfv),
                Option(Icon.Identifier, DebugOptions.Adid),
                Option(Icon.Identifier, DebugOptions.DeviceId),
                Option(Icon.CogOutline, DebugOptions.OpenSettings),
                Option(Icon.CogOutline, DebugOptions.OpenPrivacySettings),
                Option(Icon.CogOutline, DebugOptions.OpenAdsSettings),
                Option(Icon.CogOutline, DebugOptions.OpenAppSettings),
                Option(Icon.BellOutline, DebugOptions.SendLocalNotif_5_Seconds),
                Option(Icon.BellOutline, DebugOptions.SendVariantLocalNotif_7_Seconds),
                Flag(nameof(DebugOptions.DisableAds), DebugOptions.Current!.DisableAds),
                Flag(nameof(DebugOptions.AlwaysEnablePlayButton), DebugOptions.Current.AlwaysEnablePlayButton)),
            Ui.CloseButton(Close))
        .Having(new BackButtonHandler(Close))
        .Inactive();

    /// <summary>
    /// Unlike Option, this passes a localization key for the row's text.
    /// </summary>
    private ThemedButton Tool(Icon icon, string key, Action action) => Ui.MenuRow(icon, key, () => Run(action)).Tall(RowHeight);

    /// <summary>An option goes by its name in the code, in every language.</summary>
    private ThemedButton Option(Icon icon, Action action) =>
        Ui.MenuRow(icon, Ui.Body().Saying(action.Method.Name), () => Run(action)).Tall(RowHeight);
}
