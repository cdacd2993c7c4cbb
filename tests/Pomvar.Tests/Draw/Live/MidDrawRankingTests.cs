/*
 * Checks that MidDraw.Rank puts the local player ahead of equals, replaces an entry they already
 * have and keeps the ranking's length, so that an empty one stays empty.
 */
namespace Pomvar.Tests;

public sealed class MidDrawRankingTests
{
    // An entry is a player's letter and their good balls; "m" is the local player.
    [Theory]
    [InlineData("a5 b4 c3", "m4", "a5 m4 b4")]
    [InlineData("a5 b4 c3", "m3", "a5 b4 m3")]
    [InlineData("a5 b4 c3", "m2", "a5 b4 c3")]
    [InlineData("a3 m3", "m3", "m3 a3")]
    [InlineData("a3", "m2", "a3")]
    [InlineData("", "m5", "")]
    public void The_player_enters_a_ranking_that_they_match_ahead_of_their_equals(string ranking, string player, string expected) =>
        Assert.Equal(Parse(expected), MidDraw.Rank(Parse(ranking), Parse(player)[0]));

    /// <summary>
    /// Reads one letter and one digit per entry, so "a5" becomes player a with 5; counts above 9
    /// can't be written.
    /// </summary>
    private static List<MidDrawPlayerInfo> Parse(string entries) => [.. entries.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(entry => new MidDrawPlayerInfo { playerId = entry[..1], midDrawNumberOfGoodBalls = entry[1] - '0' })];
}
