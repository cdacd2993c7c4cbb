namespace Pomvar;

/// <summary>Holds the chat and the emoticons to the rates that the backend sets.</summary>
internal static class Pacing
{
    private const int Unlimited = -1;

    /// <summary>Calls back when the next of so many a second is due.</summary>
    public static void Pace(this Component owner, int rate, Action next)
    {
        if (rate == Unlimited)
        {
            next();
        }
        else
        {
            owner.After(1f / rate, next);
        }
    }
}
