/*
 * Checks storing, removing and replaying favourite grids from the popup on the pick screen.
 * Favorites is the list in memory; ReloadPlayer or a restart shows what has outlived it. The
 * popup's texts depend on the board, on the list and on the grids already waiting, so each test
 * sets these up before it clicks Favorites.
 */
namespace Pomvar.Tests;

public sealed class FavoriteGridsTests : PickTest
{
    [AppFact]
    public void Only_a_complete_new_grid_can_be_stored_and_leaving_the_screen_uploads_it()
    {
        Open();
        Click("Favorites");
        UntilSeen("Complete your grid");
        Press(Key.Escape);

        PickNumbers(Lucky);
        Click("Favorites");
        Click("Add to favourites");
        Assert.True(Sees("Added to your favourites") && !Sees("Add to favourites"));
        Click("Close");

        // The same numbers in another order.
        PickNumbers(Lucky[0], Lucky[0]);
        // The first tap took 4 away and the second put it back behind 55, so the blue numbers now
        // read 16, 27, 38, 55, 4. The comparison with stored grids must ignore that order.
        Click("Favorites");
        UntilSeen("already one of your favourites");
        Assert.True(Sees("Already used"));
        Click("Close");

        Click("Back");
        Advance(1);
        ReloadPlayer();
        Assert.Equal(Lucky, Assert.Single(Favorites.GridList!).Balls);
    }

    [AppTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_favourite_stored_just_before_the_game_is_closed_on_the_pick_screen_is_kept(bool inABatch)
    {
        Open(inABatch ? BatchRules : Rules);
        if (inABatch)
        {
            Click("Grid 1");
        }

        PickNumbers(Lucky);
        Click("Favorites");
        Click("Add to favourites");
        // The screen is never left through Back here, so the favourite must survive without the
        // upload that leaving brings. The assertions run in the game started afterwards.
        Restart(() =>
        {
            Boot();
            ReloadPlayer();
            Assert.Equal(Lucky, Assert.Single(Favorites.GridList!).Balls);
        });
    }

    [AppFact]
    public void Removing_one_from_a_full_list_makes_room_at_once()
    {
        Open(Rules with { FavoriteGrids = 1 });
        Favorites.AddGrid(new(Other));
        PickNumbers(Lucky);
        Click("Favorites");
        UntilSeen("Your list is full");

        Click("Remove");
        Click("No");
        Assert.Single(Favorites.GridList!);

        Click("Remove");
        Click("Yes");
        // The place is free as soon as the removal is confirmed, while the row stays on view,
        // marked as removed, until its time is up.
        Assert.True(Sees("Add to favourites") && Sees("Removed"));
        Assert.Empty(Favorites.GridList!);

        Click("Removed");
        Advance(2.1);
        Assert.True(Sees("No favourites yet") && !Sees("Removed"));
    }

    [AppFact]
    public void A_submit_during_a_favourite_fill_saves_that_favourite_which_then_shows_as_used()
    {
        Open();
        Favorites.AddGrid(new(Lucky));
        Click("Favorites");
        Click(nameof(FavoriteGridItem));
        Until(() => Scene.Find<FavoriteGridsPopup>() is null);
        Pick.ClickSubmitGrid();
        // The board is still filling, so the submit was taken early and has to wait for the
        // favourite's last number.
        Assert.True(Board.IsRandomizing);

        UntilShown<CongratulationScreen>();
        Assert.Equal(Lucky, Assert.Single(Grids.GetTempGrids(Bronze)).Balls);

        Click("Play again");
        Click("Favorites");
        UntilSeen("Already used");
    }
}
