/*
 * Chooses the backend and points the game at it. StartBackend takes the address from the settings
 * or starts a backend inside this process, and must run before ConnectToBackend and the later
 * steps that read Gateway. The embedded backend also becomes the store of the saved game and is
 * stopped when the app quits.
 */
using Pomvar;
using Zintor.Server;

namespace Zintor;

public sealed partial class Wiring
{
    /// <summary>The origin of the backend, usable at once: that of the settings, or of the one inside this process.</summary>
    public string Gateway { get; private set; } = "";

    /// <summary>
    /// The slash at the end goes because paths such as /socket.io/ bring their own when they are
    /// appended to Gateway. A null gateway is what calls for the embedded backend.
    /// </summary>
    private void StartBackend() => Gateway = Settings.Backend.Gateway?.TrimEnd('/') ?? EmbedBackend().Origin;

    private void ConnectToBackend()
    {
        var backend = Settings.Backend;
        ApiManager.SetGateways(Gateway, backend.NodeGateway ?? Gateway, backend.AdsGateway ?? Gateway);
        AppSettings.LiveIOUrl = backend.LiveAddress ?? $"{Gateway}/socket.io/";
        AppSettings.MonetBaseUrl = backend.MonetizationAddress ?? Gateway;
        AppSettings.ClientCode = backend.ClientCode;
        AppSettings.SignaturePrefix = backend.SignaturePrefix;
        ApiManager.InitializeOnLoad();
    }

    private LocalBackend EmbedBackend()
    {
        var backend = LocalBackend.Start(new()
        {
            DataDirectory = Path.Combine(App.DataFolder, "backend"),
            Clock = Clock.Provider,
            ClientCode = Settings.Backend.ClientCode,
            SignaturePrefix = Settings.Backend.SignaturePrefix,
            ImageHostKey = Settings.Backend.ImageHostKey,
            OfferwallPublisherId = Settings.Accounts.OfferwallPublisherId,
            OfferwallKey = Settings.Accounts.OfferwallKey,
            AppVersion = App.Version,
            Log = fault => Log.Error(fault),
        });
        SavedData.Store = new EmbeddedSavedData(backend);
        App.Quitting += () => StopAfterLastCalls(backend);
        return backend;
    }

    private static void StopAfterLastCalls(LocalBackend backend)
    {
        // The list is taken before the stop is handed to Background, so the stop cannot wait for
        // itself.
        var lastCalls = Task.WhenAll(Background.Pending);
        _ = Background.Run(async () =>
        {
            await lastCalls;
            await backend.DisposeAsync();
        });
    }
}
