/*
 * Saves picked grids with the backend and brings the local state in line with its answer.
 * AddUserGrid checks and signs the batch, records the moment of asking in an Addition and sends
 * it. An accepted answer goes through Apply, which updates credits, grid list and tracking before
 * it compares the counts, and then through SendOrRemind, which moves the grids on or leaves a
 * reminder. A refusal goes to HandleRefusedAdd and spends no ticket here.
 */
using System.Globalization;
using Ostrell.Api;
using Ostrell.Notifs;
using Ostrell.RemoteConfig;
using Ostrell.Tracker;
using Ostrell.Utilities.Misc.ClassExtention;
using SubmitGridData = Pomvar.ApiData.Grids.SubmitGridData;

namespace Pomvar;

public sealed partial class GridManager
{
    private static readonly int[] GRID_COUNT_STEPS =
        [1, 2, 3, 4, 5, 7, 10, 15, 20, 25, 30, 35, 40, 50, 60, 70, 80, 100, 120, 150, 200, 250, 300, 400, 500, 1000];

    /// <summary>
    /// Only the sums of the balls go in, so the picking order within a colour does not matter. Blue
    /// 3, 14, 25, 36, 47 and red 5, 12, 60 end the hashed text with 12577.
    /// </summary>
    public static string GetGridSignature(Grid grid, int drawID, int userID) => string
        .Create(CultureInfo.InvariantCulture, $"{AppSettings.SignaturePrefix}{userID}{drawID}{grid.BlueBalls.Sum()}{grid.RedBalls.Sum()}")
        .Sha1Encode();

    public bool CanUseMultigrid(DrawType drawType) =>
        AppSettings.ActivateMultigrid
        && RemoteConfigManager.Instance.GetValue($"enable_multigrid_{drawType}", "N") == "Y"
        && Credits.HasMultiGridAvailable(drawType);

    /// <summary>Saves the grids as temporary ones, a ticket each; with auto-send on, moves them into the draw too.</summary>
    /// <remarks><paramref name="keepForLater"/> leaves them waiting whatever that setting says.</remarks>
    public void AddUserGrid(
        List<Grid> grids, DrawType drawType, int drawId, string? adStatus, Action<bool>? callback = null, bool keepForLater = false)
    {
        // Read before the request, since Apply spends tickets and CheckTicketCount has to compare
        // both counts.
        var tickets = Credits.GetGridCount(drawType);
        List<GridSignaturePair> pairs = [];
        foreach (var grid in grids)
        {
            // One null or invalid grid refuses the whole batch. This happens before SuspendCache
            // and the request, so nothing has to be undone.
            if (grid?.IsValid() != true)
            {
                ShowError("INVALID_GRID", track: true);
                callback?.Invoke(false);
                return;
            }

            pairs.Add(new(grid, GetGridSignature(grid, drawId, UserManager.Instance.UserID)));
            Log.Info($"GridManager - AddUserGrid() drawType={drawType} grid={grid.GetAllBallsListAsString()} gridCount={tickets}");
        }

        var addition = new Addition(drawType, pairs.Count, adStatus == AdStatus.Due, tickets, WasCached: SuspendCache());
        ApiManager.AddUserGrid(pairs, drawType, drawId, adStatus, response =>
        {
            if (response.TryRead(out SubmitGridData answer))
            {
                // Read when the answer arrives, so a setting changed during the request counts.
                var autoSend = !keepForLater && PlayerGameSettings.Instance.AutoSendGrids;
                Apply(addition, answer, autoSend);
                // The callback reports the save, so it gets true even when the move that follows
                // fails.
                SendOrRemind(drawType, autoSend, () => callback?.Invoke(true));
            }
            else
            {
                HandleRefusedAdd(response);
                callback?.Invoke(false);
            }
        });
    }

    public void TrackGridSent(bool adShown, bool autoSend, DrawType drawType)
    {
        Dictionary<string, object?> parameters = new()
        {
            ["adShown"] = adShown.ToFlag(),
            ["autoSend"] = autoSend.ToFlag(),
            ["drawType"] = drawType,
        };
        var misc = UserManager.Instance.Misc;
        var (total, ofType) = (misc.TotalPlayedGrids, misc.GetTotalPlayedGrids(drawType));
        if (IsMilestone(total))
        {
            TrackerManager.TrackEvent($"GridCountStep__{total}", parameters);
        }

        if (IsMilestone(ofType))
        {
            TrackerManager.TrackEvent($"GridCountStep_{drawType}_{ofType}", parameters);
        }

        TrackerManager.TrackEvent("Grid/Add", parameters);
    }

    /// <summary>
    /// 150 and 3000 pass, 1500 does not; 0 passes as a multiple of 1000.
    /// </summary>
    private static bool IsMilestone(int count) => count % 1000 == 0 || GRID_COUNT_STEPS.Contains(count);

