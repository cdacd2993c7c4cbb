namespace Ostrell.Utilities;

/// <summary>Hands out the items of a list one after the other, without end. The list is shared, not copied.</summary>
public class CircularList<T>(IReadOnlyList<T> items)
{
    private int currentIndex;

    public T? Next()
    {
        if (items.Count == 0)
        {
            return default;
        }

        var index = currentIndex % items.Count;
        currentIndex = (index + 1) % items.Count;
        return items[index];
    }
}
