using System.Globalization;

namespace Ostrell.Monetization;

/// <summary>Something that the player can do instead of watching an ad, for a reward from the backend.</summary>
public abstract class Offer(OfferDto offerDto, IMonetizationManager manager)
{
    /// <summary>The backend accepted the completion, with or without a reward.</summary>
    public event Action<Offer>? OnCompleted;

    public string Id { get; } = offerDto.Id ?? "";

    public int Weight => offerDto.Weight;

    public List<Reward> Rewards { get; } =
        [.. (offerDto.Rewards ?? []).OfType<RewardDto>().Select(reward => new Reward(reward.Code, reward.Amount))];

    /// <summary>Completing such an offer lets new offers be fetched as soon as the list is used up.</summary>
    public bool IsMaster => offerDto.IsMaster;

    public OfferDto OfferDto => offerDto;

    /// <summary>The backend has been told of the completion, and has not answered yet.</summary>
    public bool IsCompleting { get; private set; }

    protected IMonetizationManager Manager => manager;

    public abstract bool IsAvailable();

    /// <summary>Claims the rewards. After a failure the offers screen stays, and the callback does not run.</summary>
    public virtual void CompleteOffer(Action? onMonetizationHandled)
    {
        IsCompleting = true;
        manager.MonetizationApi.CompleteOffer(new(this, manager.MonetizationApi.AbTests), (error, rewards) =>
        {
            IsCompleting = false;
            if (error is null)
            {
                Conclude(rewards, onMonetizationHandled);
            }
            else
            {
                Track("monet_reward_error", new() { ["error"] = error.Message });
                manager.MonetizationUI.DisplayNotice(manager.MonetizationUI.Localizer.Monetization_Popup_Desc_UnknownError);
            }
        });
    }

    public void RecordStatisticData()
    {
        var counts = manager.StatisticsManager.GetCappingCountByOfferId(Id);
        counts.IncrementDailyCounter();
        counts.IncrementSessionCounter();
        counts.IncrementTotalCounter();
        counts.UpdateLastDisplayCounter(manager.StatisticsManager.CurrentDisplayCounter);
    }

    private void Conclude(List<RewardDto>? rewards, Action? onMonetizationHandled)
    {
        rewards?.RemoveAll(reward => reward is null);
        Track(rewards is null or [] ? "monet_reward_denied" : "monet_reward_granted", []);
        rewards?.ForEach(reward => Track("monet_reward_obtained", new()
        {
            ["reward_code"] = reward.Code ?? "",
            ["reward_amount"] = reward.Amount.ToString(CultureInfo.InvariantCulture),
        }));
        OnCompleted?.Invoke(this);

        // An offer left over from the last run has no caller: a screen that is open by now belongs to a moment that still waits.
        if (onMonetizationHandled is not null)
        {
            manager.MonetizationUI.HideOffersScreen();
        }

        manager.MonetizationRewarder.HandleRewards(rewards);
        onMonetizationHandled?.Invoke();
    }

    private void Track(string name, Dictionary<string, object?> details) =>
        manager.Tracker.TrackEvent(name, new(details.Prepend(new("offer_id", $"offer_id_{Id}"))));
}

/// <summary>What an offer promises.</summary>
public sealed record Reward(string? Code, int Amount);
