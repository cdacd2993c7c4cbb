/*
 * Takes one game through the states of its home screen and hands each to Exhibit under a name made
 * of state and language. The steps build on each other, so moving one changes the pictures after
 * it.
 */
using Zintor.Server;

namespace Pomvar.Tests;

/// <summary>Screenshots of the home screen in its main states, and a check that no text is cut in them.</summary>
public sealed class HomeGallery : HomeTest
{
    [AppTheory]
    [InlineData("en")]
    [InlineData("fr")]
    public void Every_state_of_the_home_screen_fits(string language)
    {
        // The language has to be set before the launch, which starts the game in it.
        Machine.Culture = new(language);
        LaunchGame();
        Shoot("first-visit", after: 3);
        Press(Key.Escape);
        Shoot("live");

        Backend.Grant(User.UserID, new Pack { Points = 12_480 });
        Jump(TimeSpan.FromMinutes(2.5));
        SaveGrids(5);
        SendGrids();
        Shoot("sent", after: 0.5);
        // Three new grids come on top of the five sent, so the later pictures have both kinds.
        SaveGrids(3);
        Click("goldjackpot");
        Advance(1);
        Click("HowToUnlock");
        Shoot("locked");
        Click("diamondjackpot");
        Shoot("diamond");
        Click("bronzejackpot");
        Shoot("waiting");
        (User.MyProfile.FirstName, User.MyProfile.LastName) = ("Camille", "Verlaine");
        // Store items and the winners badge are set before the menu opens, so that its picture
        // includes them.
        Preferences.SetString("StoreItems", "100");
        Preferences.SetString("__winners_badge__", "1");
        Click("Menu");
        Shoot("menu");

        void Shoot(string state, double after = 1) => Exhibit($"home-{state}-{language}", after);
    }
}
