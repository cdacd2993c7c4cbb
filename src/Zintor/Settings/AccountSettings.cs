using Zintor.Server;

namespace Zintor;

/// <summary>The maker's accounts with stores, networks and partners. The defaults are made up, and all that the stand-ins need.</summary>
public sealed record AccountSettings
{
    public string IosAppId { get; init; } = "1000000001";

    public string StorePage { get; init; } = $"https://store.zintor.example/details?id={Wiring.Identifier}";

    public string InstagramPage { get; init; } = "https://photos.zintor.example/zintor";

    public string FacebookPage { get; init; } = "https://friends.zintor.example/zintor";

    public string TikTokPage { get; init; } = "https://clips.zintor.example/zintor";

    public int OfferwallPublisherId { get; init; } = BackendOptions.LocalOfferwallPublisherId;

    public string OfferwallKey { get; init; } = BackendOptions.LocalOfferwallKey;
}
