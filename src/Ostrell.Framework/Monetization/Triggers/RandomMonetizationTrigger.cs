/*
 * Draws a number from 0 up to but not including 1 at each call, so 0.25 fires about one time in
 * four and 1 each time; a seed makes the draws repeatable.
 */
namespace Ostrell.Monetization;

/// <summary>Fires by chance.</summary>
public sealed class RandomMonetizationTrigger(double proba01, int? seed = null) : IMonetizationTrigger
{
    private readonly Random random = seed is { } value ? new(value) : new();

    public string MonetizationTriggerCode => MonetizationTriggerDto.MonetizationTriggerRandomCode;

    public bool ShouldBeTrigger(int currentDisplayCounter) => random.NextDouble() <= proba01;
}
