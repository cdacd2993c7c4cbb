/*
 * Builds a card that opens the sponsor screen and lists what a sponsoring earns for each draw
 * type. The template reserves one text parameter per draw type, and Begin fills them in the same
 * order.
 */
using Ostrell.Tracker;

namespace Pomvar;

/// <summary>The panel that leads to the sponsor screen.</summary>
public sealed class MoreGridsSponsoring : Component
{
    /// <summary>
    /// Gives both the number of parameters and their values, so the two can't drift apart.
    /// </summary>
    private static readonly DrawType[] drawTypes = Enum.GetValues<DrawType>();

    private LocalizeText incentLocalizeText = null!;

    public static Template<MoreGridsSponsoring> Template { get; } = new(panel => MoreGridsPanel.Build(
        "sponsor",
        Icon.AccountHeart,
        Theme.Red,
        Ui.VioletButton(null, panel.OnClickSponsor),
        panel.incentLocalizeText = MoreGridsPanel.Incentive("sponsor", drawTypes.Length)));

    public void OnClickSponsor()
    {
        TrackerManager.TrackEvent("ClickMoreGridsSponsor");
        ScreenManager.Instance.ShowScreen(ScreenType.SponsorScreen);
    }

    protected override void Begin() =>
        incentLocalizeText.SetParameters([.. drawTypes.Select(SponsorManager.GetTicketsPerSponsoring).Select(Describe)]);

    private static string Describe(int tickets) => tickets > 0 ? $"{tickets}" : "";
}
