using Ostrell.Localization;

namespace Pomvar.Tests;

/// <summary>A booted game with room on its stage for the widgets under test.</summary>
public abstract class WidgetTest : LotteryTest
{
    protected static ApplicationManager Application => ApplicationManager.Instance;

    /// <summary>Five blue balls and three red ones, of which 12, 61 and the red 9 are in <see cref="Drawn"/>.</summary>
    protected static Grid Played => new([5, 12, 33, 40, 61, 2, 7, 9]);

    protected static Grid Drawn => Grid.CreateResult([12, 61, 7, 20, 21, 22, 23, 9, 50, 51]);

    /// <summary>Puts a piece in the middle of the screen and lets it start.</summary>
    protected static T Place<T>(T piece)
        where T : Node
    {
        Scene.Add(Ui.Column(piece).Centered().OnLayer(Layers.Screens, 1));
        Frames(1);
        return piece;
    }

    /// <summary>Changes the schedule, which is not reloaded for minutes.</summary>
    protected static Draw StartsIn(TimeSpan delay, DrawType type = Bronze)
    {
        var draw = Draws.CurrentDraws[type];
        draw.CloseDate = draw.StartDate = (Clock.UtcNow + delay).ToLocalTime();
        (draw.EndDate, draw.Status) = (draw.StartDate.AddMinutes(2), DrawStatus.Opened);
        return draw;
    }

    protected static void GiveGrids(int count, int drawId = GridManager.TempDrawId, DrawType type = Bronze)
    {
        Grids.AllGrids!.AddRange(Enumerable.Range(0, count).Select(_ => new Grid(Played.Balls) { DrawId = drawId, DrawType = type }));
        Application.DispatchFreshDataReceived();
    }

    protected static void Speak(OsLanguage language) =>
        LocalizationManager.Instance.SetCurrentLanguage(LocalizationManager.Instance.GetLanguage(language, null));

    /// <summary>What the visible labels of a piece say.</summary>
    protected static string Reading(Node piece) => string.Join(' ', piece.GetAllInChildren<Label>().Select(label => label.Text));
}