    /// <summary>
    /// With 10 tickets and 3 grids added, 7 here and 7 in the answer agree. If the count here is
    /// still 10 while the backend says 7 and its flag is N, the difference is put down to a refill
    /// and left alone. Any other difference drops the cached credits and refreshes.
    /// </summary>
    private static void CheckTicketCount(Addition addition, int ticketsAfter, SubmitGridData answer)
    {
        if (answer.nbAvailableToken == ticketsAfter)
        {
            return;
        }

        Log.Info($"GridManager - AddUserGrid : Wrong grid count - clientCountBefore={addition.TicketsBefore} "
            + $"clientCountAfter={ticketsAfter} serverCount={answer.nbAvailableToken} autoRefillFlg={answer.autoRefillFlg}");
        var isRefilledHere = ticketsAfter == addition.TicketsBefore && answer.nbAvailableToken == ticketsAfter - addition.Count;
        if (isRefilledHere && answer.autoRefillFlg == "N")
        {
            Log.Info("GridManager - AddUserGrid : false alarm, tickets were refilled meanwhile");
            return;
        }

        Log.Warning("GridManager - AddUserGrid : resync credits...");
        Credits.ClearCache();
        ApplicationManager.Instance.Refresh();
    }

    private static void Reboot()
    {
        ApplicationManager.Instance.ClearAllCache();
        ApplicationManager.Instance.Boot(refreshData: true);
    }

    private void Apply(Addition addition, SubmitGridData answer, bool autoSend)
    {
        var drawType = addition.DrawType;
        Credits.UseGrid(drawType, addition.Count);
        var ticketsAfter = Credits.GetGridCount(drawType);
        Credits.SetNbMultigrids(answer.nbMultigrids);
        Credits.SetNbRemainingDailyGridsAndResetTs(answer.nbRemainingDailyGrids, answer.dailyGridsResetTs.ToLocalDate(), drawType);

        KeepTempGrids(addition, answer._ids ?? []);
        if (answer.nbBonusPoints > 0)
        {
            Credits.AddPoints(answer.nbBonusPoints);
        }

        if (answer.xpReward > 0)
        {
            Credits.AddXP(answer.xpReward);
        }

        // Comes before TrackGridSent, which reads the played-grid counts from the same Misc
        // object.
        UserManager.Instance.Misc.OnGridPlayed(drawType);
        TrackGridSent(addition.AdShown, autoSend, drawType);

        CheckTicketCount(addition, ticketsAfter, answer);
        if (answer.nbInsertedGrid != addition.Count)
        {
            UserManager.Instance.ClearCache();
            ApplicationManager.Instance.Refresh();
        }

        // Comes last, because a reboot clears the caches that the steps above may have written.
        if (answer.forceBoot == "Y")
        {
            Reboot();
        }
    }

    private void KeepTempGrids(Addition addition, List<string> ids)
    {
        // A list that never loaded starts here, uncached, so that the next load still fetches the whole of it.
        AllGrids ??= [];
        // CreateTempGrid gives null for an id that does not spell numbers, and OfType drops it.
        // DrawId stays 0, which marks the grids as temporary.
        AllGrids.AddRange(ids.Select(id => Grid.CreateTempGrid(id, addition.DrawType)).OfType<Grid>());
        // Saving a list that was not cached before would pass these few grids off as the whole
        // list.
        if (addition.WasCached)
        {
            SaveGridsInCache();
        }
    }

    /// <summary>
    /// Runs done on each path: right after the reminder, with the answer to a started move, or at
    /// once when TryMove starts nothing. Without that last branch the caller of AddUserGrid would
    /// never hear back.
    /// </summary>
    private void SendOrRemind(DrawType drawType, bool autoSend, Action done)
    {
        if (!autoSend)
        {
            LocalNotifsManager.Instance.AddNotificationVariant(
                "notif.send_temp_grids.title.variant={0}",
                "notif.send_temp_grids.message.variant={0}",
                AppSettings.SendTempGridsNotifDelay,
                AppSettings.SendTempGridsNotifId,
                new() { ["name"] = "send_temp_grids" });
            done();
        }
        else if (!TryMove(drawType, _ => done(), askConfirmation: false))
        {
            done();
        }
    }

    private void HandleRefusedAdd(IApiResponse response)
    {
        // After a service error the local list may differ from the backend's, so it is loaded
        // again; other errors only show their message.
        if (response.ErrorType == RequestErrorType.ServiceError)
        {
            ReloadGrids();
        }

        ShowError(ErrorOf(response), track: false);
    }

    /// <summary>What the answer to an add needs to know of the moment when it was asked.</summary>
    private sealed record Addition(DrawType DrawType, int Count, bool AdShown, int TicketsBefore, bool WasCached);
}
