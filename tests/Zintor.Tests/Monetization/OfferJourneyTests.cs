/*
 * Follows whole grids from the play button to the congratulations, with the ad or the offers that
 * come between. Launch sets the backend's rules and starts the game, SubmitGrid plays one grid,
 * and AdStatuses reads from the recorded requests what the game reported for each saved grid.
 */
using Microsoft.AspNetCore.WebUtilities;
using Ostrell.Monetization;
using Pomvar;
using Zintor.Server;

namespace Zintor.Tests;

public sealed class OfferJourneyTests : MonetizationTest
{
    /// <summary>Every grid is due an ad, every ad gives way to offers, and no level-up comes between.</summary>
    private static readonly GameRules Rules = new()
    {
        AdOffset = 0,
        AdFrequency = 1,
        Levels = [(1000, new())],
        Offers = new() { Period = 1, MissionReward = 1 },
    };

    /// <summary>
    /// Reads displayAdStatus out of each form body, in the order in which the backend received the
    /// grids.
    /// </summary>
    private static IEnumerable<string> AdStatuses => Requests
        .Where(request => request.Path == "/grid/addUserGrid")
        .Select(request => QueryHelpers.ParseQuery(request.Body)["displayAdStatus"].ToString());

    [AppFact]
    public void A_completed_offer_saves_the_grid_and_its_reward_spares_the_next_ad()
    {
        Launch();
        SubmitGrid("Play a grid");
        UntilShown<OffersScreen>();
        Advance(16);
        Press(Key.Escape);
        // Neither sixteen seconds of waiting nor Escape ends the moment: the loader still stands,
        // and the grid goes on only once a mission is picked.
        Assert.True(LoaderView.Instance.IsShown);
        PickMission();
        UntilSeen("Your next grid goes without an ad.");
        UntilShown<CongratulationScreen>();
        Photograph("offers-journey");
        Click("OK");

        SubmitGrid("Play again");
        UntilShown<CongratulationScreen>();

        SubmitGrid("Play again");
        var defaultAd = UntilShown<LegacyAdCTA>().Button;
        Until(() => defaultAd.Enabled);
        Click(defaultAd);
        Click("CloseAd");
        UntilShown<CongratulationScreen>();
        // The first grid was paid for by the offer and the second by its reward of one grid, both
        // M; the third followed a watched ad, Y.
        Assert.Equal(["M", "M", "Y"], AdStatuses);
    }

    [AppTheory]
    [InlineData(MonetizationApi.EndpointConfig)]
    [InlineData(MonetizationApi.EndpointGetOffers)]
    public void With_the_monetization_calls_failing_the_default_ad_shows_and_the_grid_is_saved(string failingCall)
    {
        if (failingCall == MonetizationApi.EndpointConfig)
        {
            ExpectError("OnConfigFetched() - Exception=");
        }

        // The failure is set up before the launch, so that it already meets the calls which the
        // game makes while starting.
        Fail(failingCall);
        Launch();
        SubmitGrid("Play a grid");
        Click("CloseAd");

        UntilShown<CongratulationScreen>();
        Assert.Equal(["Y"], AdStatuses);
        Assert.NotEqual(0, CallsTo(failingCall));
    }

    private static void Launch()
    {
        WatchBackend(Rules);
        SkipPickHints();
        LaunchGame();
    }

    private static void SubmitGrid(string playButton)
    {
        Click(playButton);
        Click("Random");
        Click("Submit");
    }
}
