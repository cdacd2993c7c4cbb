namespace Pomvar;

public sealed partial class GridManager
{
    /// <summary>The pacing rule: none before the offset, then at random with the given rate, or else one ad in each period.</summary>
    public static bool ShouldDisplayAd(int offset, int frequency, int userNbGrids, out string adStatus, float rate = 0, int randomSeed = -1)
    {
        Log.Info($"GridManager - ShouldDisplayAd() userNbGrids={userNbGrids} frequency={frequency} offset={offset} randomValue={rate}");
        var isDue = IsAdDue(Math.Max(0, offset), Math.Max(0, frequency), Math.Max(0, userNbGrids), rate, randomSeed);
        adStatus = isDue ? AdStatus.Due : AdStatus.NotDue;
        Log.Info($"GridManager - ShouldDisplayAd() ==> {isDue}");
        return isDue;
    }

    /// <summary>Whether an ad comes before saving grids of this type. Asking may spend an ad-free credit.</summary>
    public bool ShouldDisplayAd(DrawType drawType, out string adStatus)
    {
        if (FindAdExemption(drawType) is { } exemption)
        {
            adStatus = exemption;
            return false;
        }

        if (DrawManager.Instance.GetDraw(drawType) is not { } draw)
        {
            Log.Warning("GridManager - ShouldDisplayAd() draw is null");
            adStatus = AdStatus.Due;
            return true;
        }

        var user = UserManager.Instance;
        var played = user.Misc.GetTotalPlayedGrids(drawType);
        var rate = draw.AdRandom ? draw.AdRate : 0;
        return ShouldDisplayAd(draw.AdOffset, draw.AdFrequency, played, out adStatus, rate, randomSeed: played + user.UserID + draw.Id);
    }

    private static string? FindAdExemption(DrawType drawType) =>
        DebugOptions.Current is { DisableAds: true } ? AdStatus.Disabled
        : Credits.GetNbNoAdGrids(drawType) > 0 ? AdStatus.NoAdTicket
        : TrySpendNoAdCredit() ? AdStatus.NoAdCredit
        : null;

    private static bool TrySpendNoAdCredit()
    {
        var hasCredit = Services.MonetizationRewarder.HasNoAd();
        if (hasCredit)
        {
            Services.MonetizationRewarder.RemoveNoAd(1);
        }

        return hasCredit;
    }

    private static bool IsAdDue(int offset, int frequency, int played, float rate, int randomSeed)
    {
        if (played < offset)
        {
            return false;
        }

        if (rate > 0)
        {
            // A generator of its own: seeding the shared one would make random grids repeat.
            return (randomSeed >= 0 ? new Random(randomSeed) : Dice.Source).NextSingle() <= rate;
        }

        return frequency == 1 || (frequency > 1 && played % frequency == offset);
    }
}
