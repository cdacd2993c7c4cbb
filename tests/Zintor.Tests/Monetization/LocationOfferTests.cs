/*
 * Plays the location offer with two kinds of simulated player. ShowOffer boots the game, answers
 * the offers call with the lone offer gps, builds a manager around the given ILocationService and
 * runs one moment, whose end lands in Outcomes. Permissions sits beneath EngineLocationService and
 * repeats one fixed answer, while WillingPlayer takes the place of the whole service and gives a
 * step more at each request.
 */
using Ostrell.Monetization;
using Ostrell.Utilities;
using Pomvar;

namespace Zintor.Tests;

public sealed class LocationOfferTests : MonetizationTest
{
    private const string Location = "Share your location";

    [AppTheory]
    [InlineData(PermissionAnswer.Denied, "Location is off")]
    [InlineData(PermissionAnswer.DeniedForGood, "Location is off")]
    [InlineData(PermissionAnswer.Granted, "One more step", "Almost there")]
    public void Less_than_the_background_permission_earns_nothing(PermissionAnswer answer, params string[] dialogs)
    {
        ShowOffer(new EngineLocationService(new Permissions(answer)));
        Click(Location);
        foreach (var title in dialogs)
        {
            UntilSeen(title);
            Click("OK");
        }

        Assert.Equal(0, CallsTo(MonetizationApi.EndpointCompleteOffer));
        // The key stays after each of these answers, so the offer is still pending and not lost.
        Assert.True(Preferences.HasKey("monetisation_gps_pending_offer"));
    }

    [AppFact]
    public void The_background_permission_completes_the_offer_even_when_its_reward_is_denied()
    {
        ShowOffer(new WillingPlayer());
        Click(Location);
        Click("OK");

        Until(() => Outcomes is ["handled"]);
        Assert.Equal(["monet_reward_denied"], Events("monet_reward"));
        Assert.False(Preferences.HasKey("monetisation_gps_pending_offer"));
    }

    /// <summary>The game has no location service, so this takes a manager of its own.</summary>
    private static void ShowOffer(ILocationService location)
    {
        Boot();
        AnswerWith(MonetizationApi.EndpointGetOffers, """{"Offers":[{"Id":"gps"}]}""");
        var manager = new MonetizationManager.Builder()
            .UseIabConsentManager(Services.IabConsentManager)
            .UseLocationService(location)
            .UseAdRevenueProvider(new SimpleAdsRevenueProvider())
            .UseMonetizationApi(Manager.MonetizationApi)
            .UseMonetizationUI(Manager.MonetizationUI)
            .UseTracker(OstrellTracker.Instance)
            .UseMonetizationRewarder(Services.MonetizationRewarder)
            .Build();
        manager.Initialize();
        Until(() => manager.MonetizationTriggers.Count > 0);
        // The ad callback is null, so only a handled moment leaves a trace in Outcomes.
        manager.Monetize(null, () => Outcomes.Add("handled"));
    }

    private sealed class Permissions(PermissionAnswer answer) : ISystemPermissions
    {
        private bool wasAsked;

        /// <summary>
        /// The permission's name plays no part: nothing is granted before the first request, and
        /// afterwards the one answer holds for whichever name is asked about.
        /// </summary>
        public bool IsGranted(string permission) => wasAsked && answer == PermissionAnswer.Granted;

        public void Request(string permission, Action<PermissionAnswer> onAnswer)
        {
            // Set before the callback runs, so that a callback which asks IsGranted at once
            // already gets the new answer.
            wasAsked = true;
            onAnswer(answer);
        }
    }

    private sealed class WillingPlayer : ILocationService
    {
        private int requests;

        /// <summary>
        /// The count of requests is the index: 0 gives none, 1 foreground, 2 background. A third
        /// request would put the index out of range and make this throw.
        /// </summary>
        public string PermissionStatus => ((string[])["none", "foreground", "background"])[requests];

        public bool CanRequestLocation => true;

        public bool HasUserAuthorizedPermissionFineLocation() => requests > 0;

        public bool HasUserAuthorizedPermissionCoarseLocation() => false;

        public void RequestCoarseLocation(Action? callback) => throw new NotSupportedException();

        public void RequestFineLocation(Action? callback)
        {
            requests++;
            callback?.Invoke();
        }
    }
}
