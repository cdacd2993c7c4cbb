namespace Zintor.Server;

/// <summary>The results of draws. A result is drawn when it is first needed, and never changes once told.</summary>
internal readonly struct ResultTable(Session session)
{
    /// <summary>The ten balls of a draw that has started.</summary>
    public int[] Tell(int drawId) => Balls.Split(
        session.Sql.ExecuteScalar<string>("SELECT Numbers FROM Results WHERE DrawId = @drawId AND Told", new { drawId })
        ?? session.Sql.ExecuteScalar<string>(
            "INSERT INTO Results VALUES (@drawId, @numbers, 1) ON CONFLICT DO UPDATE SET Told = 1 RETURNING Numbers",
            new { drawId, numbers = Balls.Join(Balls.DrawResult()) })!);

    /// <summary>
    /// The ten balls of a draw that has started. One that ended with no grids and nobody watching has no result stored,
    /// and asking of it stores none: its balls follow from its id, alike at every asking.
    /// </summary>
    public int[] TellStarted(ScheduledDraw draw) =>
        draw.EndsAt <= session.Now && !session.Sql.ExecuteScalar<bool>("SELECT 1 FROM Results WHERE DrawId = @Id", draw)
            ? Balls.UnplayedResult(session.Installation.TokenKey, draw.Id)
            : Tell(draw.Id);

    public bool IsTold(int drawId) => session.Sql.ExecuteScalar<bool>("SELECT Told FROM Results WHERE DrawId = @drawId", new { drawId });

    public void Fix(int drawId, int[] balls)
    {
        if (!Balls.IsResult(balls))
        {
            throw new ArgumentException("A result is ten distinct numbers from 1 to 65.", nameof(balls));
        }

        if (IsTold(drawId))
        {
            throw new InvalidOperationException($"The result of draw {drawId} has already been told.");
        }

        session.Sql.Execute("REPLACE INTO Results VALUES (@drawId, @numbers, 0)", new { drawId, numbers = Balls.Join(balls) });
    }
}
