namespace Pomvar;

public sealed partial class GridManager
{
    /// <summary>The pacing rule of <see cref="AdPacing"/>; without a seed, a rate draws from the game's dice.</summary>
    public static bool ShouldDisplayAd(int offset, int frequency, int userNbGrids, out string adStatus, float rate = 0, int randomSeed = -1)
    {
        Log.Info($"GridManager - ShouldDisplayAd() userNbGrids={userNbGrids} frequency={frequency} offset={offset} randomValue={rate}");

        // A generator of its own: seeding the shared one would make random grids repeat.
        var isDue = new AdPacing(offset, frequency, rate).IsDue(userNbGrids, () => randomSeed >= 0 ? new(randomSeed) : Dice.Source, out adStatus);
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
}
