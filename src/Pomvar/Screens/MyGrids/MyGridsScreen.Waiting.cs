/*
 * Gathers the grids that have no result yet and puts them at the head of the list, one group per
 * jackpot and state. AddWaitingGrids runs inside ReloadData, on a list just emptied. It also sets
 * a timer for when falling balls are in, and OnDrawStatusChanged reloads when a listed draw starts
 * or ends.
 */
namespace Pomvar;

public sealed partial class MyGridsScreen
{
    /// <summary>
    /// Looks in both the current and the next draw of the type; a missing draw or one without grids
    /// adds nothing.
    /// </summary>
    private static List<Grid> GridsInDraws(DrawType type, Func<DrawStatus, bool> counts) =>
    [
        .. from draw in new[] { DrawManager.Instance.GetDraw(type), DrawManager.Instance.GetNextDraw(type) }
           where draw is not null && counts(draw.Status)
           from grid in Grids.GetGrids(draw.Id) ?? []
           select grid,
    ];

    /// <summary>
    /// The live groups, then the sent ones, then the saved ones; each in the order of the jackpots. A live group is shown
    /// again when the last ball of its draw has fallen, and is no longer live then.
    /// </summary>
    private void AddWaitingGrids()
    {
        AddGroups(isSent: true, type => GridsInDraws(type, status => status == DrawStatus.Started));
        AddGroups(isSent: true, type => GridsInDraws(type, status => status < DrawStatus.Started));
        AddGroups(isSent: false, Grids.GetTempGrids);
        // Right only while the list holds nothing but waiting groups; LoadPage subtracts it to
        // find its place in the history.
        waitingGridsNumber = data.Count;

        // One timer at most: each reload drops the old one and waits for the earliest draw. With
        // delays of 40 and 15 seconds it fires after 15, and with no balls falling the minimum is
        // null and no timer is set.
        ballsIn?.Cancel();
        var ballsInDelay = data.OfType<MyWaitingGridData>()
            .Select(group => DrawManager.Instance.GetDraw(group.DrawType))
            .Where(draw => draw?.AreBallsFalling() == true)
            .Min(draw => (TimeSpan?)draw!.GetBallsInDelay());
        ballsIn = ballsInDelay is { } delay ? After((float)delay.TotalSeconds, UnlessLeft(ReloadData)) : null;
    }

    private void AddGroups(bool isSent, Func<DrawType, List<Grid>> gridsOf)
    {
        foreach (var type in Enum.GetValues<DrawType>().Where(type => WaitingGridFilterComplient(type)))
        {
            // The pattern fails on a null or empty list, so each group has a first grid, which the
            // cells and OnDrawStatusChanged read without checking. Sent grids are also tested
            // against their draw's date, saved ones count as today's.
            if (gridsOf(type) is [var first, ..] grids && (!isSent || WaitingGridFilterComplient(type, first.DrawDt)))
            {
                data.Add(new MyWaitingGridData { DrawType = type, Grids = grids, GridIsSent = isSent });
            }
        }
    }

    private void OnDrawStatusChanged(Draw draw)
    {
        if (draw.Status is not (DrawStatus.Started or DrawStatus.Over)
            || !data.OfType<MyWaitingGridData>().Any(group => group.Grids[0].DrawId == draw.Id))
        {
            return;
        }

        Log.Info("MyGridsScreen - OnDrawStatusChanged() - ReloadData");
        if (draw.Status == DrawStatus.Started)
        {
            ReloadData();
        }
        else
        {
            // A finished draw needs the draws loaded anew first, so the reload waits for the
            // callback.
            var reload = UnlessLeft(ReloadData);
            DrawManager.Instance.Load(_ => reload(), forceRefresh: true);
        }
    }
}
