/*
 * Follows the player's records from the backend's answer into memory and storage, and back again
 * after a restart. A test scripts an answer for the user request, loads all or some of the parts,
 * and then compares the records, the stored preferences or the filters that were asked for. Each
 * part keeps its own validity, so whether a load sends a request depends on the loads, jumps in
 * time and cache clearing that came before it.
 */
using Ostrell.Utilities;
using Ostrell.XP;
using Zintor.Server;

namespace Pomvar.Tests;

public sealed class UserDataTests : AccountTest
{
    private const string Me = "/user/me";

    [AppFact]
    public void Only_the_parts_that_have_expired_are_asked_for()
    {
        StartLoggedIn();
        LoadUser();
        // Nothing has expired yet, so this load sends no request and is missing from the list
        // below.
        LoadUser();
        // After 121 minutes credits, abtests, messages and livedata are out of date, while
        // profile, misc and favoritegrids still hold.
        Jump(TimeSpan.FromMinutes(121));
        LoadUser();
        User.ClearCache();
        // A local change must not make the cleared credits look valid again: the last request
        // still names them.
        User.MyCredits.AddPoints(1);
        LoadUser();

        const string Everything = "profile,credits,misc,abtests,favoritegrids,messages,livedata";
        Assert.Equal([Everything, "credits,abtests,messages,livedata", Everything], Wire.To(Me).Select(call => call.Form["filters"]));
    }

    [AppFact]
    public void Every_record_comes_back_after_a_restart_without_the_backend()
    {
        StartLoggedIn();
        Backend.Grant(User.UserID, new Pack { Points = 700 });
        LoadUser();
        Wire.Succeed(Me, """
            "xp": 25, "xpLevel": 3, "abtests": { "home": "B" }, "favoriteGrids": [[1, 2, 3, 4, 5, 6, 7, 8]],
            "livedata": { "bestGain": { "ts": 1899540000, "eurValue": 12.5, "prizeLabelArr": { "12": "A bike" } } }
            """);
        // Asks for livedata alone, yet the experience, tests and favorites in the same answer are
        // taken in too, as the assertions after the restart show.
        LoadUser(["livedata"]);
        User.MyCredits.AddGrids(3, DrawType.goldjackpot);
        User.Misc.OnGridPlayed(DrawType.silverjackpot);
        Assert.Equal((700, 25), (User.MyCredits.Points, XPManager.Instance.GetXP()));

        // Taken after the local changes to grids and play counts, so those must have been stored
        // as well as what the backend sent.
        var stored = Snapshot();
        Restart(() =>
        {
            Start();
            LoadUser();
            Assert.Empty(Wire.To(Me));
            Assert.Equal(stored, Snapshot());
            Assert.Equal(("B", "A bike"), (User.AbTests.GetTestValue("home"), User.LiveData.PrizeLabelArr[12]));
            Assert.Equal("[[1,2,3,4,5,6,7,8]]", User.FavoriteGrids.GetListAsString());
            Assert.Equal((1, 1), (User.Misc.TotalPlayedGrids, User.Misc.GetTotalPlayedGrids(DrawType.silverjackpot)));
        });

        // Turns the four records into one text, so a single comparison covers their serialized
        // values.
        static string Snapshot() => Json.Serialize(new object[] { User.MyProfile, User.MyCredits, User.Misc, User.LiveData });
    }

