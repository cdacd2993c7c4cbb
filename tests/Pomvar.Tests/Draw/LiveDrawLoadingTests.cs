/*
 * Checks how the draw screen copes with a result that is late, malformed or no longer wanted. The
 * constructor boots the game, puts the real draw screen ahead of blank ones and jumps to second 1
 * of a show; the tests then script the answers through wire and count the requests for the path.
 */
namespace Pomvar.Tests;

public sealed class LiveDrawLoadingTests : AppTest
{
    private const string Path = "/draw/live";
    private const string Failure = "failed_to_load_live_draw_bronzejackpot";

    private readonly Wire wire = new();

    public LiveDrawLoadingTests()
    {
        BootGame();
        UseBlankScreens();
        ScreenManager.Instance.Screens.Insert(0, DrawScreen.Template);
        JumpToShow(PrepareShow(), second: 1);
    }

    /// <summary>
    /// An answer with "next": 4 is retried until four requests have been made, while a wait of 0 or
    /// 12, or an unsound set of numbers, ends after the first.
    /// </summary>
    [AppTheory]
    [InlineData(""" "next": 4 """, 4)]
    [InlineData(""" "next": 0 """, 1)]
    [InlineData(""" "next": 12 """, 1)]
    [InlineData(""" "id": "7", "balls": [1, 2, 3, 4, 5, 6], "zodiacs": [7, 8, 9, 10] """, 1)]
    [InlineData(""" "id": "7", "balls": [1, 2, 3, 4, 5, 6, 7] """, 1)]
    [InlineData(""" "id": "7", "balls": [1, 2, 3, 4, 5, 6, 7], "zodiacs": [7, 8, 9] """, 1)]
    [InlineData(""" "id": "7", "balls": [1, 2, 3, 4, 5, 6, 7], "zodiacs": [8, 9, 66] """, 1)]
    [InlineData(""" "id": "x", "balls": [1, 2, 3, 4, 5, 6, 7], "zodiacs": [8, 9, 10] """, 1)]
    public void A_missing_or_unsound_result_ends_in_an_error_that_leads_home(string answer, int requests)
    {
        ExpectError(Failure);
        wire.Succeed(Path, answer);
        ShowScreen<DrawScreen>();
        UntilSeen("The bronze draw can't be shown");
        Assert.Equal(requests, wire.To(Path).Count);

        Advance(Theme.SlowTime);
        Click("OK");
        Until(() => ScreenManager.Instance.CurrentScreen!.Type == ScreenType.HomeScreen);
    }

    [AppFact]
    public void A_result_that_is_not_out_yet_is_asked_for_a_second_after_it_is_due()
    {
        wire.Succeed(Path, """ "next": 2 """);
        ShowScreen<DrawScreen>();
        // The answer is mended after the screen is shown, so that the first request still gets the
        // wait of two seconds.
        wire.Mend(Path);
        Until(RunningShow.IsDrawLoaded);
        // The show opened at second 1 and the result is due two seconds later; the further second
        // makes 4.
        Assert.InRange(RunningShow.CurrentTime, 4, 4.3);
    }

    [AppFact]
    public void Retries_end_with_the_screen()
    {
        wire.Succeed(Path, """ "next": 1 """);
        ShowScreen<DrawScreen>();
        Click("Home");
        // Ten seconds are well beyond the announced wait of one, so a retry that was still alive
        // would show up.
        Advance(10);
        Assert.Single(wire.To(Path));
    }
}
