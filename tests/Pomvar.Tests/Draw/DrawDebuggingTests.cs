/*
 * Checks the draw launcher and the draw debugger through their screens, including what they keep
 * between two openings. Both tests boot the game, open the tool with a helper that also lets it
 * appear, change it by clicks or a drag, and open it again to compare. The launcher test also
 * starts a show and reads its settings back from the current screen.
 */
namespace Pomvar.Tests;

public sealed class DrawDebuggingTests : AppTest
{
    [AppFact]
    public void The_launcher_opens_the_draw_it_was_set_to_and_remembers_it()
    {
        BootGame();
        Preferences.SetFloat("draw_launcher_start_time", 20);
        OpenLauncher();
        Assert.True(Sees("20.00s") && Sees("DrawBlue (3 ball(s) out)") && Sees("10 grids"));
        Click("1");
        Click("5");
        Screenshot("draw-launcher");
        Click("Launch");
        // Blue balls start at 8 s and take 4.5 s each, so the third lasts from 17 to 21.5 s: half
        // a second after a start at 20 s, 3 are still out.
        Advance(0.5);

        Assert.IsType<TestDrawController>(RunningShow);
        Assert.Equal((12, 3), (RunningShow.Grids.Count, RunningShow.GetDrawnBalls().Count));
        Assert.Equal([1, 5], ScreenManager.Instance.CurrentScreen!.GetParameter<TestDrawSettings>(TestDrawSettings.Parameter)!.RanksToWin!);
        OpenLauncher();
        Assert.Equal(3, Scene.Find<DrawTestLauncher>()!.GetAllInChildren<Toggle>().Count(toggle => toggle.IsOn));
    }

    [AppFact]
    public void The_debugger_lists_the_draws_and_reopens_as_it_was_left()
    {
        BootGame();
        PrepareShow([Grid.Random()]);
        var debugger = OpenDebugger();
        Assert.Equal(12, debugger.GetAllInChildren<DrawDebuggerItem>().Length);
        Assert.True(Sees("Grids : 1") && Sees("Next refresh in 0"));
        Screenshot("draw-debugger");

        Click("Fold");
        Drag(Aim("Fold") - new Vector2(300, 0), by: new(0, -500));
        // Taken after the drag and before closing, so that the reopened debugger is compared with
        // where it was left.
        var place = Aim("Fold");
        Click("Close");
        Frames();

        Assert.Empty(OpenDebugger().GetAllInChildren<DrawDebuggerItem>());
        Assert.Equal(place, Aim("Fold"));
        Assert.InRange(place.Y, 0, 1300);
    }

    private static void OpenLauncher()
    {
        ScreenManager.Instance.ShowDrawTestLauncher();
        Advance(Theme.SlowTime);
    }

    private static DrawDebugger OpenDebugger()
    {
        ScreenManager.Instance.ShowDrawDebugger();
        Frames(2);
        return Scene.Find<DrawDebugger>()!;
    }
}
