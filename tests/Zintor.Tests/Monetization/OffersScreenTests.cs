/*
 * Works the offers screen as a player does and photographs its pages, which also checks that no
 * label is cut. The tests boot and configure the game, open the screen with Monetize and then
 * click through to a reward, a refusal or the default ad. Outcomes stays empty for as long as the
 * moment is open, so many checks rest on it. SwitchAdvertisingIdOn goes through the settings for
 * the tests about the advertising ID, and CountingOfferwall adds a second provider.
 */
using System.Globalization;
using Ostrell.Consent;
using Ostrell.Monetization;
using Ostrell.Utilities;
using Pomvar;

namespace Zintor.Tests;

public sealed class OffersScreenTests : MonetizationTest
{
    [AppFact]
    public void A_picked_mission_earns_credits_and_is_recalled_beside_a_locked_default_ad()
    {
        // Set before the boot, so that the texts and dates come out in British form: the reminder
        // below reads 12/03/2030, day first.
        Machine.Culture = CultureInfo.GetCultureInfo("en-GB");
        Boot(new() { Debug = true });
        Configure();
        Monetize();
        Photograph("offers");
        Click(Mission);
        UntilSeen("weekend away");
        Photograph("offers-wall");
        Click("Back to the game");
        Photograph("offers-question");
        Click("No");
        // Answering No leads back to the offers without ending the moment, so the same mission can
        // be picked again.
        Assert.Empty(Outcomes);

        PickMission();
        UntilSeen("Enjoy the quiet!");
        Photograph("offers-reward");
        Click("OK");
        Assert.Equal(["handled"], Outcomes);
        Assert.Equal(3, Services.MonetizationRewarder.GetNoAdCount());
        Assert.False(Logged("hash="));
        // The mission is clicked twice: the first promise ends as aborted by No, the second as
        // confirmed by Yes, and only that one is followed by a reward.
        Assert.Equal(
            [
                "monet_ask_monetize", "monet_triggered", "monet_display_offers",
                "monet_offer_adid_displayed", "monet_offer_mobsuccess_displayed", "monet_offer_legacyAd_displayed",
                "monet_offer_mobsuccess_clicked", "monet_mobsuccess_promise_aborted",
                "monet_offer_mobsuccess_clicked", "monet_mobsuccess_promise_confirmed", "monet_reward_granted", "monet_reward_obtained",
            ],
            Events("monet_"));

        Monetize();
        Photograph("offers-reminder");
        Assert.True(Sees("The mission you picked on 12/03/2030"));
        // The place is kept as a bare point, so that the first click lands on the button while it
        // is still locked. That click changes nothing; the same one two seconds later ends the
        // moment in the ad.
        var defaultAd = Find("DefaultAd").WorldRect.Center;
        Click(defaultAd);
        Assert.Single(Outcomes);
        Advance(2);
        Click(defaultAd);
        Assert.Equal(["handled", "ad"], Outcomes);
        Assert.Null(Scene.Find<OffersScreen>());
    }

    [AppFact]
    public void The_advertising_id_is_rewarded_only_once_it_is_switched_on()
    {
        BootAndConfigure();
        Monetize();
        Click(AdvertisingId);
        Photograph("offers-adid");
        Click("Done");
        UntilSeen("Not shared yet");
        Click("OK");

        // Nothing was earned by the first Done, so the offer is still open and the same page can
        // be used again.
        SwitchAdvertisingIdOn();
        Click("Done");
        UntilSeen("Your next 5 grids");
        Assert.Equal(["handled"], Outcomes);
        Assert.False(Preferences.HasKey("monetisation_adid_pending_offer"));
    }

    [AppFact]
    public void A_pending_offer_survives_a_restart_and_is_completed_once()
    {
        BootAndConfigure();
        Monetize();
        // Done is not clicked after the switch, so the offer is still pending when the game
        // restarts.
        SwitchAdvertisingIdOn();

        Restart(() =>
        {
            LaunchGame();
            Click("OK");
            // One completion is worth 5 grids, so a second one would show here as more.
            Assert.Equal(5, Services.MonetizationRewarder.GetNoAdCount());
            Assert.False(Preferences.HasKey("monetisation_adid_pending_offer"));
        });
    }

    [AppFact]
    public void A_pending_offer_that_is_completed_late_leaves_an_open_screen_to_its_own_moment()
    {
        BootAndConfigure();
        Monetize();
        var completer = Manager.PendingOffersCompleters[OfferDto.AdidId];
        SwitchAdvertisingIdOn();
        // Stands for a completion that arrives from outside the screen. The reward is announced,
        // but the screen stays and the moment has no outcome yet.
        completer.CheckPendingOffer();
        UntilSeen("Your next 5 grids");

        Assert.NotNull(Scene.Find<OffersScreen>());
        Assert.Empty(Outcomes);
    }

