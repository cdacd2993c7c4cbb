/*
 * Tests what decides between offers and the default ad, mostly without looking at the screen:
 * triggers, weights, countdowns, reminders, retries, token renewal, stored statistics and the data
 * sent about the player. Most tests boot, set an answer with AnswerWith or Fail, and then run
 * moments. An answer to the configuration call has to be in place before Manager.Initialize, while
 * one to the offers call can wait until the moment. ShownOffers runs one moment and turns its
 * screen into a list of ids.
 */
using System.Text.Json.Nodes;
using Ostrell.Monetization;
using Ostrell.SimpleAds.Adapters;
using Ostrell.Utilities;
using Pomvar;

namespace Zintor.Tests;

public sealed class OffersEngineTests : MonetizationTest
{
    private const string StatisticsKey = "__statistics_manager__";

    /// <summary>
    /// An x is a moment with offers, a dash one that went to the ad. A sequence starts over at its
    /// end, so false, false, true gives --x--x, and an empty one fires each time. Where several
    /// triggers are listed, the result is that of the last: proba 0 gives none and proba 1 gives
    /// six. With no ad watched, simpleAds gives way to offers at a minimum of 0.01 but not at 0.
    /// </summary>
    [AppTheory]
    [InlineData("""{"code":"sequence","sequence":[false,false,true]}""", "--x--x")]
    [InlineData("""{"code":"sequence","sequence":[]}""", "xxxxxx")]
    [InlineData("""{"code":"sequence","sequence":[false]},{"code":"sequence"},{"code":"random","proba":0}""", "------")]
    [InlineData("""{"code":"sequence","sequence":[false]},{"code":"random","proba":1}""", "xxxxxx")]
    [InlineData("""{"code":"simpleAds","minAdsRevenue":0}""", "------")]
    [InlineData("""{"code":"simpleAds","minAdsRevenue":0.01}""", "xxxxxx")]
    public void The_configured_triggers_choose_the_moments(string triggers, string moments)
    {
        Boot();
        AnswerWith(MonetizationApi.EndpointConfig, $$"""{"maxOffersDisplayed":2,"monetizationTriggers":[{{triggers}}]}""");
        Configure();

        // The characters of the expected text are ignored here; its length sets how many moments
        // are run.
        Assert.Equal(moments, string.Concat(moments.Select(_ => ShownOffers() is [] ? '-' : 'x')));
    }

    [AppFact]
    public void Offers_come_by_weight_a_page_at_a_time_and_are_fetched_again_after_the_countdown()
    {
        Boot();
        AnswerWith(MonetizationApi.EndpointConfig, """{"MaxOffersDisplayed":1,"MonetizationTriggers":[{"Code":"sequence"}]}""");
        AnswerWith(MonetizationApi.EndpointGetOffers, """
            {"CountdownToGetTheOffers":4,"Offers":[
              {"Id":"mobsuccess","Weight":10,"Rewards":null},{"Id":"gps","Weight":30},{"Id":"lottery"},null,{"Id":"adid","Weight":20}]}
            """);
        ExpectError("Invalid offer code => lottery");
        Configure();

        // Each page holds one offer beside legacyAd. By weight gps (30) would lead, but the game
        // has no location service, so adid (20) comes first and mobsuccess (10) second. Moments
        // three and four find nothing left, and the fifth, past the countdown of 4, fetches the
        // list again and starts over at adid. The unknown lottery and the null entry are passed
        // over.
        Assert.Equal(
            ["adid legacyAd", "mobsuccess legacyAd", "", "", "adid legacyAd"],
            Enumerable.Range(0, 5).Select(_ => string.Join(' ', ShownOffers())));
        Assert.Equal(2, CallsTo(MonetizationApi.EndpointGetOffers));
    }

