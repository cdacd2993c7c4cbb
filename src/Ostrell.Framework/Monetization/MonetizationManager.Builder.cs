/*
 * Fills in a manager step by step and then completes it. Each step writes straight into the one
 * manager that the builder holds. Build checks the required collaborators first, then creates the
 * profile, the context refresher, the statistics and the offers manager, which need the manager
 * itself or belong to it.
 */
using Ostrell.Consent;
using Ostrell.Utilities;

namespace Ostrell.Monetization;

public sealed partial class MonetizationManager
{
    /// <summary>Collects the manager's collaborators, and makes the parts that the manager owns.</summary>
    public sealed class Builder : IMonetizationManagerBuilder
    {
        /// <summary>
        /// The manager's constructor is private, and this nested class can reach it. There is one
        /// manager per builder, so a second Build returns the same instance with fresh parts.
        /// </summary>
        private readonly MonetizationManager manager = new();

        /// <summary>
        /// The builder interface lacks this step, and the other steps return that interface, so in
        /// a chain this one has to come first.
        /// </summary>
        public IMonetizationManagerBuilder UseIabConsentManager(IIabConsentManager iabConsentManager) =>
            Do(() => manager.IabConsentManager = iabConsentManager);

        public IMonetizationManagerBuilder UseLocationService(ILocationService locationService) =>
            Do(() => manager.LocationService = locationService);

        public IMonetizationManagerBuilder AddTargetingDataPassing(ITargetingDataPassing targetingDataPassing) =>
            Do(() => manager.targetingDataPassingList.Add(targetingDataPassing));

        public IMonetizationManagerBuilder UseMonetizationApi(IMonetizationApi monetizationApi) =>
            Do(() => manager.MonetizationApi = monetizationApi);

        public IMonetizationManagerBuilder UseOfferwall(IOfferwall offerwall) => Do(() => manager.Offerwalls.Add(offerwall));

        /// <summary>
        /// Optional: without this step the manager keeps its EngineUrlOpener.
        /// </summary>
        public IMonetizationManagerBuilder UseUrlOpener(IUrlOpener urlOpener) => Do(() => manager.UrlOpener = urlOpener);

        public IMonetizationManagerBuilder UseAdRevenueProvider(IAdRevenueProvider adRevenueProvider) =>
            Do(() => manager.AdRevenueProvider = adRevenueProvider);

        public IMonetizationManagerBuilder UseMonetizationUI(IMonetizationUI monetizationUI) =>
            Do(() => manager.MonetizationUI = monetizationUI);

        public IMonetizationManagerBuilder UseTracker(ITracker tracker) => Do(() => manager.Tracker = tracker);

        public IMonetizationManagerBuilder UseAppSetIdService(IAppSetIdService appSetIdService) =>
            Do(() => manager.AppSetIdService = appSetIdService);

        public IMonetizationManagerBuilder UseMonetizationRewarder(IMonetizationRewarder monetizationRewarder) =>
            Do(() => manager.MonetizationRewarder = monetizationRewarder);

        public IMonetizationManager Build()
        {
            // Has to come first, as the lines below dereference the API, the tracker and the UI.
            CheckCollaborators();
            manager.MonetizationApi.SetupTracker(manager.Tracker);
            // A blank profile to start with. The game fills it in through the setters, which also
            // trigger the passing on.
            manager.TargetingData = new(
                manager, userId: 1, email: null, TargetingData.UnknownGender, phoneNumber: null, birthday: null, countryCode: null,
                zipCode: null, geoZoneId: 1);
            // It stores the manager and reads it only when a context is built, so it can be made
            // before the statistics manager exists.
            manager.ContextRefresher = new ContextRefresher(manager);
            manager.StatisticsManager = new StatisticsManager();
            manager.OffersManager = new OffersManager(manager);
            StaticLocalizer.SetLocalizer(manager.MonetizationUI.Localizer);
            return manager;
        }

        /// <summary>
        /// Assigning to a discard lets the throw expression stand in a one-line body.
        /// </summary>
        private static void Require(object? collaborator, string complaint) =>
            _ = collaborator ?? throw new InvalidOperationException($"MonetizationManagerBuilder - {complaint}");

        /// <summary>
        /// The first missing required collaborator stops the build. A missing location service or
        /// targeting receiver is only logged, since the manager copes with null and with an empty
        /// list.
        /// </summary>
        private void CheckCollaborators()
        {
            Require(manager.IabConsentManager, "Missing iab consent service..");
            Require(manager.AdRevenueProvider, "Missing adRevenue provider..");
            Require(manager.MonetizationUI, "No monetizationUI..");
            Require(manager.Tracker, "No tracker..");
            Require(manager.MonetizationRewarder, "No monetization rewarder..");
            Require(manager.MonetizationApi, "No monetization api..");
            if (manager.LocationService is null)
            {
                Log.Info("MonetizationManagerBuilder - No location service..");
            }

            if (manager.targetingDataPassingList.Count == 0)
            {
                Log.Info("MonetizationManagerBuilder - No targeting data passing item added..");
            }
        }

        /// <summary>
        /// Runs the step at once, not at Build, so a repeated Use step for a single collaborator
        /// overwrites the earlier one.
        /// </summary>
        private Builder Do(Action step)
        {
            step();
            return this;
        }
    }
}