    [AppFact]
    public void No_button_works_while_a_completion_waits_and_a_failed_one_leaves_the_way_to_the_ad()
    {
        BootAndConfigure();
        // Waits on a task that nobody completes, so the answer never comes and the request lasts
        // until the game gives it up.
        Overrides[MonetizationApi.EndpointCompleteOffer] = http => LoopbackServer.Hold(new TaskCompletionSource().Task, http.RequestAborted);
        Monetize();
        PickMission();
        // Calls the handlers directly, which also tries the buttons that a pointer could not
        // reach. The single clicked event below is that of the mission picked before.
        Array.ForEach(Scene.Find<OffersScreen>()!.GetAllInChildren<BaseOfferCTA>(), button => button.OnClickCTA());

        UntilSeen("Something went wrong", seconds: 7);
        Click("OK");
        Assert.Empty(Outcomes);
        Assert.Single(Events("monet_offer"), name => name.EndsWith("clicked", StringComparison.Ordinal));
        Click("DefaultAd");
        Assert.Equal(["ad"], Outcomes);
    }

    [AppFact]
    public void Escape_closes_the_page_then_the_question_and_never_reaches_what_the_screen_covers()
    {
        BootAndConfigure();
        var backPresses = 0;
        // Added before the offers screen opens, so it lies beneath it and would count an Escape
        // that got through.
        Scene.Add(new BackButtonHandler(() => backPresses++));
        Monetize();
        Click(Mission);
        UntilSeen("weekend away");

        // Each entry is what must be on top before the next Escape. The first press closes the
        // page, the second the question; the mission list comes twice because the third press must
        // leave it open.
        foreach (var top in (string[])["weekend away", "Did you pick a mission?", Mission, Mission])
        {
            Advance(1);
            Assert.True(Sees(top), top);
            Press(Key.Escape);
        }

        Assert.False(Sees("weekend away") || Sees("Did you pick"));
        Assert.Equal(0, backPresses);
        Assert.Empty(Outcomes);
    }

    [AppFact]
    public void A_reminder_without_any_offer_still_has_a_way_out()
    {
        BootAndConfigure();
        // The offers are null and the keys start in lower case, unlike those in the other answers;
        // both have to be accepted.
        AnswerWith(
            MonetizationApi.EndpointGetOffers, """{"offers":null,"pendingPickedOffers":[{"id":"mobsuccess","pickDt":"2024-03-05"}]}""");
        Monetize();
        // Beside a reminder the default ad starts out locked, and it has opened by the time this
        // wait is over.
        Advance(3.1);
        Click("DefaultAd");
        Assert.Equal(["ad"], Outcomes);
    }

    [AppFact]
    public void The_screen_and_its_help_fit_in_French()
    {
        Machine.Culture = CultureInfo.GetCultureInfo("fr-FR");
        BootAndConfigure();
        Monetize();
        Photograph("offers-fr");
        Click("Partagez votre identifiant publicitaire");
        Photograph("offers-adid-fr");
    }

    [AppFact]
    public void A_second_offerwall_brings_its_own_offer_and_reminder()
    {
        BootAndConfigure();
        var offerwall = new CountingOfferwall();
        Manager.Offerwalls.Add(offerwall);
        AnswerWith(MonetizationApi.EndpointGetOffers, """
            {"Offers":[{"Id":"adjoe","Rewards":[{"Code":"noAd","Amount":1},{"Code":"noAd","Amount":3}]}],
             "PendingPickedOffers":[{"Id":"adjoe","PickDt":"2030-03-05"}]}
            """);
        Monetize();
        Photograph("offers-second-wall");
        // The reminder and the offer each open the wall, which makes two openings, while the one
        // No gives a single aborted promise.
        Click(Scene.Find<AdJoePendingOfferCTA>()!);
        Click(Scene.Find<AdJoeOfferCTA>()!);
        Click("No");

        Assert.Equal(2, offerwall.Openings);
        Assert.Equal(["monet_adjoe_promise_aborted"], Events("monet_adjoe"));
    }

    [AppFact]
    public void The_help_about_tracking_fits_its_dialog()
    {
        Boot();
        Manager.MonetizationUI.DisplayConfirmPopup(null, null, "OK", MonetizationUIConfig.Instance!.IdfaAskingTemplateToAddInPopup);
        Photograph("offers-tracking");
        Assert.True(Sees(App.ProductName));
    }

    /// <summary>
    /// Needs the offers screen to be open, and leaves Done unclicked, so that the caller decides
    /// how the completion comes about: by Done, by a restart or by CheckPendingOffer.
    /// </summary>
    private static void SwitchAdvertisingIdOn()
    {
        Click(AdvertisingId);
        Click("Privacy");
        Click("AdvertisingIdSwitch");
        Photograph("offers-settings");
        Click("Back to the game");
    }

    /// <summary>
    /// Can be shown at any time and opens no address; it only counts how often it was asked to.
    /// </summary>
    private sealed class CountingOfferwall : IOfferwall
    {
        public string Provider => OfferDto.AdJoeId;

        public bool CanBeDisplayed => true;

        public int Openings { get; private set; }

        public void DisplayOfferwall(IIabConsentManager? iabConsentManager, TargetingData targetingData, IUrlOpener urlOpener) =>
            Openings++;
    }
}
