using Ostrell.Utilities;

namespace Ostrell.Monetization;

/// <summary>Explains how to let apps use the advertising id, with shortcuts to the system's settings.</summary>
public sealed class AdidAsking : Component
{
    public Picture? Logo { get; set; }

    public List<Label> AppNameTmpList { get; } = [];

    public void OpenAndroidSettings() => AndroidPlugins.OpenSettings();

    public void OpenAndroidPrivacySettings() => AndroidPlugins.OpenPrivacySettings();

    public void OpeniOSAppSettings() => new EngineUrlOpener().OpenUrl($"App-Prefs:root={App.Identifier}");

    protected override void Begin()
    {
        AppNameTmpList.ForEach(label => label.Text = App.ProductName);
        Logo?.Sprite = MonetizationUIConfig.Required.AppLogo;
    }
}
