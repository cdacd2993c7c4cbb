/*
 * Walks through the popup and screens about other people and the profile, once in English and once
 * in French, and hands each state to Exhibit under a name such as profile-fr. The steps build on
 * each other: a later picture relies on the screen and answers left by earlier ones.
 */
using System.Globalization;

namespace Pomvar.Tests;

public class PeopleGallery : PeopleTest
{
    [AppTheory]
    [InlineData("en")]
    [InlineData("fr")]
    public void Every_text_is_whole_and_translated(string language)
    {
        // Set before the boot, so that the game starts in this language.
        Machine.Culture = CultureInfo.GetCultureInfo(language);
        Boot();

        var answer = Answer<LastWinnersData>(done => ApiManager.GetLastWinners(0, response => done(response.GetData<LastWinnersData>()!)));
        var popup = ShowPopup<LastWinnersPopup>(popup => popup.Show(answer));
        Shoot("last-winners", 1.2);
        popup.Close();

        var winners = Open<WinnersScreen>();
        Shoot("winners");
        winners.UpdatePrizeTypeFilter("gift");
        Shoot("winners-gifts");
        Click(winners.GetAllInChildren<Button>().First(button => button is { Object.Name: "Portrait", Enabled: true }));
        Shoot("winners-album");
        Press(Key.Escape);
        // The failure comes only after the good pictures are taken; changing the filter then makes
        // the screen ask again.
        Wire.Answer("/app/topWinners", "", status: 500);
        winners.UpdatePrizeTypeFilter("all");
        Shoot("winners-failed");

        (Profile.FirstName, Profile.Email, Profile.EmailVerified) = ("Nora", "nora@mail.example", "W");
        var profile = Open<MyProfileScreen>();
        Shoot("profile");
        // Position 0 is the end of the scroll view.
        profile.GetInChildren<ScrollView>()!.VerticalNormalizedPosition = 0;
        Shoot("profile-end");

        // The second friend has only an id, so the list also shows one without a name.
        Wire.Succeed("/user/sponsored", """ "nbSponsored": 2, "sponsored": [{ "pseudo": "Malik B.", "fuid": "12" }, { "id": 3 }] """);
        var sponsor = Open<SponsorScreen>();
        Shoot("sponsor");
        sponsor.GetInChildren<ScrollView>()!.VerticalNormalizedPosition = 0;
        Shoot("sponsor-end");

        Open<MoreGridsScreen>();
        Shoot("more-grids");

        void Shoot(string name, double after = 1) => Exhibit($"{name}-{language}", after);
    }
}