    [AppTheory]
    [InlineData("true", 2)]
    [InlineData("false", 1)]
    public void Only_a_completed_master_offer_cuts_the_countdown_short(string isMaster, int fetches)
    {
        BootAndConfigure();
        // Set after the configuration because offers are fetched by the moment itself. The
        // expected total of 1 for a plain offer also shows that Configure fetches none.
        AnswerWith(
            MonetizationApi.EndpointGetOffers,
            $$"""{"CountdownToGetTheOffers":9,"Offers":[{"Id":"mobsuccess","IsMaster":{{isMaster}}}]}""");
        Monetize();
        PickMission();
        Until(() => Outcomes is ["handled"]);

        Monetize();
        // This is only the second moment of a countdown of 9, so a second fetch can come only from
        // the completed master offer.
        Assert.Equal(fetches, CallsTo(MonetizationApi.EndpointGetOffers));
    }

    [AppFact]
    public void Reminders_are_spaced_out_and_end_when_the_backend_drops_them()
    {
        BootAndConfigure();
        AnswerWith(MonetizationApi.EndpointGetOffers, """{"PendingPickedOffers":[{"Id":"mobsuccess","PickDt":"2030-03-05T08:00:00Z"}]}""");
        // With no new offers in the answer, the reminder alone brings up the screen: at moments
        // one and four, with two skipped after each.
        Assert.Equal([true, false, false, true, false, false], Enumerable.Range(0, 6).Select(_ => ShownOffers().Count > 0));

        AnswerWith(MonetizationApi.EndpointGetOffers, """{"PendingPickedOffers":[]}""");
        // By the same spacing the seventh moment is due a reminder, so it is the new answer that
        // leaves it empty.
        Assert.Empty(ShownOffers());
    }

    [AppFact]
    public void Without_a_configuration_the_default_ad_shows_and_the_retries_slow_down()
    {
        Boot();
        Fail(MonetizationApi.EndpointConfig);
        ExpectError("Exception=Request failed, result=ProtocolError");
        Manager.Initialize();
        Monetize();
        Assert.Equal(["ad"], Outcomes);

        // Pairs of seconds to let pass and calls expected in total. The running time is 9, 11, 29
        // and 31 seconds, which puts the second call at about 10 and the third at about 30: the
        // wait doubles from ten seconds to twenty.
        foreach (var (seconds, calls) in new[] { (9, 1), (2, 2), (18, 2), (2, 3) })
        {
            Advance(seconds);
            Assert.Equal(calls, CallsTo(MonetizationApi.EndpointConfig));
        }

        // Brings back the backend's own answer. The next retry is given 41 seconds, room for a
        // wait that has doubled again to forty.
        Overrides.Clear();
        Until(() => Manager.MonetizationTriggers.Count == 1, seconds: 41);
        Assert.Equal(3, Events("monetization_api_error").Count);
    }

    [AppFact]
    public void An_expired_token_is_renewed_and_a_failed_renewal_still_ends_in_the_default_ad()
    {
        BootAndConfigure();
        // A token lasts thirty days, so a jump of 31 leaves it expired. The two logins counted
        // below are that of the start and the renewal.
        Jump(TimeSpan.FromDays(31));
        Assert.NotEmpty(ShownOffers());
        Assert.Equal(2, CallsTo("/user/login"));

        Jump(TimeSpan.FromDays(31));
        AnswerWith("/user/login", """{"success":false,"error":"LOGIN_BAD_CRC"}""");
        Monetize();
        Assert.Equal(["ad"], Outcomes);
    }

    [AppFact]
    public void A_token_in_its_last_hour_still_serves_and_is_renewed_in_the_background()
    {
        BootAndConfigure();
        var oldToken = UserManager.Instance.AuthToken;
        Jump(TimeSpan.FromDays(30) - TimeSpan.FromMinutes(30));

        List<Exception?> answers = [];
        Manager.ResetUser(answers.Add);
        // The answer and the renewal finish independently, so both are awaited. The length check
        // skips a moment in which the user holds no token, which would otherwise pass for a new
        // one.
        Until(() => answers.Count > 0 && UserManager.Instance.AuthToken is { Length: > 0 } token && token != oldToken);
        Assert.Null(Assert.Single(answers));
        Assert.False(Logged("Token expired"));
    }

