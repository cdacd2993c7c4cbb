/*
 * Folds the list of played grids in and out by animating its height. ShowGrids and HideGrids both
 * pass through TryStartFolding, which drops a request while a transition runs, then start Resize
 * with their own end condition. EndFolding swaps the buttons and hints and releases the lock.
 */
namespace Pomvar;

public sealed partial class LivePlayedGridsScroller
{
    public void ShowGrids()
    {
        if (TryStartFolding(show: true))
        {
            // The list grows with its rows up to MostRowsInSight; when it is empty, the target
            // height stays as it was.
            targetHeight = playedGridsData.Count == 0 ? targetHeight : RowHeight * Math.Min(playedGridsData.Count, MostRowsInSight);
            listOpacity.Alpha = 1;
            StartRoutine(ShowGridsTransition());
        }
    }

    public void HideGrids()
    {
        if (TryStartFolding(show: false))
        {
            targetHeight = 0;
            StartRoutine(HideGridsTransition(startHeight: Height));
        }
    }

    private bool TryStartFolding(bool show)
    {
        if (isTransitionning)
        {
            return false;
        }

        PlayerGameSettings.Instance.DrawShowPlayerGrids = show;
        isTransitionning = true;
        fewGridsHint.SetActive(false);
        foldedHint.SetActive(false);
        return true;
    }

    private IEnumerator<Wait> ShowGridsTransition() => Resize(isNearlyThere: () => Height >= 0.9f * targetHeight, ShowGridsEnd);

    /// <summary>
    /// The starting height is passed in as a value, because Height itself shrinks while the
    /// condition is tested.
    /// </summary>
    private IEnumerator<Wait> HideGridsTransition(float startHeight) =>
        Resize(isNearlyThere: () => Height <= 0.1f * startHeight, HideGridsEnd);

    private IEnumerator<Wait> Resize(Func<bool> isNearlyThere, Action end)
    {
        var time = 0f;
        while (time < TransitionDuration && !isNearlyThere())
        {
            time += Clock.DeltaTime;
            // Each step starts from the present height, so the movement speeds ahead of a linear
            // one. Opening to 500 stops at 450 or more, and the last stretch is set at once.
            Height = float.Lerp(Height, targetHeight, Math.Min(time / TransitionDuration, 1));
            yield return Wait.Frame;
        }

        Height = targetHeight;
        end();
    }

    private void ShowGridsEnd() => EndFolding(isShown: true);

    private void HideGridsEnd()
    {
        // Made invisible only after folding, so that the rows can be seen while the list closes.
        listOpacity.Alpha = 0;
        EndFolding(isShown: false);
    }

    private void EndFolding(bool isShown)
    {
        showGridsButton.SetActive(!isShown);
        hideGridsButton.SetActive(isShown);
        // The hint needs a row's space of its own, so it shows only if one more row would still
        // fit.
        fewGridsHint.SetActive(isShown && playedGridsData.Count + 1 <= MostRowsInSight);
        foldedHint.SetActive(!isShown);
        isTransitionning = false;
    }
}
