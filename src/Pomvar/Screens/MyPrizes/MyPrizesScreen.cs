/*
 * Loads the player's prizes page by page and keeps the days worth showing in prizesDays, from
 * which the list draws its boards. OnStart and Reload begin with LoadFirstDataChunk, and scrolling
 * near the end asks for more through LoadNextDataChunk. Both go through Load, whose answer reaches
 * OnPrizesReceived; there TakeNewDays copies the new days from PrizeManager, and the views are
 * updated or another page is requested. The isLoading flag keeps a second request from starting
 * before the first is answered.
 */
namespace Pomvar;

/// <summary>Everything that the player has won or bought, a board for each day, loaded page by page.</summary>
public sealed partial class MyPrizesScreen : BaseScreen
{
    /// <summary>A page that brings fewer days is followed by the next at once, so that the list can scroll.</summary>
    private const int MinNewDays = 4;

    private const float NextPageZone = 0.15f;
    private const float TopInset = 120;
    private const float TopInsetWithDisclaimer = 360;

    private readonly List<UserDailyPrizes> prizesDays = [];

    private VirtualList list = null!;
    private Node noDataToDisplayView = null!;
    private Node failedView = null!;
    private Node visualLoading = null!;
    private Node calculInProgressDisclaimer = null!;
    private VipAccessView vipAccessView = null!;

    /// <summary>How many of the manager's days have been examined.</summary>
    private int previousLastIndex;

    /// <summary>
    /// Adds up over pages requested in a row, and returns to 0 only when the list is reloaded to
    /// show those days.
    /// </summary>
    private int nbAddedDays;
    private bool isLoading;

    private static PrizeManager Prizes => PrizeManager.Instance;

    public void Reload()
    {
        prizesDays.Clear();
        previousLastIndex = 0;
        failedView.SetActive(false);
        list.ReloadFromTop();
        StartRoutine(LoadFirstDataChunk());
    }

    public void LoadNextDataChunk()
    {
        // The full loader is shown only while no day has been examined; later pages load behind
        // the list.
        if (!isLoading && !Prizes.ReachedMaxDays)
        {
            Load(useOffset: true, showsLoader: previousLastIndex == 0, OnPrizesReceived);
        }
    }

    public void OnPrizesReceived()
    {
        isLoading = false;
        // If a page brings 2 displayable days, the next is requested at once and the views wait. A
        // request that brings nothing ends the chain, and the days gathered so far are shown.
        if (TakeNewDays() && nbAddedDays < MinNewDays && !Prizes.ReachedMaxDays)
        {
            LoadNextDataChunk();
            return;
        }

        // An empty list means no prizes only when the manager has reached its last day; otherwise
        // the loading is taken to have failed.
        noDataToDisplayView.SetActive(prizesDays is [] && Prizes.ReachedMaxDays);
        failedView.SetActive(prizesDays is [] && !Prizes.ReachedMaxDays);
        visualLoading.SetActive(false);
        LoaderView.Instance.Hide();
        if (nbAddedDays > 0)
        {
            nbAddedDays = 0;
            list.Reload();
        }
    }

    public void DisplayDisclaimer()
    {
        var isAnalysed = DrawManager.Instance.AllMyDrawsAreAnalysed();
        var padding = list.Padding with { Top = isAnalysed ? TopInset : TopInsetWithDisclaimer };
        // Compared first, so that the list is laid out again only when the notice's room appears
        // or goes.
        if (padding != list.Padding)
        {
            list.Padding = padding;
            list.Reload();
        }

        calculInProgressDisclaimer.SetActive(!isAnalysed);
        vipAccessView.UpdateUI(isAnalysed ? Prizes.VipNbActions : 0);
    }

    protected override void OnStart()
    {
        calculInProgressDisclaimer.SetActive(false);
        noDataToDisplayView.SetActive(false);
        list.Source = this;
        StartRoutine(LoadFirstDataChunk());
    }

    /// <summary>The side menu's badge counts the prizes that come after these.</summary>
    private static void RecordSeenPrizes()
    {
        var newestDay = Prizes.GetLastDailyPrizesTs();
        // The day and its count are stored together, and a count of 0 leaves the former pair in
        // place.
        if (Prizes.GetLastDailyPrizesNb(newestDay) is > 0 and var count)
        {
            Preferences.SetInt(Badge.LastDailyPrizesTsKey, newestDay);
            Preferences.SetInt(Badge.LastDailyPrizesNbKey, count);
        }
    }

    private IEnumerator<Wait> LoadFirstDataChunk()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        // Checked after the two frames, not before, because another load may have begun meanwhile.
        if (!isLoading)
        {
            Load(useOffset: false, showsLoader: true, () =>
            {
                OnPrizesReceived();
                DisplayDisclaimer();
            });
        }
    }

    private void Load(bool useOffset, bool showsLoader, Action onAnswer)
    {
        isLoading = true;
        if (showsLoader)
        {
            LoaderView.Instance.Show();
        }

        Prizes.GetUserPrizes(UnlessLeft(onAnswer), useOffset, PrizeManager.myPrizesChunkSize);
    }

    /// <summary>False when the manager holds no day that has not been examined, as after a failed request.</summary>
    private bool TakeNewDays()
    {
        if (Prizes.DailyPrizes is not { } days || days.Count <= previousLastIndex)
        {
            return false;
        }

        // With 5 days examined and 8 in the manager, only the last 3 are looked at. Hidden and
        // empty days are dropped, yet previousLastIndex moves to 8, so they are not examined
        // again.
        var shown = days[previousLastIndex..].FindAll(day => day is { IsDisplayable: true, Prizes.Count: > 0 });
        prizesDays.AddRange(shown);
        nbAddedDays += shown.Count;
        previousLastIndex = days.Count;
        RecordSeenPrizes();
        return true;
    }

    private void OnScrolled(Vector2 position)
    {
        visualLoading.SetActive(list.NormalizedScrollPosition >= 1 && isLoading && !Prizes.ReachedMaxDays && previousLastIndex > 0);
        // Position.Y falls towards 0 at the bottom, so the next page is requested in the last 0.15
        // of the scroll range.
        if (prizesDays.Count > 0 && position.Y < NextPageZone)
        {
            LoadNextDataChunk();
        }
    }
}
