/*
 * Checks the pick screen when it offers several grids at once. Batch holds the small grids; a
 * click on one opens PickGridPopup, which has a board of its own and hands its numbers back when
 * the player goes on or closes it. Random, Erase and Submit on the screen act on the whole batch,
 * and IsMultiGridRandomizing tells when a batch fill has ended. Tests read the outcome from
 * GetGridList, whose index 1 is "Grid 2".
 */
namespace Pomvar.Tests;

public sealed class MultigridTests : PickTest
{
    private static PickMultigridElement Batch => Pick.MultigridElement;

    private static PickTinyGridElement[] SmallGrids => Batch.GetAllInChildren<PickTinyGridElement>();

    /// <summary>
    /// The playable count is the smallest of the grids shown, the tickets and the room for waiting
    /// grids: min(6, 20, 2) = 2 in the first row, min(4, 3, 10) = 3 in the second. The third row
    /// has enough of both, so no obstacle is shown.
    /// </summary>
    [AppTheory]
    [InlineData("A", 20, 2, 6, 2, "Too many waiting grids")]
    [InlineData("B", 3, 10, 4, 3, "No ticket left")]
    [InlineData("C", 20, 10, 2, 2, null)]
    public void Tickets_and_the_waiting_limit_cut_the_batch(
        string variant, int tickets, int room, int shown, int playable, string? obstacle)
    {
        Open(
            BatchRules with { RefillCap = tickets, WaitingGrids = room },
            new() { RemoteConfig = new() { Values = new() { ["MULTIGRID_BATCH_QUANTITY"] = variant } } });
        Assert.Equal((shown, playable), (SmallGrids.Length, Batch.TinyGridCount));
        if (obstacle is not null)
        {
            // A click on a grid that cannot be played opens no popup.
            Click(obstacle);
            Assert.Null(Batch.PickGridsPopup);
        }

        FillAtRandom();
        Advance(1);
        Screenshot($"pick-batch-{shown}");
        Submit();
        Assert.True(Sees($"{playable} grids saved"));
    }

    [AppFact]
    public void A_grid_made_by_hand_survives_one_random_fill_and_a_running_fill_cannot_be_erased()
    {
        Open(BatchRules);
        Click("Grid 2");
        PickNumbers(Lucky);
        ClosePopup();

        Click("Random");
        // Erase comes while the fill runs and must do nothing, or the grids would not all be valid
        // afterwards.
        Click("Erase");
        Until(() => !Batch.IsMultiGridRandomizing);
        Assert.All(Batch.GetGridList(), grid => Assert.True(grid.IsValid()));
        Assert.Equal(Lucky, Batch.GetGridList()[1].Balls);

        FillAtRandom();
        // The first fill ended the protection of the grid made by hand, so the second one replaces
        // it.
        Assert.NotEqual(Lucky, Batch.GetGridList()[1].Balls);

        Click("Erase");
        Assert.Equal((6, false), (Batch.CountUncomplete(), Pick.SubmitButton.Interactable));
    }

    [AppFact]
    public void The_popup_walks_through_the_incomplete_grids_and_drops_an_unfinished_one()
    {
        Open(BatchRules with { RefillCap = 3 });
        Click("Grid 2");
        UntilSeen("Next grid (2 left)");
        Click("Random");
        // The board is not complete yet, so the popup moves on after the fill has ended, first to
        // grid 1 and then to grid 3, the last one open.
        Click("NextGrid");
        UntilSeen("Grid 1 of 3");
        Assert.Empty(Scene.Find<PickGridPopup>()!.GetInChildren<PickItemsSergent>()!.SelectionBlue);

        PickNumbers(Lucky);
        Click("NextGrid");
        Assert.True(Sees("Grid 3 of 3") && Sees("Confirm"));
        PickNumbers(1, 2);
        ClosePopup();

        // Two numbers are no grid, so closing the popup leaves the third one empty.
        Assert.Equal([8, 8, 0], Batch.GetGridList().Select(grid => grid.Balls.Count));
    }

    [AppFact]
    public void A_complete_board_goes_on_at_once_even_while_a_fill_draws_it_again()
    {
        Open(BatchRules);
        Click("Grid 2");
        PickNumbers(Lucky);
        Click("Random");
        // Here the board was complete before the fill began, so there is no wait: the next grid
        // shows at once and its board is idle.
        Click("NextGrid");

        var popup = Scene.Find<PickGridPopup>()!;
        Assert.StartsWith("Grid 1 of", popup.TitleText.Text);
        Assert.False(popup.GetInChildren<PickItemsSergent>()!.IsRandomizing);
        Assert.True(Batch.GetGridList()[1].IsValid());
    }

    [AppFact]
    public void Leaving_during_a_fill_forgets_the_submit_that_waited_for_it()
    {
        Open(BatchRules);
        Click("Random");
        Click("Submit");
        ShowScreen<PickScreen>();
        Assert.Equal((6, false), (Batch.CountUncomplete(), Pick.SubmitButton.Interactable));

        // A complete batch would set off a submit that was still waiting.
        FillAtRandom();
        Advance(1);
        Assert.Empty(Sent(AddPath));
    }

    private static void FillAtRandom()
    {
        Click("Random");
        Until(() => !Batch.IsMultiGridRandomizing);
    }
}
