namespace Ostrell.Monetization;

/// <summary>All that the backend chooses offers by.</summary>
public sealed record ContextDto(DeviceInfoDto DeviceInfo, AppInfoDto AppInfo, TargetingDataDto TargetingData, MonetizationDto Monetization);

/// <summary>The device: its advertising id (null while tracking is limited), its app-set id and the app's own id for it.</summary>
public sealed record DeviceInfoDto(string? Adid, string? Idfv, string Hdid, string Platform);

/// <summary>The app, and what it is able to show.</summary>
public sealed record AppInfoDto(
    string Version,
    string LocationPermissionStatus,
    bool IsLocationFineLocation,
    bool CanDisplayAdJoeOfferwall,
    bool CanDisplayMobsuccessOfferwall,
    bool CanRequestLocation,
    Dictionary<string, char> AbTests);

/// <summary>What is known of the player.</summary>
public sealed record TargetingDataDto(
    string? Email, string? PhoneNumber, char Gender, string? Birthday, string? CountryCode, string? ZipCode, int GeoZoneId);

/// <summary>The counters of this device. The three r's are the backend's spelling.</summary>
public sealed record MonetizationDto(
    string Version,
    Dictionary<string, CappingCountsDto> CappingCountsByOfferId,
    int CurrentDisplayCounter,
    int CurrrentMonetizeAttemptCounter);

/// <summary>How often one offer was shown.</summary>
public sealed record CappingCountsDto(int Session, int Daily, int Total, int LastDisplayCounter);
