/*
 * Gathers what the live room tells about one player in one draw, so that real and simulated
 * players go through the same code. Of reads a real player through a session, while HousePlayer
 * fills the record with invented values. The grids are scored against the draw's result, and the
 * As methods shape the objects that are sent.
 */
namespace Zintor.Server;

/// <summary>A player, real or simulated, with their grids in one draw, as the live room shows them to the others.</summary>
internal sealed record Contestant(
    string PlayerId, string GuestHash, string Name, string Sex, string PicturePath, IReadOnlyList<int[]> Grids)
{
    private bool IsGuest => Name.Length == 0;

    public static Contestant Of(Session session, Player player, int drawId) => new(
        player.Id.AsText(),
        player.GuestHash,
        player.Profile.PublicName(),
        player.Profile["sex"],
        PicturePaths.Avatar(player.Profile["sex"], player.Avatar()),
        session.Grids.InDraw(player.Id, drawId));

    /// <summary>The hits of the best grid once so many balls have fallen.</summary>
    public int GoodBalls(int[] result, int fallen)
    {
        // Balls yet to fall become 0 in their places, so the array keeps its length: with two
        // fallen, 7, 12, 30 becomes 7, 12, 0. A player without grids scores 0.
        int[] known = [.. result.Select((ball, index) => index < fallen ? ball : 0)];
        return Grids.Select(grid => Hits.Of(grid, known).Total).DefaultIfEmpty().Max();
    }

    /// <summary>
    /// The lowest rank is the best, so a player without grids gets int.MaxValue and comes after all
    /// others.
    /// </summary>
    public int BestRank(int[] result) => Grids.Select(grid => Hits.Of(grid, result).Rank).DefaultIfEmpty(int.MaxValue).Min();

    public object AsNewcomer(string icon, object? bestWin) => new
    {
        IsGuest,
        GuestHash,
        Name,
        gender = Sex,
        encoded64ProfileIcon = icon,
        nbGridSent = Grids.Count,
        hasBestWin = bestWin is not null,
        bestWinResult = bestWin,
    };

    public object AsScorer(string icon, int nbGoodBalls) =>
        new { nbGoodBalls, shortPlayerInfo = new { IsGuest, GuestHash, Name, gender = Sex, encoded64ProfileIcon = icon } };

    /// <summary>
    /// Unlike the other messages, this one carries the PlayerId.
    /// </summary>
    public object AsPotentialWinner(string origin, int midDrawNumberOfGoodBalls) =>
        new { IsGuest, GuestHash, PlayerId, Name, gender = Sex, profileIconUrl = origin + PicturePath, midDrawNumberOfGoodBalls };

    public object AsWinner(Viewer viewer, ScheduledDraw draw, int rank, Award award) => new
    {
        IsGuest,
        GuestHash,
        Name,
        gender = Sex,
        imageUrl = viewer.Origin + PicturePath,
        rank,
        winDateTimeStamp = draw.EndsAt,
        prizeLabelArr = Wire.ByZone(award.Label[viewer.Language]),
        prizeCat = award.Prize.Category,
        eurValue = award.Prize.Value(award.Quantity),
        rankPoint = award.Points,
    };
}
