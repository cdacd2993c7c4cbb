namespace Zintor.Tests;

public sealed class RealWindowTests : AppTest, IDisposable
{
    private const string AgeBox = "I confirm that I am of legal age";
    private const string HomeIsShown = "ShowScreen() ==> HomeScreen";

    private readonly VirtualDesktop desktop = new();

    private static string GameFolder => Path.Combine(DataFolder, "real");

    private static string GameLog => File.ReadAllText(Path.Combine(GameFolder, LogOutput.FileName));

    [AppFact("Xvfb", "xdotool")]
    public void A_real_click_reaches_its_button_in_a_resized_window()
    {
        StartGame();
        var size = new Letterbox(1000, 700);
        Click(AgeBox);
        var (box, button) = (size.ToWindow(new(Aim(AgeBox), Vector2.Zero)), size.ToWindow(new(Aim("Accept and play"), Vector2.Zero)));

        var game = desktop.StartGame(GameFolder);
        var window = desktop.AwaitWindow();
        desktop.Xdotool($"windowmove {window} 0 0 windowsize --sync {window} {size.Width} {size.Height}");
        for (var tries = 0; tries < 60 && !GameLog.Contains(HomeIsShown); tries++)
        {
            desktop.Xdotool($"mousemove {box.Left} {box.Top} click 1 sleep 0.2 mousemove {button.Left} {button.Top} click 1 sleep 0.6");
        }

        Assert.Contains(HomeIsShown, GameLog);
        desktop.Terminate(game);
        Assert.Equal((0, ""), VirtualDesktop.Finish(game));
        Assert.Contains("The game has closed.", GameLog);
    }

    [AppFact("Xvfb", "xdotool")]
    public void A_second_copy_is_refused_and_a_signal_closes_the_first_in_good_order()
    {
        var game = desktop.StartGame(GameFolder);
        desktop.AwaitWindow();

        var (code, message) = VirtualDesktop.Finish(desktop.StartGame(GameFolder));
        Assert.Equal(1, code);
        Assert.StartsWith("Zintor is already running", message);

        desktop.Terminate(game);
        Assert.Equal(0, VirtualDesktop.Finish(game).Code);
        Assert.Contains("The game has closed.", GameLog);
    }

    [AppFact("Xvfb")]
    public void Without_a_display_it_says_so_in_one_line()
    {
        desktop.Display = "";

        var (code, message) = VirtualDesktop.Finish(desktop.StartGame(GameFolder));

        Assert.Equal(1, code);
        Assert.StartsWith("Zintor needs a display", Assert.Single(message.Split('\n')));
    }

    public void Dispose() => desktop.Dispose();
}
