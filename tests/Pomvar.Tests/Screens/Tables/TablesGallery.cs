/*
 * Boots the game once per language and takes it through a chain of states, passing each to Exhibit
 * under a name that ends in the language. The states build on one another, so a step that is moved
 * changes the later pictures: the empty grid list has to come before the first grid is entered.
 */
namespace Pomvar.Tests;

/// <summary>Screenshots of my grids and of the prize table, and a check that no text is cut in them.</summary>
public sealed class TablesGallery : LotteryTest
{
    [AppTheory]
    [InlineData("en")]
    [InlineData("fr")]
    public void Every_state_of_my_grids_fits(string language)
    {
        // Set before the boot, so that the game starts up in this language.
        Machine.Culture = new(language);
        BootGame();
        ShowScreen<MyGridsScreen>();
        Exhibit($"my-grids-empty-{language}");

        ShowScreen<PrizesScreen>();
        var past = PrepareShow([new([16, 3, 55, 1, 2, 21, 44, 5]), new([16, 4, 6, 7, 8, 21, 10, 11]), new([1, 2, 4, 5, 6, 7, 8, 10])]);
        JumpToShow(past, 140);
        ReloadPlayer();
        JumpToShow(PrepareShow([Grid.Random()]), 5);
        PrepareShow([Grid.Random(), Grid.Random()]);
        Advance(1);
        Jump(TimeSpan.FromSeconds(10));
        Add(Grid.Random());
        Add(Grid.Random());
        ShowScreen<MyGridsScreen>();
        Exhibit($"my-grids-waiting-{language}");
        Wheel(-30);
        Exhibit($"my-grids-past-{language}");
        Click("filter.byDate");
        Exhibit($"my-grids-filter-{language}");
    }

    [AppTheory]
    [InlineData("en")]
    [InlineData("fr")]
    public void Every_state_of_the_prize_table_fits(string language)
    {
        Machine.Culture = new(language);
        BootGame();
        var screen = ShowScreen<PrizesScreen>();
        Exhibit($"prizes-{language}");
        Click("goldjackpot");
        Advance(0.5);
        Scene.Find<ScrollView>()!.VerticalNormalizedPosition = 0.58f;
        Exhibit($"prizes-points-{language}");
        // A null list puts the table into its failed state without a refused request.
        screen.FillData(null, DrawType.goldjackpot);
        Scene.Find<ScrollView>()!.VerticalNormalizedPosition = 0.8f;
        Exhibit($"prizes-failed-{language}");
    }
}
