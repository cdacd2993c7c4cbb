/*
 * Builds a card without a button, whose text has one parameter that Begin fills with the number of
 * grids from AppSettings, so the template must ask for exactly one.
 */
namespace Pomvar;

/// <summary>The panel that tells what sharing the location earns.</summary>
public sealed class MoreGridsGeolocation : Component
{
    private LocalizeText incentLocalizeText = null!;

    public static Template<MoreGridsGeolocation> Template { get; } = new(panel => MoreGridsPanel.Build(
        "location", Icon.MapMarker, Theme.Red, text: panel.incentLocalizeText = MoreGridsPanel.Incentive("location", parameters: 1)));

    protected override void Begin() => incentLocalizeText.SetParameter(0, AppSettings.NbGridsPerGeoloc);
}
