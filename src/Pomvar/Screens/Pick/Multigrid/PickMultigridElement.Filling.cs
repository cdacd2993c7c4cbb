/*
 * Fills the small grids of a batch, with random numbers or from the user's favourites. The random
 * fill is a routine that works through the grids in shuffled order with a pause after each one it
 * fills, and ends by running RandomizeCallback and refreshing the screen. Both fills respect
 * Randomizable, which protects numbers that did not come from a random fill.
 */
using Ostrell.Tracker;

namespace Pomvar;

public sealed partial class PickMultigridElement
{
    private const float TimerBetweenGrid = 0.25f;

    private Routine? randomFill;

    public bool IsMultiGridRandomizing => randomFill is { IsRunning: true };

    /// <summary>Runs once, when the running random fill ends.</summary>
    public Action? RandomizeCallback { get; set; }

    private static List<Grid> Favorites => UserManager.Instance.FavoriteGrids.GridList ?? [];

    /// <summary>A grid's worth of blue or of red numbers, all different and none of them among the given ones.</summary>
    public static List<int> SelectUnselectedNumbers(bool blueBalls, List<int>? selectedNumbers = null) =>
        [.. Grid.Shuffle(except: selectedNumbers ?? []).Take(blueBalls ? Grid.MaxBlueBalls : Grid.MaxRedBalls)];

    /// <summary>The favourite that has the same numbers in the same order.</summary>
    public static Grid? GetFavGridFromFavList(Grid grid) => Favorites.Find(favorite => favorite.Balls.SequenceEqual(grid.Balls));

    public void ClickRandomizeMultiGrid()
    {
        Preferences.SetInt(TutorialFlags.HasRandomMultigrid, 1);
        TrackerManager.TrackEvent("ClickRandomGridMulti");
        // Two fills at once would reset each other's grids.
        randomFill?.Stop();
        randomFill = StartRoutine(FillAtRandom());
    }

    public void ClickFavoriteMultiGrid()
    {
        var (popup, title) = (ScreenManager.Instance.CreatePopup<ConfirmPopup>(), "pickscreen.multigrid.favorite.title".Localize());
        if (Favorites.Count > 0)
        {
            popup.WhenClosed(PopupResult.Ok, FillFromFavorites)
                .Show("pickscreen.multigrid.favorite.content".Localize(), title, showCloseButton: true, "text.yes".Localize());
        }
        else
        {
            popup.Show("pickscreen.multigrid.favorite.content.nofavorite".Localize(), title, buttonLabel: "text.close".Localize());
        }
    }

    /// <summary>An order in which no grid keeps its place.</summary>
    private List<PickTinyGridElement> ShuffleGrids()
    {
        // A copy, so that the swaps leave the batch's own order alone.
        var order = activesTinyGrids.ToList();
        for (var last = order.Count - 1; last > 0; last--)
        {
            var other = Dice.Range(0, last);
            (order[last], order[other]) = (order[other], order[last]);
        }

        return order;
    }

    private IEnumerator<Wait> FillAtRandom()
    {
        foreach (var grid in ShuffleGrids())
        {
            if (!grid.Randomizable)
            {
                // What the player chose survives one fill.
                grid.Randomizable = true;
                // Goes on without a pause, as nothing was drawn.
                continue;
            }

            var blue = SelectUnselectedNumbers(blueBalls: true);
            // FeedValues ignores numbers that the grid already holds, so the grid is emptied first
            // to have the new ones accepted and drawn.
            grid.ResetGrid();
            // Red is drawn without the blue numbers, so none occurs twice in a grid.
            grid.FeedValues(blue, SelectUnselectedNumbers(blueBalls: false, blue), isRandomized: true, playSound: true);
            yield return Wait.Seconds(TimerBetweenGrid);
        }

        // Both are cleared before the callback runs, so it sees no fill running and may start or
        // await another.
        var waiting = RandomizeCallback;
        (randomFill, RandomizeCallback) = (null, null);
        waiting?.Invoke();
        originScreen.UpdateUI();
    }

    private void FillFromFavorites()
    {
        // Favourites that no small grid holds yet; OfType drops the null of each grid that is no
        // favourite.
        var absent = Favorites.Except(tinyGrids.Select(grid => GetFavGridFromFavList(grid.ToGrid())).OfType<Grid>()).ToList();
        var targets = tinyGrids.FindAll(grid => grid.Randomizable && GetFavGridFromFavList(grid.ToGrid()) is null);
        // Zip stops at the shorter list: three targets and two favourites fill two grids.
        foreach (var (target, favorite) in targets.Zip(absent))
        {
            target.FeedValues(favorite.BlueBalls, favorite.RedBalls, isRandomized: false, playSound: true);
        }

        originScreen.UpdateUI();
    }
}