    [AppFact]
    public void An_unreadable_answer_ends_in_the_default_ad_and_the_request_describes_the_player()
    {
        BootAndConfigure();
        // This is valid JSON, but a list where an object is expected, so it is the conversion to
        // OffersDto that fails and not the request.
        AnswerWith(MonetizationApi.EndpointGetOffers, "[]");
        ExpectError("Deserialization of OffersDto failure..");
        Manager.TargetingData.Birthday = new(1990, 7, 4);
        Monetize();

        Assert.Equal(["ad"], Outcomes);
        var body = JsonNode.Parse(Requests.Last(request => request.Path == MonetizationApi.EndpointGetOffers).Body)!.AsObject();
        Assert.Equal(["DeviceInfo", "AppInfo", "TargetingData", "Monetization"], body.Select(member => member.Key));
        Assert.StartsWith("""{"Adid":null,"Idfv":""", body["DeviceInfo"]!.ToJsonString());
        Assert.Contains("""
            "Gender":"?","Birthday":"1990-07-04","CountryCode":null
            """, body["TargetingData"]!.ToJsonString());
        Assert.Equal(1, (int)body["Monetization"]!["CurrrentMonetizeAttemptCounter"]!);
    }

    [AppFact]
    public void Statistics_carry_over_but_for_those_of_the_run_and_a_day_rolls()
    {
        // Must be stored before the manager is built, since the constructor is what reads it.
        Preferences.SetString(StatisticsKey, """
            {"CappingCountsByOfferId":{"adid":{"DailyStartsDt":["2030-03-11T09:30:00Z","2030-03-11T10:30:00Z"],"DailyCount":2,"Total":2}},
             "CurrentDisplayCounter":7,"LastPendingOfferDisplay":3,"CurrentMonetizeAttemptCounter":20,"TriggerSuccessCounter":5}
            """);
        var statistics = new StatisticsManager();
        statistics.GetCappingCountByOfferId("adid").IncrementDailyCounter();
        statistics.GetCappingCountByOfferId("adid").IncrementSessionCounter();
        // Saving is put off for a moment, so the two increments end in the single Save() that the
        // log is checked for.
        Advance(0.5);

        // At 10:00 on 12 March the start of 09:30 the day before is 24.5 hours old and falls out,
        // while that of 10:30 is 23.5 hours old and stays; with the new one the daily count is
        // again 2. LastPendingOfferDisplay and TriggerSuccessCounter go back to 0 as counts of one
        // run, and the session count is not written at all.
        Assert.Equal(
            """{"CappingCountsByOfferId":{"adid":{"DailyStartsDt":["2030-03-11T10:30:00Z","2030-03-12T10:00:00Z"],"""
            + "\"DailyCount\":2,\"Total\":2,\"LastDisplayCounter\":0}},"
            + "\"CurrentDisplayCounter\":7,\"LastPendingOfferDisplay\":0,\"CurrentMonetizeAttemptCounter\":20,\"TriggerSuccessCounter\":0}",
            Preferences.GetString(StatisticsKey));
        Assert.Single(LogLines, line => line.Message == "StatisticsManager - Save()");
    }

    [AppFact]
    public void Stored_statistics_are_taken_out_before_they_are_read_so_a_broken_text_is_reported_once()
    {
        Preferences.SetString(StatisticsKey, "{");
        ExpectError("statistics are unreadable");
        _ = new StatisticsManager();
        Assert.False(Preferences.HasKey(StatisticsKey));

        // The text null parses without an error but gives no object. It is dropped without a
        // report, which is why the log holds one report for two managers.
        Preferences.SetString(StatisticsKey, "null");
        _ = new StatisticsManager();
        Advance(0.5);

        Assert.False(Preferences.HasKey(StatisticsKey));
        Assert.Single(LogLines, line => line.Message.Contains("statistics are unreadable"));
        Assert.DoesNotContain(LogLines, line => line.Message == "StatisticsManager - Save()");
    }

