namespace Pomvar;

/// <summary>One player's best win.</summary>
public sealed class BestWinResult
{
    public bool isGuest;
    public string? guestHash;
    public string? name;

    /// <summary>1 is the jackpot.</summary>
    public int rank;

    /// <summary>In unix seconds.</summary>
    public long winDateTimeStamp;

    /// <summary>By geo zone.</summary>
    public Dictionary<int, string>? prizeLabelArr;

    /// <summary>By geo zone.</summary>
    public Dictionary<int, string>? countryLabelArr;
    public float eurValue;

    /// <summary>"cash", "point" or another category.</summary>
    public string? prizeCat;
    public string? imageUrl;
    public string? gender;
    public int rankPoint;
    public int bonusPoint;

    public string GetCashPrizeLabel() => ForUserZone(prizeLabelArr);

    public string GetCountryLabel() => ForUserZone(countryLabelArr);

    private static string ForUserZone(Dictionary<int, string>? labels) =>
        labels?.GetValueOrDefault(UserManager.Instance.MyProfile.UserGeoZoneId)
        ?? labels?.GetValueOrDefault(AppSettings.DefaultGeoZone)
        ?? "-";
}
