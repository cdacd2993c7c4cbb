/*
 * Carries a filled grid or batch from the submit button to the confirmation screen.
 * ClickSubmitGrid calls DisplayAd at once, or leaves it as the callback of a running random fill.
 * DisplayAd either goes straight to SaveGrid or shows an ad whose outcome returns through
 * SetAdComplete. SaveGrid checks the screen once more before SubmitGrids hands the grids to
 * GridManager, and OnGridSaved then navigates or lets the player retry. The steps share
 * isSavingGrid and skipNextAd, which OnEnable clears.
 */
using Ostrell.SimpleAds;
using Ostrell.Tracker;

namespace Pomvar;

// A submit goes through the ad step, then the save, and ends on the confirmation screen.
public sealed partial class PickScreen
{
    /// <summary>
    /// Both patience values reach the overlay as its allowBackDelay: this one for the ad step,
    /// SavePatience for the save itself.
    /// </summary>
    private const float AdPatience = 15;
    private const float SavePatience = 5;
    private const int FramesBeforeConfirmation = 3;

    /// <summary>
    /// Set by SubmitGrids and cleared by OnGridSaved. While it is set, further submits stop early
    /// and the solo button is unusable.
    /// </summary>
    private bool isSavingGrid;

    /// <summary>A player whose save has failed does not sit through a second ad for the same grid.</summary>
    private bool skipNextAd;

    private bool IsComplete => IsMultiGrid ? MultigridElement.IsMultiGridComplete() : Board.SelectionIsComplete;

    /// <summary>
    /// Both ad formats report this name; a draw type without its own case goes out as "default".
    /// </summary>
    public static string GetPlacementName() => ActiveType switch
    {
        DrawType.bronzejackpot => "gridBronze",
        DrawType.silverjackpot => "gridSilver",
        DrawType.goldjackpot => "gridGold",
        DrawType.diamondjackpot => "gridDiamond",
        _ => "default",
    };

    public void ClickSubmitGrid()
    {
        TrackerManager.TrackEventOnce("onboarding/submit_grid");
        TrackerManager.TrackEvent("ClickSubmitGrid");
        if (IsMultiGrid)
        {
            Preferences.SetInt(TutorialFlags.HasSubmitMultigrid, 1);
        }

        if (isSavingGrid)
        {
            return;
        }

        // A fill that redraws a full grid keeps it complete, but the numbers to save are those at its end.
        if (IsMultiGrid && MultigridElement.IsMultiGridRandomizing)
        {
            // The callback replaces the direct call, so the ad step starts only once the fill has
            // ended.
            MultigridElement.RandomizeCallback = DisplayAd;
        }
        else if (!IsMultiGrid && Board.IsRandomizing)
        {
            Board.RandomizeCallback = DisplayAd;
        }
        else if (IsComplete)
        {
            DisplayAd();
        }

        UpdateUI();
        Clicked();
    }

    public void DisplayAd()
    {
        isSavingGrid = false;
        UpdateUI();
        // ShouldDisplayAd has to be evaluated first, even when the ad will be skipped, because it
        // supplies the status that SaveGrid records.
        var isDue = GridManager.Instance.ShouldDisplayAd(ActiveType, out var status) && !skipNextAd;
        // A missing ad service fails this pattern as well, so the grid is then saved without an
        // ad.
        if (!isDue || Services.AdService is not ({ IsRewardedReady: true } or { IsInterstitialReady: true }))
        {
            SaveGrid(status);
            return;
        }

        ShowSavingOverlay(AdPatience);
        var ads = Services.AdService;
        // Rewarded wins only if it is ready and either stands alone or earns strictly more; equal
        // revenues give the interstitial. As one of the two is ready at this point, the format
        // chosen is a ready one.
        var prefersRewarded = ads.IsRewardedReady && (!ads.IsInterstitialReady || ads.NextRewardedRevenue > ads.NextInterstitialRevenue);
        Services.MonetizationManager.Monetize(
            displayDefaultAd: prefersRewarded ? () => DisplayRewarded(ads) : () => DisplayInterstitial(ads),
            onMonetizationHandled: () => SetAdComplete(AdStatus.Monetized));
    }

    public void SetAdComplete(string status)
    {
        // A cancelled ad saves nothing and leaves the selection in place, so the player can submit
        // again. Other statuses go on to the save.
        if (status == AdStatus.Cancelled)
        {
            LoaderView.Instance.Hide();
            ScreenManager.Instance.CreatePopup<ConfirmPopup>()
                .Show("popup.ad_cancelled.message".Localize(), showCloseButton: true, buttonLabel: "text.ok".Localize());
        }
        else
        {
            SaveGrid(status);
        }
    }

    public void SaveGrid(string adStatus)
    {
        // Ad callbacks can arrive late, so the conditions of the click are checked again: no save
        // running, the screen still shown and not being left, the selection still complete.
        if (!isSavingGrid && Object.ActiveInHierarchy && !ScreenManager.IsNavigating && IsComplete)
        {
            SubmitGrids(IsMultiGrid ? MultigridElement.GetGridList() : [new(Board.SelectionBalls)], adStatus);
        }
    }

    public void SubmitGrids(List<Grid> gridList, string adStatus)
    {
        ShowSavingOverlay(SavePatience);
        // Must precede UpdateUI, which reads the flag to disable the solo button.
        isSavingGrid = true;
        UpdateUI();
        var drawId = DrawManager.Instance.GetActiveDraw()?.Id ?? GridManager.UnknownDrawId;
        GridManager.Instance.AddUserGrid(gridList, ActiveType, drawId, adStatus, OnGridSaved, keepForLater: IsSaveForced);
    }

    /// <summary>The player has already been told of a failure.</summary>
    public void OnGridSaved(bool success)
    {
        // The overlay of a slow save can be dismissed, and the screen left.
        if (!IsActiveAndEnabled)
        {
            // The flag stays set on this path; OnEnable resets it at the next visit.
            return;
        }

        isSavingGrid = false;
        UpdateUI();
        if (success)
        {
            StartRoutine(GoToConfirmation());
        }
        else
        {
            // DisplayAd reads this on the retry and goes directly to SaveGrid.
            skipNextAd = true;
            LoaderView.Instance.Hide();
        }
    }

    private static void ShowSavingOverlay(float dismissableAfter) =>
        LoaderView.Instance.Show("text.saving_grid".Localize(), allowBackDelay: dismissableAfter);

    /// <summary>
    /// An unearned reward becomes Cancelled and blocks the save, whereas the interstitial below
    /// reports Due whenever it calls back.
    /// </summary>
    private void DisplayRewarded(IAdService ads) =>
        ads.DisplayRewarded(isEarned => SetAdComplete(isEarned ? AdStatus.Due : AdStatus.Cancelled), GetPlacementName());

    private void DisplayInterstitial(IAdService ads) => ads.DisplayInterstitial(() => SetAdComplete(AdStatus.Due), GetPlacementName());

    private IEnumerator<Wait> GoToConfirmation()
    {
        // The overlay stays up for three frames and is hidden just before the navigation.
        for (var frame = 0; frame < FramesBeforeConfirmation; frame++)
        {
            yield return Wait.Frame;
        }

        LoaderView.Instance.Hide();
        NavigateTo(ScreenType.CongratulationScreen, new()
        {
            [CongratulationScreen.FromPickScreenKey] = true,
            [CongratulationScreen.WasMultigridKey] = IsMultiGrid,
            [CongratulationScreen.GridsSavedKey] = IsMultiGrid ? MultigridElement.TinyGridCount : 1,
        });
    }
}
