/*
 * Sorts the panels built by the template into the order given by AppSettings, behind a loader.
 * OnEnable shows the loader and moves the panels, and OnStart starts the routine that hides it at
 * the end of the frame.
 */
namespace Pomvar;

/// <summary>The ways to earn more grids, in the order that the server asks for.</summary>
public sealed partial class MoreGridsScreen : BaseScreen
{
    private Node offerwallMobSuccess = null!;
    private Node installAppView = null!;
    private Node facebookView = null!;
    private Node geolocView = null!;
    private Node surveyView = null!;
    private Node sponsorView = null!;
    private Node storeView = null!;
    private Node offerwallAdJoe = null!;

    protected override void OnEnable()
    {
        LoaderView.Instance.Show();
        // Unknown keys are dropped before the numbering, so they leave no gaps: "facebook",
        // "other", "store" puts facebook at 0 and store at 1. A null list moves nothing.
        foreach (var (index, panel) in (AppSettings.MoreGridsPriority ?? []).Select(FindPanel).OfType<Node>().Index())
        {
            panel.Object.SiblingIndex = index;
        }
    }

    protected override void OnStart() => StartRoutine(HideLoader());

    private static IEnumerator<Wait> HideLoader()
    {
        yield return Wait.EndOfFrame;
        LoaderView.Instance.Hide();
    }

    private Node? FindPanel(string key) => key switch
    {
        "offerwall_mobsucess" => offerwallMobSuccess,
        "nativeAd" => installAppView,
        "facebook" => facebookView,
        "geoloc" => geolocView,
        "survey" => surveyView,
        "sponsor" => sponsorView,
        "store" => storeView,
        "offerwall_adjoe" => offerwallAdJoe,
        _ => null,
    };
}
