/*
 * Declares a fluent chain in which each step takes one collaborator and returns a builder, until
 * Build hands over the finished manager.
 */
using Ostrell.Utilities;

namespace Ostrell.Monetization;

/// <summary>Puts the offers engine together.</summary>
public interface IMonetizationManagerBuilder
{
    IMonetizationManagerBuilder UseLocationService(ILocationService locationService);

    IMonetizationManagerBuilder AddTargetingDataPassing(ITargetingDataPassing targetingDataPassing);

    IMonetizationManagerBuilder UseMonetizationApi(IMonetizationApi monetizationApi);

    /// <summary>
    /// Adds to a list in MonetizationManager.Builder, so several offerwalls can be registered.
    /// </summary>
    IMonetizationManagerBuilder UseOfferwall(IOfferwall offerwall);

    IMonetizationManagerBuilder UseUrlOpener(IUrlOpener urlOpener);

    IMonetizationManagerBuilder UseAdRevenueProvider(IAdRevenueProvider adRevenueProvider);

    IMonetizationManagerBuilder UseMonetizationUI(IMonetizationUI monetizationUI);

    IMonetizationManagerBuilder UseTracker(ITracker tracker);

    IMonetizationManagerBuilder UseAppSetIdService(IAppSetIdService appSetIdService);

    IMonetizationManagerBuilder UseMonetizationRewarder(IMonetizationRewarder monetizationRewarder);

    /// <summary>
    /// Call it last; MonetizationManager.Builder throws InvalidOperationException here if a
    /// required collaborator is missing.
    /// </summary>
    IMonetizationManager Build();
}
