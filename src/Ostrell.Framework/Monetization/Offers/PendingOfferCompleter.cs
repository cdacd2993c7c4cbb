/*
 * Stores an offer's record under a key made from its id, so that an offer done outside the app can
 * be completed later. CheckPendingOffer rebuilds the offer through the offers manager and
 * completes it.
 */
using Ostrell.Utilities;

namespace Ostrell.Monetization;

/// <summary>Keeps the pending offer of one id in the preferences.</summary>
public sealed class PendingOfferCompleter(string offerId, IOffersManager offersManager) : IPendingOfferCompleter
{
    public string OfferId => offerId;

    private string Key => $"monetisation_{offerId}_pending_offer";

    public void CreatePendingOffer(OfferDto offerDto)
    {
        Preferences.SetString(Key, Json.Serialize(offerDto));
        Preferences.Save();
    }

    public void CheckPendingOffer()
    {
        var stored = Preferences.GetString(Key);
        if (string.IsNullOrWhiteSpace(stored))
        {
            return;
        }

        try
        {
            var offer = offersManager.CreateOffer(Json.Deserialize<OfferDto>(stored))
                ?? throw new InvalidDataException("It names no known offer.");
            offer.CompleteOffer(null);
        }
        catch (Exception failure)
        {
            Log.Error($"Error while completing pending offer: {failure.Message}");
        }

        // Reached after success and failure alike, so a record gets one attempt and a broken one
        // is not retried at each check.
        DeletePendingOffer();
    }

    public void DeletePendingOffer()
    {
        Preferences.DeleteKey(Key);
        Preferences.Save();
    }
}
