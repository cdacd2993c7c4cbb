/*
 * Builds a card whose button records the click and then opens the store, passing this screen's
 * name as the origin of the visit.
 */
using Ostrell.Tracker;

namespace Pomvar;

/// <summary>The panel that leads to the store.</summary>
public sealed class MoreGridsStore : Component
{
    public static Template<MoreGridsStore> Template { get; } =
        new(panel => MoreGridsPanel.Build("store", Icon.Shopping, Theme.Success, Ui.VioletButton(null, panel.OnClickGoToStore)));

    public void OnClickGoToStore()
    {
        TrackerManager.TrackEvent("ClickMoreGridsStore");
        StoreScreen.Open(origin: "moreGridsScreen");
    }
}