    [AppFact]
    public void Broken_stored_data_is_logged_and_dropped()
    {
        // Both broken texts are stored before the boot, because the statistics and the pending
        // offer are read while the game starts and is configured.
        Preferences.SetString(StatisticsKey, "{");
        Preferences.SetString("monetisation_adid_pending_offer", "{");
        ExpectError("statistics are unreadable");
        ExpectError("Error while completing pending offer: ");
        BootAndConfigure();

        Assert.False(Preferences.HasKey("monetisation_adid_pending_offer"));
        Assert.NotEmpty(ShownOffers());
    }

    [AppFact]
    public void The_profile_reaches_the_ad_network_once_that_has_started()
    {
        Boot();
        var (profile, network) = (UserManager.Instance.MyProfile, Mediation.Sdk.Targeting);
        (profile.Sex, profile.Phone, profile.BirthDate) = ("F", "0102030405", "04/07/1990");
        Services.UpdateMonetizationTargetingData();
        (profile.Sex, profile.BirthDate) = ("", "31/02/2001");
        // An empty sex and an impossible date, 31 February, do not wipe out what the first update
        // gave: the network still receives Female and 1990.
        Services.UpdateMonetizationTargetingData();
        Advance(0.5);
        Assert.Null(network.PhoneNumber);

        Services.InitAdsService();
        Advance(0.5);
        Assert.Equal(
            (MediationTargeting.UserGender.Female, "0102030405", 1990), (network.Gender, network.PhoneNumber, network.YearOfBirth));
        // Boot and the two calls above each ask for an update, yet the network is updated once,
        // after it has started.
        Assert.Single(LogLines, line => line.Message == "MonetizationManager: UpdateTargetingData");
        Assert.True(Mediation.Sdk.Options is { HasUserConsent: true, DoNotSell: true, IsAgeRestrictedUser: false });
    }

    /// <summary>
    /// The age is 2030 less the year of birth, so 1990 gives 40; 1970 and 2030 send no age. A
    /// gender of ? and a blank zip are left out. The country goes with a zip that is not null, even
    /// a blank one. User id 0 means nobody is signed in, and no link opens.
    /// </summary>
    [AppTheory]
    [InlineData(7, 'F', "75 001", 1990, "&country=FR&from=wallv2&user_gender=f&zip=75%20001&user_age=40")]
    [InlineData(7, '?', " ", 1970, "&country=FR&from=wallv2")]
    [InlineData(7, 'M', null, 2030, "&from=wallv2&user_gender=m")]
    [InlineData(0, 'M', null, 1990, null)]
    public void The_offerwall_link_tells_what_is_known_of_a_signed_in_player(int userId, char gender, string? zip, int year, string? ending)
    {
        StartModel();
        DeviceUtilities.Device = new() { Model = "Télé X" };
        new MobsuccessOfferwall("1001", "key", OstrellTracker.Instance)
            .DisplayOfferwall(Services.IabConsentManager, new(userId, null, gender, zip, new(year, 1, 1)), Machine, "test");

        // The count is checked first because Assert.All passes on an empty list, so the two checks
        // below say nothing when no link was opened.
        Assert.Equal(ending is null ? 0 : 1, Machine.OpenedUrls.Count);
        Assert.All(Machine.OpenedUrls, url => Assert.EndsWith(ending, url));
        Assert.All(Machine.OpenedUrls, url => Assert.Contains("&userid=7&device=android&devicemodel=tele%20x&os_version=12&", url));
    }

    /// <summary>Runs a moment, and gives the ids of the buttons that it showed.</summary>
    private static List<string> ShownOffers()
    {
        Monetize();
        List<string> ids = [.. Scene.Root.GetAllInChildren<BaseOfferCTA>().Select(button => button.OfferId)];
        // Monetize stops waiting as soon as it finds an offers screen, so one left open would make
        // the next moment return at once with the old buttons.
        OffersScreen.Hide();
        return ids;
    }
}
