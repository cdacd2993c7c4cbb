/*
 * Builds one ContextDto out of the manager's live state and keeps it until a refresh replaces it.
 * RefreshContextDto describes all four sections anew, while the narrower refresh methods copy the
 * cached record with one section replaced. The section properties read through ContextDto, so the
 * first read of one builds the whole context. Later changes to the profile or the counters show up
 * only after a refresh.
 */
using System.Globalization;
using Ostrell.Utilities;

namespace Ostrell.Monetization;

/// <summary>Describes the device, the app, the player and the counters from what the manager holds.</summary>
public sealed class ContextRefresher(IMonetizationManager manager) : IContextRefresher
{
    private ContextDto? contextDto;

    /// <summary>
    /// Builds on first use only; a caller that needs current values must call a refresh method
    /// first.
    /// </summary>
    public ContextDto ContextDto => contextDto ?? RefreshContextDto();

    public DeviceInfoDto DeviceInfoDto => ContextDto.DeviceInfo;

    public AppInfoDto AppInfoDto => ContextDto.AppInfo;

    public TargetingDataDto TargetingDataDto => ContextDto.TargetingData;

    public MonetizationDto MonetizationDto => ContextDto.Monetization;

    public ContextDto RefreshContextDto()
    {
        contextDto = new(DescribeDevice(), DescribeApp(), Describe(manager.TargetingData), Describe(manager.StatisticsManager));
        Log.Info("ContextRefresher - RefreshContextDto() :");
        return contextDto;
    }

    /// <summary>
    /// Replaces the cached record, so ContextDto also shows the new device section. The other
    /// sections keep the values of their last refresh.
    /// </summary>
    public DeviceInfoDto RefreshDeviceInfoDto() => (contextDto = ContextDto with { DeviceInfo = DescribeDevice() }).DeviceInfo;

    public AppInfoDto RefreshAppInfoDto() => (contextDto = ContextDto with { AppInfo = DescribeApp() }).AppInfo;

    public TargetingDataDto RefreshTargetingDataDto() =>
        (contextDto = ContextDto with { TargetingData = Describe(manager.TargetingData) }).TargetingData;

    public MonetizationDto RefreshMonetizationDto() =>
        (contextDto = ContextDto with { Monetization = Describe(manager.StatisticsManager) }).Monetization;

    /// <summary>
    /// A birthday of 5 March 1990 becomes "1990-03-05" under any device culture; without a birthday
    /// the field stays null.
    /// </summary>
    private static TargetingDataDto Describe(TargetingData player) => new(
        player.Email,
        player.PhoneNumber,
        player.Gender,
        player.Birthday?.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        player.CountryCode,
        player.ZipCode,
        player.GeoZoneId);

    private static CappingCountsDto Describe(CappingCounts counts) =>
        new(counts.Session, counts.DailyCount, counts.Total, counts.LastDisplayCounter);

    private MonetizationDto Describe(IStatisticsManager statistics) => new(
        manager.Version,
        statistics.CappingCountsByOfferId.ToDictionary(entry => entry.Key, entry => Describe(entry.Value)),
        statistics.CurrentDisplayCounter,
        statistics.CurrentMonetizeAttemptCounter);

    /// <summary>
    /// The advertising id is left out while ad tracking is limited. The app-set id is null without
    /// a service, or until the platform has answered.
    /// </summary>
    private DeviceInfoDto DescribeDevice() => new(
        Adid: manager.IabConsentManager.IsLimitAdTrackingEnabled ? null : manager.IabConsentManager.Gaid,
        Idfv: manager.AppSetIdService?.AppSetId,
        Hdid: DeviceUtilities.GetDeviceId(),
        DeviceUtilities.Device.Platform);

    /// <summary>
    /// Without a location service the status is "none" and no request is possible, so the service
    /// can stay optional.
    /// </summary>
    private AppInfoDto DescribeApp() => new(
        App.Version,
        manager.LocationService?.PermissionStatus ?? LocationPermissionStatus.None,
        IsLocationFineLocation: false,
        CanDisplayAdJoeOfferwall: manager.CanDisplayOfferwall(OfferDto.AdJoeId),
        CanDisplayMobsuccessOfferwall: manager.CanDisplayOfferwall(OfferDto.MobsuccessId),
        CanRequestLocation: manager.LocationService?.CanRequestLocation ?? false,
        manager.AbTests);
}
