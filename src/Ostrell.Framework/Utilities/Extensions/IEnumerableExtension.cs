namespace Ostrell.Utilities.Misc.ClassExtention;

/// <summary>Shuffling, and sequences as text for log lines.</summary>
public static class IEnumerableExtension
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var pick = Dice.Range(0, last + 1);
            (list[pick], list[last]) = (list[last], list[pick]);
        }
    }

    public static string ExtendedToString<T>(this IEnumerable<T>? items) => items is null ? "empty" : string.Join(',', items);
}
