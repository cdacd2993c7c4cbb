/*
 * Drives the prizes screen of a booted app and reads its table back from the texts of the rows on
 * show. Each test boots first and then shows the screen; the list comes either from the server
 * double behind the tabs or straight from FillData, which lets a test choose the prizes itself.
 * The failure tests break the list request or remove the draw, and then expect the retry button to
 * bring the rows back.
 */
namespace Pomvar.Tests;

public sealed class PrizeTableTests : LotteryTest
{
    /// <summary>
    /// Looked up anew on each read and limited to active rows, so a row that is hidden for reuse
    /// drops out of the count and the indexes.
    /// </summary>
    private static PrizeListItem[] Rows => [.. Scene.Root.GetAllInChildren<PrizeListItem>().Where(row => row.Object.ActiveInHierarchy)];

    [AppFact]
    public void A_tab_shows_its_jackpot_from_the_top_and_takes_the_highlight()
    {
        Boot();
        ShowScreen<PrizesScreen>();
        Assert.Equal(19, Rows.Length);
        Assert.Equal(["Jackpot", "4 blue balls + 3 red balls", "The bronze jackpot", "€1,000"], TextsOf(Rows[0])[..4]);
        Assert.Equal(["Rank 5", "1 blue ball + 3 red balls"], TextsOf(Rows[4])[..2]);
        Assert.Equal(["Rank 6", "3 red balls", "€10"], TextsOf(Rows[5])[..3]);
        Assert.Equal(["Rank 9", "4 blue balls"], TextsOf(Rows[8])[..2]);

        // Scrolls down first, so that seeing the first row after the tab change proves that the
        // table went back to its top.
        Wheel(-10);
        Click("silverjackpot");
        Advance(0.5);
        Assert.True(Sees("The silver jackpot") && Sees(Draws.GetDraw(Silver)!.JackpotText));
        Assert.Equal(Silver, ApplicationManager.Instance.ActiveDrawType);
        Assert.Equal(["Silver"], TextsOf(Find("silverjackpot")));
        Assert.Matches(@"^\d\d:\d\d:\d\d$", TextsOf(Find("goldjackpot"))[1]);
        Assert.Equal(Find("silverjackpot").WorldRect, Scene.Find<PrizesScreenDrawTypeTabs>()!.ShuttleTf.WorldRect);
    }

    [AppFact]
    public void A_reused_row_keeps_nothing_of_its_former_prize()
    {
        Boot();
        var screen = ShowScreen<PrizesScreen>();
        var first = Rows[0];
        screen.FillData([new() { Rank = 8, NbPoints = 50_000, RawLabel = "Points", InfoAction = "text|Former" }], Bronze);
        Assert.Equal([first], Rows);
        Assert.Contains("50K", TextsOf(first));

        // This prize has no points, so a click on its picture must open no preview, and the pile
        // for 50,000 must be gone from the row.
        screen.FillData([new() { Rank = 77, RawLabel = "A mug", InfoAction = "text|Latter", InfoLabel = "More" }], Bronze);
        Click("Picture");
        Assert.Null(Scene.Find<ImagePreview>());
        Assert.DoesNotContain(first.GetAllInChildren<Picture>(), picture => picture.Sprite == PrizeListItem.SelectPointsSprite(50_000));
        Click("More");
        UntilSeen("Latter");
        Assert.False(Sees("Former"));
    }

    [AppFact]
    public void A_points_prize_opens_its_pile_and_leads_to_the_store()
    {
        Boot();
        ShowScreen<PrizesScreen>();
        Click(Rows[7].GetAllInChildren<Button>()[0]);
        Assert.Contains("5,000", TextsOf(UntilShown<ImagePreview>()));
        Press(Key.Escape);
        Click(Rows[7].GetInChildren<CaptionButton>()!);
        Until(() => ScreenManager.Instance.CurrentScreen!.Type == ScreenType.StoreScreen);

        // The upper bound of each pile is inclusive: 1,100 still gives pile 0 and 1,101 gives pile
        // 1, and likewise at 42,000 and 320,000.
        Assert.Equal(
            ((int[])[0, 1, 1, 2, 2, 3]).Select(Art.CoinPile),
            ((int[])[1100, 1101, 42_000, 42_001, 320_000, 320_001]).Select(PrizeListItem.SelectPointsSprite));
    }

    [AppFact]
    public void A_failed_list_shows_a_notice_over_the_former_rows_until_a_retry_succeeds()
    {
        Boot();
        ShowScreen<PrizesScreen>();
        // Empties the cache before the refusal, so that the gold tab has to ask the server and
        // meets the error.
        Prizes.ClearGlobalCache();
        Refuse("/getprizes", "BROKEN");
        Click("goldjackpot");
        UntilSeen("aren't available");
        Assert.True(Sees("The bronze jackpot"));

        Wire.Mend("/getprizes");
        Click("Try again");
        UntilSeen("The gold jackpot");
        Assert.False(Sees("aren't available"));
    }

    [AppFact]
    public void Without_a_draw_the_error_dialog_reloads_the_schedule_and_then_the_prizes()
    {
        Boot();
        Draws.CurrentDraws.Remove(Bronze);
        ExpectError("error=no_prize_data");
        ShowScreen<PrizesScreen>();
        Assert.Empty(Rows);

        Click("Try again");
        UntilSeen("The bronze jackpot");
    }
}
