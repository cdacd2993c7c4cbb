/*
 * Sends waiting temporary grids into the open draw of their type and schedules notices of its
 * start. TryMove checks that there is something to send, then either asks through ConfirmMove,
 * which comes back to it on Yes, or calls SendMove. The answer leads to Apply, which updates list,
 * cache, notices and listeners, or to HandleRefusedMove, which picks a message and a reload by the
 * error. The isSendingGrids flag lets one request run at a time.
 */
using Ostrell.Notifs;
using SendGridData = Pomvar.ApiData.Grids.SendGridData;

namespace Pomvar;

public sealed partial class GridManager
{
    /// <summary>
    /// True only from SendMove to its answer, not while the confirmation popup is open.
    /// </summary>
    private bool isSendingGrids;

    /// <summary>Grids were moved into a draw.</summary>
    public event Action? OnGridsSent;

    /// <summary>How many grids the last move asked for; a full draw may have taken fewer.</summary>
    public int LastNumberOfSentGrids { get; set; }

    /// <summary>
    /// Sends the temporary grids of a type into its open draw. There is no callback when there are none, when a move is under way,
    /// or when the player declines.
    /// </summary>
    public void MoveUserGrid(DrawType drawType, Action<bool>? callback = null, bool askConfirmation = true) =>
        TryMove(drawType, callback, askConfirmation);

    public void AddLocalNotifs_DrawWillStartIn(Draw? draw)
    {
        if (draw is null)
        {
            return;
        }

        if (AppSettings.DrawLocalNotifDelayByJackpot is not { } notices || !notices.TryGetValue($"{draw.Type}", out var notice))
        {
            Log.Info($"GridManager - AddLocalNotifs_DrawWillStartIn() - Cannot find the key {draw.Type} in drawLocalNotifDelayDct, "
                + "no notification will be scheduled");
            return;
        }

        // A draw 3600 seconds away with a notice of 600 gives 3000. With 300 seconds left the
        // result is -300, and nothing is scheduled because the moment has passed.
        var notifStartIn = draw.GetStartDelay().TotalSeconds - notice;
        if (notifStartIn > 0 && draw.Status < DrawStatus.Started)
        {
            // The doubled braces leave a literal {0} in the text for the variant. Adding the draw
            // type to the id keeps the notices of different jackpots apart.
            LocalNotifsManager.Instance.AddNotificationVariant(
                $"notif.draw.{draw.Type}.will_start.title.variant={{0}}",
                $"notif.draw.{draw.Type}.will_start.message.variant={{0}}",
                notifStartIn,
                AppSettings.DrawWillStartInNotifId + (int)draw.Type,
                new() { ["action"] = $"path|/go/live|{draw.Type}|{draw.Id}" });
        }
    }

    private static void ShowPartialMove(int moved, int left) => ScreenManager.Instance.CreatePopup<ConfirmPopup>().Show(
        "popup.grid.nbMaxPlayedGridReachedWhenSubmitting".Localize(moved, left),
        "error.max_played_grids".Localize(),
        showCloseButton: false,
        "text.ok".Localize());

    /// <summary>False when there is nothing to start.</summary>
    private bool TryMove(DrawType drawType, Action<bool>? callback, bool askConfirmation)
    {
        if (isSendingGrids)
        {
            Log.Warning("GridManager - MoveUserGrid() already sending grids...");
            return false;
        }

        var count = GetNbTempGrids(drawType);
        if (count == 0)
        {
            return false;
        }

        var target = GetOpenDraw(drawType);
        // Without an open draw the request still goes out, under UnknownDrawId, and Apply copes
        // with the missing target.
        var drawId = target?.Id ?? UnknownDrawId;
        Log.Info($"GridManager - MoveUserGrid() drawType={drawType} drawId={drawId} askConfirmation={askConfirmation} count={count}");
        if (askConfirmation && PlayerGameSettings.Instance.ShowSendGridConfirmation)
        {
            ConfirmMove(drawType, count, callback);
        }
        else
        {
            // The cache is suspended only here, so a declined popup leaves it alone.
            SendMove(new(drawType, target, drawId, count, WasCached: SuspendCache()), callback);
        }

        // True also when only the popup was opened; the player may still decline.
        return true;
    }

