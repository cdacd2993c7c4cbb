using System.Text.Json;
using Ostrell.Utilities.Misc.ClassExtention;
using Zintor.Server;

namespace Zintor;

/// <summary>Where the backend is, and what the game shares with it.</summary>
public sealed record BackendSettings
{
    /// <summary>The origin of the main gateway. Without one, the game starts a backend of its own.</summary>
    public string? Gateway { get; init; }

    /// <summary>The origin of the node gateway, where it is not the main one.</summary>
    public string? NodeGateway { get; init; }

    /// <summary>The origin of the ads gateway, where it is not the main one.</summary>
    public string? AdsGateway { get; init; }

    /// <summary>The origin that takes the screenshots of bug reports, where it is not the main gateway.</summary>
    public string? ImageHost { get; init; }

    /// <summary>The consent page, for a consent server that names none.</summary>
    public string? ConsentPage { get; init; }

    /// <summary>The socket.io address of the live room until the boot names one; by default on the main gateway.</summary>
    public string? LiveAddress { get; init; }

    /// <summary>The base address of the monetization backend, where it is not the main gateway.</summary>
    public string? MonetizationAddress { get; init; }

    /// <summary>The scheme and host of the offerwall partner, where it is not the main gateway.</summary>
    public string? OfferwallOrigin { get; init; }

    public string ClientCode { get; init; } = BackendOptions.LocalClientCode;

    public string SignaturePrefix { get; init; } = BackendOptions.LocalSignaturePrefix;

    /// <summary>The key that the screenshot of a bug report is uploaded with.</summary>
    public string ImageHostKey { get; init; } = BackendOptions.LocalImageHostKey;

    /// <summary>The auth token goes to each of these, so plain http will do only on this machine. Gives the first other one,
    /// and the name of its setting.</summary>
    internal (string Key, string Address)? FindInsecureAddress() => new (string Key, string? Address)[]
        {
            (nameof(Gateway), Gateway), (nameof(NodeGateway), NodeGateway), (nameof(AdsGateway), AdsGateway),
            (nameof(LiveAddress), LiveAddress), (nameof(MonetizationAddress), MonetizationAddress), (nameof(OfferwallOrigin), OfferwallOrigin),
        }
        .Where(setting => setting.Address is { } address && !address.IsSecureWebUrl())
        .Select(setting => ((string, string)?)(JsonNamingPolicy.CamelCase.ConvertName(setting.Key), setting.Address!))
        .FirstOrDefault();
}