    [AppFact]
    public void A_sparse_profile_gets_its_defaults_and_switches_the_language()
    {
        StartLoggedIn();
        var french = LocalizationManager.Instance.GetLanguages().Single(language => language.LanguageCode == "fr");
        // Proves that the months start out in English, so the French names below come from the
        // switch.
        Assert.Equal("October", DateTimeFormat.Instance.Months[9]);
        Wire.Succeed(Me, $$""" "profile": { "languageId": {{french.LanguageId}}, "avatar": "" }, "nbPoints": 9 """);

        LoadUser();

        var profile = User.MyProfile;
        Assert.Equal(("", "N", "FR", $"{User.UserID}"), (profile.LastName, profile.EmailVerified, profile.CountryCode, profile.Avatar));
        // The answer has points but no credits part, so the points stay at 0 and the credits still
        // count as not loaded.
        Assert.Equal((0, false), (User.MyCredits.Points, User.MyCredits.IsCacheValid()));
        Assert.Equal(("octobre", "dimanche"), (DateTimeFormat.Instance.Months[9], DateTimeFormat.Instance.DaysOftheWeek[DayOfWeek.Sunday]));
    }

    [AppFact]
    public void Messages_queue_up_and_cannot_break_their_format()
    {
        StartLoggedIn();
        // An empty list leaves the queue as it is. Entries are joined by "#" and their fields by
        // "|", so both signs inside a text become spaces: "No #1|yes" is kept as "No  1 yes". A
        // missing code stays empty and a missing payout becomes 0.
        foreach (var messages in (string[])["[]", """[{ "msg": "No #1|yes" }]""", "[]", """[{ "cod": "C", "msg": "Hi", "payout": 5 }]"""])
        {
            Wire.Succeed(Me, $""" "messages": {messages} """);
            LoadUser(["messages"]);
        }

        Assert.Equal("|No  1 yes|0#C|Hi|5", Preferences.GetString("user/messages"));
    }

    [AppFact]
    public void The_backends_word_on_a_jackpot_comes_before_the_level_and_the_first_state_is_recorded_once()
    {
        StartLoggedIn();
        AppSettings.LevelByJackpot = new() { ["bronzejackpot"] = 1, ["silverjackpot"] = 2, ["goldjackpot"] = 5 };
        Wire.Succeed(Me, """ "xpLevel": 2, "misc": { "unlockedJackpot": { "bronzejackpot": "N", "silverjackpot": "" } } """);
        LoadUser();
        // At level 2, bronze is refused by its "N" although level 1 would do. Silver has an empty
        // word, so its level 2 decides. Gold needs level 5, and diamond has neither a word nor a
        // level.
        Assert.Equal([false, true, false, false], Enum.GetValues<DrawType>().Select(User.HasUnlockJackpot));

        Wire.Succeed(Me, """ "xpLevel": 2, "misc": { "unlockedJackpot": { "diamondjackpot": "Y" } } """);
        LoadUser();
        // The new answer replaces the old words: bronze loses its "N" and falls back on its level,
        // while diamond opens by its "Y" alone. The stored maximum remains silver, since it was
        // recorded at the first load.
        Assert.Equal([true, true, false, true], Enum.GetValues<DrawType>().Select(User.HasUnlockJackpot));
        Assert.Equal("silverjackpot", Preferences.GetString(UserManager.MaxJackpotUnlockedKey));
    }

    [AppFact]
    public void Favorites_reach_the_backend_only_after_a_change()
    {
        StartLoggedIn();
        LoadUser();
        var favorites = User.FavoriteGrids;
        // Removing a grid that isn't in the list is no change, so this save sends nothing.
        favorites.RemoveGrid(new([1, 2, 3, 4, 5, 6, 7, 8]));
        favorites.SaveToServer();

        favorites.AddGrid(new([1, 2, 3, 4, 5, 6, 7, 8]));
        favorites.AddGrid(new([11, 12, 13, 14, 15, 16, 17, 18]));
        // The same eight numbers in another order name the same grid, so this removes the first
        // one added.
        favorites.RemoveGrid(new([5, 4, 3, 2, 1, 8, 7, 6]));
        favorites.SaveToServer();
        Frames(2);
        // Empties the local list, so the grid found below comes from the backend.
        favorites.Reset();
        LoadUser(["favoritegrids"]);

        Assert.Single(Wire.To("/user/setFavoriteGrids"));
        Assert.Equal("[[11,12,13,14,15,16,17,18]]", favorites.GetListAsString());
    }
}