    private void ConfirmMove(DrawType drawType, int count, Action<bool>? callback)
    {
        var popup = ScreenManager.Instance.CreatePopup<YesNoPopup>();
        popup.WhenClosed(PopupResult.Yes, () =>
        {
            // Kept only with a Yes; ticking the box and declining changes nothing.
            if (popup.IsDaaChecked())
            {
                PlayerGameSettings.Instance.ShowSendGridConfirmation = false;
            }

            Log.Info("GridManager - MoveUserGrid() Popup confirmed");
            // Goes through TryMove again, because the grids, the draw or a running move may have
            // changed while the popup was open. If nothing is left to send, the callback does not
            // run.
            MoveUserGrid(drawType, callback, askConfirmation: false);
        });

        var label = $"{drawType}.label".Localize();
        popup.Show(
            (count > 1 ? "sendgrid.confirmation.message.plural" : "sendgrid.confirmation.message").Localize(count, label),
            (count > 1 ? "sendgrid.confirmation.title.plural" : "sendgrid.confirmation.title").Localize(count, label),
            showCancelButton: true,
            "text.send".Localize(),
            "text.cancel".Localize(),
            showDontAskAgain: true);
    }

    private void SendMove(Move move, Action<bool>? callback)
    {
        isSendingGrids = true;
        ApiManager.MoveUserGrid(move.DrawType, move.DrawId, response =>
        {
            // Cleared before the callback, which could otherwise not start another move.
            isSendingGrids = false;
            var isMoved = response.TryRead(out SendGridData answer);
            if (isMoved)
            {
                Apply(move, answer);
            }
            else
            {
                HandleRefusedMove(ErrorOf(response));
            }

            callback?.Invoke(isMoved);
        });
    }

    private void Apply(Move move, SendGridData answer)
    {
        Log.Info($"GridManager - MoveUserGrid() moved {answer.movedNb} of {move.Count} grids into draw {answer.drawId}");
        LocalNotifsManager.Instance.CancelPendingNotification(AppSettings.SendTempGridsNotifId);
        // A moved grid takes the new draw id and no longer counts as waiting, so an id listed
        // twice marks two equal grids, one per pass.
        foreach (var id in answer.movedIds ?? [])
        {
            // An id is only the grid's numbers, so a grid that waits for another jackpot may have the same one.
            if (Find(move.DrawType, TempDrawId).Find(grid => grid.Id == id) is { } moved)
            {
                (moved.DrawId, moved.DrawDt) = (answer.drawId.ToInt(), move.Target?.StartDate ?? Clock.Now);
            }
        }

        if (move.WasCached)
        {
            SaveGridsInCache();
        }

        AddLocalNotifs_DrawWillStartIn(move.Target);
        ApplicationManager.Instance.DispatchFreshDataReceived();
        // Set before OnGridsSent, so that listeners read the count of this move.
        LastNumberOfSentGrids = move.Count;
        // With 8 asked for and 5 moved, the popup tells 5 and 3; the 3 stay temporary.
        if (answer.movedNb < move.Count)
        {
            ShowPartialMove(answer.movedNb, left: move.Count - answer.movedNb);
        }

        OnGridsSent?.Invoke();
    }

    /// <summary>
    /// The first code found within the error text decides, so the order matters if a text holds
    /// several. A bad draw id reloads the draws, a failed fetch or a full day reloads the grids,
    /// and a full draw only shows a popup.
    /// </summary>
    private void HandleRefusedMove(string error)
    {
        Log.Info($"GridManager - MoveUserGrid() => ApiManager.Instance.SendGrid call is a failure : {error}");
        if (error.Contains("GRID_CANNOT_ADD_BAD_DRAW_ID"))
        {
            DrawManager.Instance.ClearCache();
            DrawManager.Instance.Load();
            ShowError(error, track: true);
        }
        else if (error.Contains("GRID_MOVE_FETCH_FAILURE"))
        {
            ReloadGrids();
            ShowError(error, track: true);
        }
        else if (error.Contains("GRID_MOVE_DRAW_MAX_REACHED"))
        {
            ScreenManager.Instance.CreatePopup<ConfirmPopup>().Show("error.GRID_MOVE_DRAW_MAX_REACHED".Localize(), showCloseButton: true);
        }
        else if (error.Contains("GRID_CANNOT_ADD_MAX_DAY_REACHED"))
        {
            ShowError(error, track: true);
            ReloadGrids();
        }
        else
        {
            ShowError(error, track: false);
        }
    }

    /// <summary>What the answer to a move needs to know of the moment when it was asked.</summary>
    private sealed record Move(DrawType DrawType, Draw? Target, int DrawId, int Count, bool WasCached);
}
