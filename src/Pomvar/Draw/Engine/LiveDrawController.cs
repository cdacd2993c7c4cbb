/*
 * Asks the backend for the active draw's result and sorts the answer into three outcomes: balls to
 * take over, a short wait before another request, or an error popup. A usable result sets the
 * clock, the completed grid and a separate list of balls to draw, because drawing empties that
 * list while the grid must stay whole. The prizes are loaded next, and their callback enters
 * Ready, which the state machine permits once ResultGridCompleted is set.
 */
using System.Globalization;
using Ostrell.Api;
using Ostrell.Tracker;
using LiveDrawData = Pomvar.ApiData.Draws.LiveDrawData;

namespace Pomvar;

/// <summary>Plays the real draw of the active type, whose result the backend hands out from the draw's start on.</summary>
public sealed class LiveDrawController : DrawController
{
    /// <summary>A result that is this many seconds away means that the device's clock is wrong.</summary>
    private const float LongestWait = 10;

    /// <summary>
    /// Allows three repeats after the first request; nothing refills it.
    /// </summary>
    private int triesLeft = 3;

    public LiveDrawController() => Draw = DrawManager.Instance.GetActiveDraw();

    protected override void LoadDrawFromServer()
    {
        // Repeated here because a delayed retry can fire after Dispose.
        if (Draw is not null && !IsDisposed)
        {
            ApiManager.GetLiveDraw(Draw.Id, OnDrawLoaded);
        }
    }

    protected override void LoadGrids()
    {
        if (Draw is not null)
        {
            Grids = GridManager.Instance.GetGrids(Draw.Id) ?? [];
        }
    }

    protected override void LoadResultsFromServer()
    {
        // The result came with the balls, so no second request is made. The flag has to be set
        // first, as the transition to BallsIn is guarded by it.
        bResultLoaded = true;
        base.LoadResultsFromServer();
    }

    private void OnDrawLoaded(IApiResponse response)
    {
        // An answer that arrives after Dispose must neither change the state nor raise a popup
        // over another screen.
        if (IsDisposed)
        {
            return;
        }

        if (!response.TryRead(out LiveDrawData data))
        {
            Log.Warning("LiveDrawController - OnDrawLoaded() failed to load draw result (service error)");
            Fail();
        }
        else if (data.balls is [_, ..])
        {
            TakeResult(data);
        }
        else if (data.next is > 0 and < LongestWait && triesLeft > 0)
        {
            Log.Info($"LiveDrawController - OnDrawLoaded() live is not ready yet, will try again in {data.next + 1}s");
            triesLeft--;
            // The extra second gives the backend some margin: with next at 4, the request is
            // repeated after 5 seconds.
            Clock.After(data.next + 1, LoadDrawFromServer);
        }
        else
        {
            // Reached without balls when next is zero or less, is 10 or more, or the retries are
            // used up.
            Log.Warning($"LiveDrawController - OnDrawLoaded() failed to load draw result (bad timing) data={response.GetData()}");
            TrackerManager.TrackError("load_live_draw_bad_timing");
            Fail();
        }
    }

    // A short result would reopen the screen without end, and a repeated number would never fill the bucket.
    private void TakeResult(LiveDrawData data)
    {
        // Blue balls go before red ones, because HasBlueBallToDraw tells them apart only by how
        // many are left.
        var result = Grid.CreateResult([.. data.balls ?? [], .. data.zodiacs ?? []]);
        // Missing balls fail the length test too, since null differs from 7. All checks come
        // before the first assignment, so a rejected result leaves nothing half set.
        if (Draw is null || data.balls?.Length != NbBlueBalls || !result.IsValid()
            || !int.TryParse(data.id, CultureInfo.InvariantCulture, out var drawId))
        {
            Fail();
            return;
        }

        (CurrentTime, DrawId) = (SecondsSinceStart(Draw), drawId);
        Log.Info($"LiveDrawController - OnDrawLoaded() CurrentTime={CurrentTime}");
        (BallsToDraw, ResultGridCompleted) = ([.. result.Balls], result);
        NbBallsInFinalMaxGrid = CountBestHits(result);
        LoadPrizes(() => SetState(DrawState.Ready));
    }

    /// <summary>
    /// The state stays as it was; the popup's callback leads to the home screen.
    /// </summary>
    private void Fail()
    {
        Log.Warning("LiveDrawController - OnDrawLoaded() something bad happened when loading live screen");
        ApplicationManager.DisplayErrorPopup(
            $"failed_to_load_live_draw_{Draw?.Type ?? DrawType.bronzejackpot}",
            () => ScreenManager.Instance.ShowScreen(ScreenType.HomeScreen),
            trackError: true,
            "text.ok");
    }
}
