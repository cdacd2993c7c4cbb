/*
 * Checks how two kinds of grid view draw a player's numbers against a result. Both tests turn the
 * view into one line of text through Mark, which leaves a number bare on a solid ball and puts it
 * in brackets on any other sprite. A view redraws only on UpdateView, so the grids are set first
 * and the call follows.
 */
namespace Pomvar.Tests;

public sealed class GridViewTests : WidgetTest
{
    [AppFact]
    public void A_grid_view_marks_a_player_grid_by_colour_and_leaves_undrawn_places_empty()
    {
        var view = GridRows.Drawn();
        (view.CurrentGrid, view.ResultGrid) = (Played, Drawn);
        Place(view);
        // Here 12, 61 and 9 are hits, and an empty pair of brackets is a place without a number.
        Assert.Equal("(5) 12 (33) (40) 61 () () (2) (7) 9", Marks(view));

        view.CurrentGrid = Grid.CreateResult([1, 2, 3]);
        view.UpdateView();
        Assert.Equal("1 2 3 () () () () () () ()", Marks(view));
        // The three filled places have no shadow, while the fourth, still undrawn, has one.
        Assert.Equal([false, false, false, true], view.BlueBalls.Take(4).Select(ball => ball.Shadow!.Object.ActiveSelf));
    }

    [AppFact]
    public void A_list_row_marks_hits_and_ranks_only_against_a_result()
    {
        var view = Place(GridRows.Player(withRank: true));

        Assert.Equal("5 12 33 40 61 2 7 9|", Show(3, null));
        // An empty result still counts as a result, so all numbers become misses, whereas null
        // above leaves them unmarked.
        Assert.Equal("(5) (12) (33) (40) (61) (2) (7) (9)|", Show(0, Grid.CreateResult([])));
        Assert.Equal("(5) 12 (33) (40) 61 (2) (7) 9|3", Show(3, Drawn));
        Assert.Equal("(5) 12 (33) (40) 61 (2) (7) 9|-", Show(20, Drawn));
        Assert.Equal([Art.BlueBall, Art.RedRing, Art.RedRing, Art.RedBall], view.BackgroundImages[4..].Select(ball => ball.Sprite));

        view.CurrentGrid = Drawn;
        view.UpdateView();
        Assert.Equal("9", view.BallsText[^1].Text);

        // Builds a new grid for each call, so the rank is never written into the shared Played
        // grid.
        string Show(int rank, Grid? result)
        {
            (view.CurrentGrid, view.ResultGrid) = (new(Played.Balls) { Rank = rank }, result);
            view.UpdateView();
            return $"{string.Join(' ', view.BallsText.Zip(view.BackgroundImages, Mark))}|{view.RankText!.Text}";
        }
    }

    private static string Marks(GridView view) =>
        string.Join(' ', view.BlueBalls.Concat(view.RedBalls).Select(ball => Mark(ball.NumberText, ball.Bg)));

    private static string Mark(Label number, Picture ball) =>
        ball.Sprite == Art.BlueBall || ball.Sprite == Art.RedBall ? number.Text : $"({number.Text})";
}
