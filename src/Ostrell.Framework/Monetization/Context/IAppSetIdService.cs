namespace Ostrell.Monetization;

/// <summary>The id that the platform gives to all the apps of one maker on a device.</summary>
public interface IAppSetIdService
{
    /// <summary>Null while unknown.</summary>
    string? AppSetId { get; }
}
