using System.Collections;
using Pomvar;

namespace Zintor.TestHost;

public abstract partial class AppTest
{
    /// <summary>The result of every show that a test does not give another: seven blue balls, then three red ones.</summary>
    public static int[] ShowBalls => [16, 3, 55, 27, 38, 9, 61, 21, 44, 60];

    /// <summary>The engine of the show on screen.</summary>
    public static DrawController RunningShow =>
        Scene.Find<DrawScreen>()?.DrawController ?? throw new InvalidOperationException("No show is open.");

    /// <summary>Boots the game, enters the grids in the next bronze draw, and watches it from a second of its show on.</summary>
    public static DrawScreen OpenShow(double second, IEnumerable<Grid>? grids = null, int[]? balls = null)
    {
        BootGame();
        JumpToShow(PrepareShow(grids, balls), second);
        return EnterShow();
    }

    /// <summary>Boots the game and watches a test draw.</summary>
    public static DrawScreen OpenShow(TestDrawSettings test)
    {
        BootGame();
        return EnterShow(test);
    }

    /// <summary>In a booted game: fixes the result of the next bronze draw, and enters the grids in it as a player would.</summary>
    public static Draw PrepareShow(IEnumerable<Grid>? grids = null, int[]? balls = null)
    {
        var draw = GridManager.GetOpenDraw(DrawType.bronzejackpot)!;
        Backend.FixResult(draw.Id, balls ?? ShowBalls);
        if (grids?.ToList() is [_, ..] entries)
        {
            Backend.Grant(UserManager.Instance.UserID, new() { Bronze = entries.Count });
            ReloadPlayer();
            entries.ForEach(grid => SendGrid(grid, draw));
        }

        return draw;
    }

    /// <summary>Moves the clock to a second of the draw's show (from -20 on), where the draw is the current one.</summary>
    public static void JumpToShow(Draw draw, double second)
    {
        // The schedule is read on a whole second: later in one, the game would round its clock a second away from the backend's.
        Jump(draw.GetStartDelay() + TimeSpan.FromSeconds(Math.Floor(second) - 1));
        DrawManager.Instance.Load(forceRefresh: true);
        Advance(draw.GetStartDelay().TotalSeconds + second);
    }

    /// <summary>Opens the draw screen and runs frames until the machine is on show, which takes a few tenths of a second.</summary>
    public static DrawScreen EnterShow(TestDrawSettings? test = null)
    {
        var parameters = test is null ? null : new Hashtable { [TestDrawSettings.Parameter] = test };
        ScreenManager.Instance.ShowScreen(ScreenType.DrawScreen, forced: true, parameters);
        Until(() => Scene.Find<MachineView>()?.GetInChildren<VideoSurface>()?.Player is not null, what: "the machine is on show");
        return UntilShown<DrawScreen>();
    }

    /// <summary>Runs every frame until the show's clock reaches this second.</summary>
    public static void PlayShowTo(double second) => Advance(second - RunningShow.CurrentTime);

    private static void SendGrid(Grid grid, Draw draw)
    {
        var manager = GridManager.Instance;
        Assert.True(Answer<bool>(done => manager.AddUserGrid([grid], draw.Type, draw.Id, adStatus: null, done)), "The grid was refused.");
        if (manager.GetNbTempGrids(draw.Type) > 0)
        {
            Assert.True(Answer<bool>(done => manager.MoveUserGrid(draw.Type, done, askConfirmation: false)), "The grid was not sent.");
        }
    }
}
