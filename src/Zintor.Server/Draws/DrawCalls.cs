/*
 * Answers two open calls about draws. "/draw/main" gives the previous, current and next draw of
 * each jackpot, built by Describe from the schedule and the rules; "/draw/live" gives the state of
 * one draw and, once it has started, its balls. Asking for a result can also draw and store it, so
 * Schedule asks only for draws that have ended, and Live only for one that has started.
 */
namespace Zintor.Server;

/// <summary>The schedule and the results.</summary>
internal static class DrawCalls
{
    /// <summary>
    /// The numbers go out to the game as they stand, through the cast in Describe.
    /// </summary>
    private enum Status
    {
        Next = 5,
        Opened = 10,
        Closed = 20,
        Started = 30,
        Analysed = 50,
    }

    public static void Map(CallRouter calls)
    {
        calls.Open("/draw/main", Schedule);
        calls.OpenGet("/draw/live", Live);
    }

    private static object Schedule(Call call)
    {
        var session = call.Session;
        // One draw per jackpot. The sequences built from it below are lazy, so Describe, and the
        // SQL behind Tell, run when the answer is read and need the session then.
        var current = Array.ConvertAll(Jackpots.All, jackpot => session.Schedule.Current(jackpot, session.Now));
        return new
        {
            serverTs = session.Now.AsText(),
            lastWinnerTs = session.Winners.NewestTime().AsText(),
            userCacheVersion = call.Caller?.CacheVersion ?? 1,
            globalCacheVersion = 1,
            storeCacheVersion = Catalogue.Version,
            nextDrawRefreshDelay = "2",
            previous = current.Select(session.Schedule.Previous).Select(draw => Describe(session, draw, Status.Analysed)),
            current = current.Select(draw => Describe(session, draw, StatusAt(session.Now, draw))),
            next = current.Select(session.Schedule.Next).Select(draw => Describe(session, draw, Status.Next)),
        };
    }

    /// <summary>
    /// The end needs no case, since Current moves on once the show is over. With a start at 900 and
    /// a close 5 seconds before, 894 is Opened, 895 Closed and 900 Started.
    /// </summary>
    private static Status StatusAt(long now, ScheduledDraw draw) =>
        now >= draw.StartsAt ? Status.Started : now >= draw.ClosesAt ? Status.Closed : Status.Opened;

    private static object Describe(Session session, ScheduledDraw draw, Status status) => new
    {
        id = draw.Id.AsText(),
        type = draw.Jackpot.WireName(),
        status = (int)status,
        dt = session.DayOf(draw.StartsAt),
        jackpot = session.Rules[draw.Jackpot].Amount,
        geoZoneJackpot = session.Rules[draw.Jackpot].Amount,
        geoZoneJackpotCcy = Wire.Currency,
        theoCloseDt = draw.ClosesAt,
        theoStartDt = draw.StartsAt,
        theoEndDt = draw.EndsAt,
        nbGridsPerDay = session.Rules.GridsPerDay.AsText(),
        nbGridsPerDraw = session.Rules.GridsPerDraw.AsText(),
        nbTempGridsPerDraw = session.Rules.WaitingGrids.AsText(),
        adFrequency = session.Rules.AdFrequency.AsText(),
        adOffset = session.Rules.AdOffset.AsText(),
        adRandom = "N",
        adRate = "0",
        balls = status == Status.Analysed ? session.Results.Tell(draw.Id) : [],
    };

    private static object Live(Call call)
    {
        var session = call.Session;
        var draw = call.Draw();
        var secondsLeft = Math.Max(0, draw.StartsAt - session.Now);
        // Until the start both lists below stay empty; from then on the first seven balls are blue
        // and the last three red.
        var result = secondsLeft == 0 ? session.Results.TellStarted(draw) : [];
        return new
        {
            id = draw.Id.AsText(),
            openFlg = (session.Now < draw.ClosesAt).Flag(),
            balls = result.Take(Balls.BlueInResult),
            zodiacs = result.Skip(Balls.BlueInResult),
            next = secondsLeft,
        };
    }
}
