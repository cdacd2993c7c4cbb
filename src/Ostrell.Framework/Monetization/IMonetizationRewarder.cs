namespace Ostrell.Monetization;

/// <summary>Turns the rewards of a completed offer into something of the game's.</summary>
public interface IMonetizationRewarder
{
    void HandleRewards(List<RewardDto>? rewards);
}
