using Ostrell.Utilities;

namespace Ostrell.Monetization;

/// <summary>The client of the monetization backend. Each callback gets an error, or else the answer.</summary>
public interface IMonetizationApi
{
    /// <summary>The A/B tests that go with a completion.</summary>
    Dictionary<string, char>? AbTests { get; }

    void GetOffersDto(ContextDto contextDto, Action<Exception?, OffersDto?>? callback);

    /// <summary>The A/B tests are given as JSON text.</summary>
    void GetConfig(string abTests, string? countryCode, int geozone, Action<Exception?, ConfigDto?>? callback);

    void CompleteOffer(CompleteOfferDto completeOfferDto, Action<Exception?, List<RewardDto>?>? callback);

    void SetupAbTest(Dictionary<string, char>? abTests);

    void SetupTracker(ITracker tracker);

    void ResetUser(Action<Exception?>? callback);
}
