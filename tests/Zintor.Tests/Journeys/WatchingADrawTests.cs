/*
 * Follows one show from countdown to summary in two languages and checks the points on screen
 * against those credited. The expected figures all derive from the six grids and the fixed order
 * of balls, so changing either means working them out again. Watch moves to an absolute second of
 * the show and Wait moves on by a span; both take a picture and look for texts. The steps run
 * forward in time and cannot be reordered.
 */
using System.Globalization;
using Ostrell.Localization;
using Pomvar;

namespace Zintor.Tests;

public sealed class WatchingADrawTests : AppTest
{
    // Against 16 3 55 27 38 9 61 | 21 44 60 these hold 18 good balls, six of them on the first, which multiplies by 30.
    private static Grid[] Grids =>
    [
        new([1, 3, 16, 27, 55, 2, 21, 44]), // cash
        new([4, 5, 9, 38, 61, 8, 21, 44]), // a voucher
        new([3, 4, 5, 6, 16, 7, 21, 60]), // 2,000 points
        new([10, 11, 12, 27, 55, 13, 14, 15]), // 60 points
        new([16, 30, 31, 32, 33, 34, 35, 36]), // 20 points
        new([40, 41, 42, 43, 45, 46, 47, 48]),
    ];

    [AppTheory]
    [InlineData("en-GB")]
    [InlineData("fr-FR")]
    public void From_the_countdown_to_the_summary_the_points_shown_are_those_that_the_backend_credits(string language)
    {
        var culture = Machine.Culture = CultureInfo.GetCultureInfo(language);
        OpenShow(-15.2, Grids);
        var (draw, pointsBefore) = (RunningShow.GetDraw()!, UserManager.Instance.MyCredits.Points);
        var livePoints = 18 * GridManager.GetPointsPerGoodBall(DrawType.bronzejackpot);
        // Only the live points are multiplied by 30. The other 2,080 are the prizes of 2,000, 60
        // and 20 points; the cash and voucher grids add none.
        var total = (30 * livePoints) + 2080;

        // Show time is negative before the start, and the countdown rounds up: 13.5 s to go reads
        // 00:14.
        Watch(-13.5, "countdown", "00:14", draw.JackpotText);
        Watch(4, "intro");
        Assert.False(Sees("00:0"));
        // Three grids hold 16, the first ball: the first, third and fifth.
        Watch(12.9, "first-ball", "screen.draw.goodNumber".Localize(3));
        Watch(18.2, "best-grid", "screen.draw.goodBalls.plural".Localize(2));
        Watch(43, "interlude");
        Watch(62.5, "red-balls");
        Watch(70, "all-balls", $"{livePoints}", "x30");
        // Five of the six grids win, as the last holds no drawn ball.
        Assert.Equal("5", TextOf("PrizesWon"));
        WaitFor(() => Scene.Find<EndDraw>()!.GetInChildren<WinnerItem>(includeInactive: true) is not null, "the top winners arrive");

        UntilSeen("text.draw.bonusGoodNumbers".Localize());
        Assert.Equal(livePoints, Number("Amount"));
        Wait(0.9, "live-points");
        Wait(2.8, "multiplied");
        Assert.Equal(30 * livePoints, Number("Amount"));
        UntilSeen("text.draw.bonusRank".Localize());
        Wait(1, "prize-points");
        UntilSeen("text.draw.enddraw.totalCoins".Localize());
        Wait(0.5, "total");
        Assert.Equal(total, Number("Amount"));
        UntilSeen("text.draw.enddraw.yourCashGains".Localize());
        Wait(0.9, "cash", "100");

        UntilSeen("screen.draw.summary.close".Localize());
        Wait(2.5, "summary", "screen.draw.goodBalls.plural".Localize(6), "screen.draw.topWinners".Localize());
        // The first grid's six good balls are 3, 16, 27 and 55 from the main draw, and 21 and 44
        // from the second part.
        Assert.True(Sees("screen.draw.winner.balls".Localize(4, 2)));
        Click("NextPrize");
        Wait(2, "summary-voucher");
        Click("NextPrize");
        Wait(1, "summary-points");
        Assert.Equal(total, Number("PointsWon"));
        Assert.Equal(pointsBefore + total, UserManager.Instance.MyCredits.GetPoints());
        Click("screen.draw.summary.close".Localize());
        Wait(3.5, "finished", "screen.draw.finished".Localize());

        Jump(TimeSpan.FromMinutes(1));
        ReloadPlayer();
        // After the reload the credited Points must hold the whole sum and the temporary points
        // none, or the gain would count twice.
        Assert.Equal((pointsBefore + total, 0), (UserManager.Instance.MyCredits.Points, UserManager.Instance.MyCredits.GetTempPoints()));

        // Accepts digits with the culture's own group separator, such as 2,080 in en-GB; a sign,
        // blank or decimal part throws.
        int Number(string name) => int.Parse(TextOf(name), NumberStyles.AllowThousands, culture);

        // Turns a show time into a span: from second 4 to 12.9 it waits 8.9 s.
        void Watch(double second, string phase, params string[] texts) => Wait(second - RunningShow.CurrentTime, phase, texts);

        void Wait(double seconds, string phase, params string[] texts)
        {
            Advance(seconds);
            Screenshot($"draw-{culture.TwoLetterISOLanguageName}-{phase}");
            Assert.All(texts, text => Assert.Contains(VisibleTexts, shown => shown.Contains(text)));
        }
    }
}
