using Ostrell.Cache;
using Ostrell.Tracker;

namespace Pomvar;

/// <summary>The card of one prize in the summary of a draw. Each kind of card has only some of the fields.</summary>
public sealed partial class DrawPrizesItem : Component
{
    private Label rankText = null!;
    private Label? rawLabel;
    private Label? desc;
    private Label? zintPointAmount;
    private ImageLoader? imageLoader;

    public void SetData(PrizeDefinition prizeDef)
    {
        rawLabel?.Text = PrizeWording.Label(prizeDef);
        desc?.Text = prizeDef.Desc ?? "";
        rankText.Text = PrizeWording.Rank(prizeDef);
        if (prizeDef.NbPoints == 0 && imageLoader is not null)
        {
            imageLoader.SetUrl(prizeDef.LargeImageUrl.NullIfBlank() ?? prizeDef.ImageUrl.NullIfBlank());
        }
        else
        {
            zintPointAmount?.Text = prizeDef.NbPoints.InFull();
        }
    }

    private static void OnClickGoToStore()
    {
        TrackerManager.TrackEvent("PopupGains/Click/Store");
        ScreenManager.Instance.ShowScreen(ScreenType.StoreScreen, forced: false, new() { ["origin"] = "endDraw" });
    }
}
