using Ostrell.Utilities;

namespace Ostrell.Monetization;

/// <summary>The button of an offer: it tells what to do and what that earns.</summary>
public abstract class BaseOfferCTA : Component
{
    private Action? onMonetizationHandled;

    public Label? RewardText { get; set; }

    public Label ActionText { get; set; } = null!;

    public string OfferId => Offer?.Id ?? "unknown";

    protected Offer Offer { get; private set; } = null!;

    protected IMonetizationManager Manager { get; private set; } = null!;

    protected IMonetizationUI UI => Manager.MonetizationUI;

    protected AbstractLocalizer Localizer => UI.Localizer;

    protected ITracker Tracker => Manager.Tracker;

    /// <summary>False once the screen has had its one outcome, or while it waits for one.</summary>
    private bool CanAct => IsActiveAndEnabled && GetInParent<OffersScreen>() is not { IsBusy: true };

    public void Setup(Action? onMonetizationHandled, Offer offer, IMonetizationManager manager)
    {
        (this.onMonetizationHandled, Offer, Manager) = (onMonetizationHandled, offer, manager);
        var keys = MonetizationUIConfig.Required.OffersLocalizationConfig.GetOfferLocalizationKeys(OfferId);
        RewardText?.Text = string.IsNullOrWhiteSpace(keys?.RewardLocalizationKey) ? ListRewards() : Text(keys.RewardLocalizationKey);
        ActionText.Text = string.IsNullOrWhiteSpace(keys?.ActionLocalizationKey)
            ? MissingKey(OfferId, nameof(keys.ActionLocalizationKey))
            : Text(keys.ActionLocalizationKey);
        Tracker.TrackEvent($"monet_offer_{OfferId}_displayed");
    }

    public void OnClickCTA()
    {
        if (CanAct)
        {
            Tracker.TrackEvent($"monet_offer_{OfferId}_clicked");
            TakeOffer();
        }
    }

    /// <summary>Warns of a key that the offers table lacks, and gives what to show in its place.</summary>
    internal static string MissingKey(string offerId, string keyName)
    {
        Log.Warning($"BaseOfferCTA - Setup : no action localization key found for {offerId}");
        return $"[{offerId}_{keyName}]";
    }

    protected abstract void TakeOffer();

    protected string? Text(string key, params object[] parameters) => Localizer.GetLocalizedText(key, parameters);

    /// <summary>For an offer that is done outside the app, from which the player may not come back.</summary>
    protected void StoreAsPending() => Manager.PendingOffersCompleters.GetValueOrDefault(OfferId)?.CreatePendingOffer(Offer.OfferDto);

    protected void Complete()
    {
        if (CanAct)
        {
            Offer.CompleteOffer(() =>
            {
                Manager.PendingOffersCompleters.GetValueOrDefault(OfferId)?.DeletePendingOffer();
                onMonetizationHandled?.Invoke();
            });
        }
    }

    private string? ListRewards() =>
        Offer.Rewards is [] ? Text(Localizer.Monetization_Screen_ActionWithoutReward) : string.Join("<br>", Offer.Rewards.Select(Describe));

    private string? Describe(Reward reward)
    {
        if (MonetizationUIConfig.Required.RewardsLocalizationConfig.GetLocalizationKey(reward.Code, plural: reward.Amount > 1) is { } key)
        {
            return Text(key, reward.Amount);
        }

        Log.Warning($"BaseOfferCTA - Setup : no reward localization key found for {reward.Code}");
        return reward.Code;
    }
}
