/*
 * Checks a draw against the clock and in its written forms. The status test builds its dates
 * around the test clock, calls CheckStatus once and compares status, live flag and number of
 * announcements together. The other tests cover a draw without dates, the jackpot in the format of
 * its currency and a long date in two languages.
 */
using Ostrell.Localization;
using static Pomvar.DrawStatus;

namespace Pomvar.Tests;

public sealed class DrawTests : LotteryTest
{
    /// <summary>
    /// The live window opens 20 seconds before the start and is shut again at the end, 120 seconds
    /// after it. Opened turns to Closed at -5 because CloseDate is reached at that very second,
    /// while Next waits for the start itself.
    /// </summary>
    [AppTheory]
    [InlineData(Opened, -21, Opened, false)]
    [InlineData(Opened, -20, Opened, true)]
    [InlineData(Opened, -5, Closed, true)]
    [InlineData(Next, -5, Next, true)]
    [InlineData(Next, 0, Started, true)]
    [InlineData(Analysed, 60, Started, true)]
    [InlineData(Opened, 120, Over, false)]
    [InlineData(Analysed, 121, Analysed, false)]
    public void The_clock_moves_the_status_and_a_change_is_announced_once(DrawStatus from, int sinceStart, DrawStatus to, bool isLive)
    {
        var start = Clock.Now.AddSeconds(-sinceStart);
        var draw = new Draw(5, Bronze, from) { CloseDate = start.AddSeconds(-5), StartDate = start, EndDate = start.AddSeconds(120) };
        var announced = 0;
        ApplicationManager.Instance.OnFreshDataReceived += () => announced++;

        draw.CheckStatus();

        Assert.Equal((to, isLive, from == to ? 0 : 1), (draw.Status, draw.IsLive(), announced));
    }

    [AppFact]
    public void A_draw_without_dates_can_be_logged_and_is_not_live()
    {
        var draw = new Draw(5, Bronze, Opened);
        Assert.Contains("\"JackpotCurrency\":\"EUR\"", draw.ToString());
        Assert.False(draw.IsLive());
    }

    /// <summary>
    /// XXX has no locale and GBP names a culture that does not exist; both must fall back to the ¤
    /// form instead of failing.
    /// </summary>
    [AppTheory]
    [InlineData("EUR", "1 000 000 €")]
    [InlineData("USD", "$1,000,000")]
    [InlineData("XXX", "¤1,000,000")]
    [InlineData("GBP", "¤1,000,000")]
    public void The_jackpot_is_written_as_its_currency_is_with_plain_spaces(string currency, string text)
    {
        AppSettings.CurrencyFormatLocales = new() { ["EUR"] = "fr-FR", ["USD"] = "en-US", ["GBP"] = "no such culture" };
        Assert.Equal(text, new Draw(5, Bronze, Opened, 1_000_000, null, currency).JackpotText);
    }

    /// <summary>
    /// 20:59:55 must read 21:00, so the seconds are rounded and not cut off.
    /// </summary>
    [AppTheory]
    [InlineData(OsLanguage.English, "2030-03-12 20:59:55", "Today at 21:00")]
    [InlineData(OsLanguage.French, "2030-03-13 21:05:00", "Demain à 21 h 05")]
    [InlineData(OsLanguage.English, "2030-04-01 09:30:00", "April 1 at 9:30")]
    [InlineData(OsLanguage.French, "2030-04-01 09:00:00", "Le 1er avril à 9 h")]
    public void Dates_are_spelled_out_in_the_language(OsLanguage language, string date, string text)
    {
        GameTexts.Register();
        LocalizationManager.Instance.SetCurrentLanguage(LocalizationManager.Instance.GetLanguage(language, null));
        Assert.Equal(text, DrawManager.FormatDrawDateLong(DateTime.Parse(date)));
    }
}
