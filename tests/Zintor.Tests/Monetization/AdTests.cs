/*
 * Drives the ad service against a simulated network and checks which ads are shown, when they
 * reward and how they are loaded again. StartAds starts the model, builds the service and waits
 * until both full-screen formats are loaded; the test of failing loads calls Build itself, since
 * that wait could not end there. Outcomes are gathered through callbacks, so the order in a list
 * shows the order in which ads finished.
 */
using Ostrell.SimpleAds;
using Ostrell.SimpleAds.Adapters;
using Ostrell.Utilities;

namespace Zintor.Tests;

public sealed class AdTests : AppTest
{
    [AppFact]
    public void The_best_paid_format_alternates_and_each_ad_is_reloaded_once_closed()
    {
        var ads = StartAds();
        var outcomes = new List<string>();
        Assert.True(ads.NextInterstitialRevenue > ads.NextRewardedRevenue);

        ads.DisplayInterstitial(() => outcomes.Add("interstitial"), "gridBronze");
        // A shown ad is used up at once: until its successor is loaded, its format is not ready
        // and offers 0.
        Assert.Equal((false, 0), (ads.IsInterstitialReady, ads.NextInterstitialRevenue));
        Advance(1);
        Press(Key.Escape);
        Screenshot("ad-interstitial");
        // The back key must not dismiss the ad, and the callback waits until it is closed.
        Assert.Empty(outcomes);
        Click("CloseAd");
        Until(() => ads.IsInterstitialReady);
        // The reloaded interstitial now pays less than the rewarded ad, which makes the formats
        // alternate.
        Assert.True(ads.NextRewardedRevenue > ads.NextInterstitialRevenue);

        ads.DisplayRewarded(earned => outcomes.Add($"rewarded {earned}"), "gridBronze");
        UntilSeen("Reward earned");
        Advance(1);
        Screenshot("ad-rewarded");
        Click("CloseAd");
        Until(() => ads.IsRewardedReady);
        Assert.Equal(["interstitial", "rewarded True"], outcomes);
    }

    [AppFact]
    public void A_rewarded_ad_that_is_left_early_or_cannot_show_earns_nothing()
    {
        var ads = StartAds();
        var earned = new List<bool>();
        ads.DisplayRewarded(earned.Add, "default");
        Click("CloseAd");
        Until(() => ads.IsRewardedReady);

        ads.DisplayRewarded(earned.Add, "default");
        Advance(2);
        Screenshot("ad-countdown");
        // Leaving through SkipAd during the countdown reports false, where CloseAd reported true.
        Click("SkipAd");
        Until(() => ads.IsRewardedReady);

        ads.DisplayInterstitial(null, "default");
        // The interstitial still covers the screen, so this request cannot show and must report
        // false instead of staying silent.
        ads.DisplayRewarded(earned.Add, "default");
        Until(() => ads.IsRewardedReady);
        Assert.Equal([true, false, false], earned);
    }

    [AppFact]
    public void Failed_loads_back_off_and_the_first_retry_starts_the_other_format()
    {
        StartModel(new() { Ads = new() { ServesInterstitials = false } });
        var failures = new List<double>();
        Mediation.Sdk.Interstitial.LoadFailed += _ => failures.Add(Clock.Time);
        var ads = Build(isReadyForSale: true);
        Advance(1);
        // The interstitial is fetched first and fails. Its first retry, 2 s later, also starts the
        // rewarded format, so that one is missing after 1 s and ready after 2.5 s.
        Assert.False(ads.IsRewardedReady);
        Advance(1.5);
        Assert.True(ads.IsRewardedReady);

        Until(() => failures.Count == 8, seconds: 200);
        // Eight failures give seven gaps, which double up to a ceiling of 64 s. They add up to 190
        // s, just within the 200 s allowed above.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (first, next) => Math.Round(next - first)));
    }

    [AppFact]
    public void Before_the_app_is_ready_for_sale_every_fourth_request_shows_an_interstitial_and_all_reward()
    {
        var ads = StartAds(isReadyForSale: false);
        var earned = new List<bool>();
        for (var request = 0; request < 4; request++)
        {
            ads.DisplayRewarded(earned.Add, "default");
        }

        // The first three requests reward at once without an ad; the fourth shows an interstitial
        // and rewards when it is closed.
        Assert.Equal(3, earned.Count);
        Click("CloseAd");
        Assert.Equal([true, true, true, true], earned);

        ads.ShowMRec("default");
        Advance(0.5);
        // The rectangle also stays hidden while the app is not ready for sale.
        Assert.DoesNotContain("Ad", VisibleTexts);
    }

    [AppFact]
    public void The_medium_rectangle_takes_its_calls_in_any_order()
    {
        var ads = StartAds();
        (Action Call, bool IsShown)[] steps =
        [
            (ads.HideMRec, false), (ads.DestroyMRec, false), (() => ads.ShowMRec("default"), true), (ads.CreateMRec, false),
            (() => ads.ShowMRec("default"), true), (ads.DestroyMRec, false), (() => ads.ShowMRec("default"), true),
        ];
        foreach (var (call, isShown) in steps)
        {
            call();
            Advance(0.5);
            // Wanting exactly one visible ad also catches a second rectangle left over from
            // creating or showing it again.
            Assert.Equal(isShown ? 1 : 0, VisibleTexts.Count(text => text == "Ad"));
        }

        Screenshot("ad-mrec");
    }

    private static IAdService StartAds(bool isReadyForSale = true)
    {
        StartModel();
        var ads = Build(isReadyForSale);
        Until(() => ads.IsInterstitialReady && ads.IsRewardedReady);
        return ads;
    }

    /// <summary>
    /// Each call makes a new list, so the cycle of three passes and one interstitial starts afresh
    /// in each test.
    /// </summary>
    private static IAdService Build(bool isReadyForSale) =>
        new AdService.Builder(new MediationNetworkAdapter(new()
        {
            SdkKey = "key",
            InterstitialAdUnitId = "interstitial",
            RewardedAdUnitId = "rewarded",
            MRecAdUnitId = "rectangle",
            MRecPosition = AdViewPosition.BottomCenter,
        }))
        .WithFetchPriority(FetchPriority.InterstitialFirst)
        .SetAppReadyForSale(isReadyForSale, new CircularList<bool>([false, false, false, true]), isReadyForSale, false)
        .Build();
}
