namespace Pomvar;

/// <summary>A recent winner, with the prize and the country worded for each zone that a reader may be in.</summary>
public sealed class WinnerData
{
    public const string CashCategory = "cash";

    public string GameName { get; set; } = "";

    /// <summary>The time of the win, in Unix seconds.</summary>
    public double Ts { get; set; }

    public string Name { get; set; } = "";

    public string City { get; set; } = "";

    public int GeoZoneId { get; set; }

    public Dictionary<int, string>? CountryLabelArr { get; set; }

    public Dictionary<int, string>? PrizeLabelArr { get; set; }

    public int EurValue { get; set; }

    public string PrizeCat { get; set; } = CashCategory;

    public string ImageUrl { get; set; } = "";

    public List<MediaData>? Medias { get; set; }

    public DrawType DrawType { get; set; }

    /// <summary>1 is the jackpot.</summary>
    public int Rank { get; set; } = 1;

    public string? Sex { get; set; }

    private static UserProfile Reader => UserManager.Instance.MyProfile;

    public string GetPrizeLabel() =>
        FindLabel(PrizeLabelArr) ?? Missing("WinnerData - GetPrizeLabel() - PrizeLabelArr doesn't contain prize label");

    public string GetCountry() =>
        FindLabel(CountryLabelArr) ?? Missing("WinnerData - GetCountry() - CountryLabelArr doesn't contain country label");

    /// <summary>The city for a reader of the winner's own zone, and the country for everyone else.</summary>
    public string GetCountryOrCity() => GeoZoneId == Reader.UserGeoZoneId && !string.IsNullOrWhiteSpace(City) ? City : GetCountry();

    /// <summary>Empty for the backend's anonymous picture, so that the game's own shows instead.</summary>
    public string GetImageUrl() => ImageUrl == AppSettings.AnonymousPictureUrl ? "" : ImageUrl;

    private static string? FindLabel(Dictionary<int, string>? byZone) =>
        byZone?.GetValueOrDefault(Reader.GainGeoZoneId) ?? byZone?.GetValueOrDefault(AppSettings.DefaultGeoZone);

    private static string Missing(string complaint)
    {
        Log.Warning($"{complaint} with geoZone={Reader.GainGeoZoneId}");
        return "";
    }
}
