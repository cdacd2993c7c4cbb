namespace Pomvar;

/// <summary>When an ad comes before saving grids: none before the offset, then at random with the rate, or else one in each period.</summary>
public readonly record struct AdPacing(int Offset, int Frequency, float Rate = 0)
{
    /// <summary>Whether the ad is due after so many grids, and the letter that tells the backend so. Only a rate asks for a generator.</summary>
    public bool IsDue(int played, Func<Random> random, out string status)
    {
        var isDue = IsDue(Math.Max(0, Offset), Math.Max(0, Frequency), Math.Max(0, played), random);
        status = isDue ? AdStatus.Due : AdStatus.NotDue;
        return isDue;
    }

    private bool IsDue(int offset, int frequency, int played, Func<Random> random) =>
        played >= offset && (Rate > 0 ? random().NextSingle() <= Rate : frequency == 1 || (frequency > 1 && played % frequency == offset));
}
