/*
 * Gives Random a uniform pick from a list, which throws when empty, and a scaled float draw.
 */
namespace Zintor.Tests;

/// <summary>Draws that the base library lacks.</summary>
internal static class RandomChoices
{
    public static T Pick<T>(this Random dice, IReadOnlyList<T> items) => items[dice.Next(items.Count)];

    public static float Between(this Random dice, float low, float high) => float.Lerp(low, high, dice.NextSingle());
}
