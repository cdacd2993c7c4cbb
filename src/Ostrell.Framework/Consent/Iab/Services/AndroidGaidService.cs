using Ostrell.Utilities;

namespace Ostrell.Consent;

/// <summary>The advertising id and its limit-ad-tracking flag, read from the device's plugin on every access.</summary>
public sealed class AndroidGaidService(string editorDefaultGaid, bool editorIsLimitAdTrackingEnabled) : IGaidService
{
    /// <summary>The values meant for runs without the device's plugin. A device never answers with them.</summary>
    public (string Gaid, bool IsLimitAdTrackingEnabled) EditorDefaults { get; } = (editorDefaultGaid, editorIsLimitAdTrackingEnabled);

    public string? Gaid
    {
        get
        {
            var gaid = ReadPlugin()?.Gaid;

            // The log reaches the crash reporter, so it tells only whether there is an id.
            Log.Info($"AndroidGaid - Gaid={(gaid is null ? "" : "(hidden)")}");
            return gaid;
        }
    }

    public bool IsLimitAdTrackingEnabled
    {
        get
        {
            var isLimited = ReadPlugin()?.IsLimitAdTrackingEnabled;
            Log.Info($"AndroidGaid - IsLimitAdTrackingEnabled={isLimited}");
            return isLimited ?? true;
        }
    }

    private static AndroidPlugins.AndroidAdidInfo? ReadPlugin()
    {
        var info = AndroidPlugins.GetAdidInfo();
        if (info is null)
        {
            Log.Warning("AndroidGaidService - UpdateData() - adidInfo is null");
        }

        return info;
    }
}
