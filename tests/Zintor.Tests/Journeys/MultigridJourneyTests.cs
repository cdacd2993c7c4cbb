/*
 * Checks that a favourite outlives both a dropped batch and a restart, and can then be played in a
 * new batch. The first half stores it and backs out; the callback given to Restart launches the
 * game again, plays the batch and checks the result. OpenTheBatch serves both halves.
 */
using Pomvar;

namespace Zintor.Tests;

public sealed class MultigridJourneyTests : AppTest
{
    private static readonly int[] Lucky = [4, 16, 27, 38, 55, 21, 44, 60];

    [AppFact]
    public void A_favourite_kept_in_one_batch_is_played_in_another_after_a_restart()
    {
        // With no grids required first, even this new player gets a batch, which OpenTheBatch
        // asserts.
        StartBackend(new() { GridsBeforeMultigrids = 0 });
        OpenTheBatch();
        UntilHinted("A multigrid plays several grids");
        Click("Got it");

        Click("Grid 3");
        PickNumbers(Lucky);
        Click("Favorites");
        Click("Add to favourites");

        // The back key drops the board and saves nothing; leaving the screen must still keep the favourite.
        GoBackUntil(() => Scene.Find<FavoriteGridsPopup>() is null);
        GoBackUntil(() => Scene.Find<PickGridPopup>() is null);
        GoBackUntil(() => Scene.Find<PickScreen>() is null);
        Advance(1);

        Restart(() =>
        {
            SkipPickHints();
            OpenTheBatch();
            Click("Favorites");
            Click("Yes");
            Until(() => ScreenManager.Instance.GetLastPopup() is null);
            // Random has to fill the other grids and leave the favourite alone: the checks below
            // want six different grids with Lucky exactly once.
            Click("Random");
            Click("Submit");

            // Six grids are worth a level.
            UntilSeen("6 grids saved");
            Click("Collect");
            Until(() => ScreenManager.Instance.GetLastPopup() is null);
            Drag(nameof(SendSlider), new(300, 0));
            Click("Send");
            UntilSeen("6 grids sent");

            GridManager.Instance.ClearCache();
            ReloadPlayer();
            var played = GridManager.Instance.GetPlayedGrids(DrawType.bronzejackpot);
            // Counting distinct ball strings also catches a batch that repeats one grid.
            Assert.Equal(6, played.DistinctBy(grid => grid.GetAllBallsListAsString()).Count());
            Assert.Single(played, grid => grid.Balls.SequenceEqual(Lucky));
            Assert.Equal(Lucky, Assert.Single(UserManager.Instance.FavoriteGrids.GridList!).Balls);
            Assert.Equal(9, UserManager.Instance.MyCredits.nbMultigrids);
        });
    }

    private static void OpenTheBatch()
    {
        LaunchGame();
        Click("Play a grid");
        Assert.True(UntilShown<PickScreen>().IsMultiGrid);
    }

    private static void GoBackUntil(Func<bool> isGone)
    {
        // The key is pressed only once, so a single press must be enough to close what is waited
        // for.
        Press(Key.Escape);
        Until(isGone);
    }
}
