namespace Ostrell.Monetization;

/// <summary>Builds the context of an offers request. The properties give what was last built, and build it if need be.</summary>
public interface IContextRefresher
{
    ContextDto ContextDto { get; }

    DeviceInfoDto DeviceInfoDto { get; }

    AppInfoDto AppInfoDto { get; }

    TargetingDataDto TargetingDataDto { get; }

    MonetizationDto MonetizationDto { get; }

    ContextDto RefreshContextDto();

    DeviceInfoDto RefreshDeviceInfoDto();

    AppInfoDto RefreshAppInfoDto();

    TargetingDataDto RefreshTargetingDataDto();

    MonetizationDto RefreshMonetizationDto();
}
