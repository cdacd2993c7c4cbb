/*
 * Decides when the adapter loads interstitials and rewarded ads. Once the network has started,
 * StartFetching loads the preferred format, and the other follows the first outcome: at once after
 * a success, or after the retry delay when the load failed. Reloads after a shown ad come from the
 * completion handlers instead.
 */
namespace Ostrell.SimpleAds;

public partial class AdService
{
    /// <summary>
    /// Failures in a row give Clock.After 2, 4, 8 and so on, up to 64 from the sixth; a loaded ad
    /// sets its format's count back to zero.
    /// </summary>
    private const int MaxBackOffExponent = 6;

    /// <summary>
    /// Marks only that the first load was asked for; it is not cleared, so later loads come from
    /// retries and completed ads.
    /// </summary>
    private bool isIntersitialFetchingStarted;
    private bool isRewardedFetchingStarted;
    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;

    private void StartFetching()
    {
        // Both passes this test and the next, so rewarded is requested first and the interstitial
        // right after.
        if (fetchPriority != FetchPriority.InterstitialFirst)
        {
            StartRewarded();
        }

        if (fetchPriority != FetchPriority.RewardedFirst)
        {
            StartInterstitial();
        }
    }

    private void OnAdFetched(AdFormat format)
    {
        switch (format)
        {
            case AdFormat.Rewarded:
                rewardedRetryAttempt = 0;
                OnRewardedLoaded?.Invoke();
                break;
            case AdFormat.Interstitial:
                interstitialRetryAttempt = 0;
                OnInterstitialLoaded?.Invoke();
                break;
        }

        StartRemainingFormats();
    }

    private void OnAdLoadFailed(AdFormat format)
    {
        switch (format)
        {
            case AdFormat.Rewarded:
                RetryLater(++rewardedRetryAttempt, Adapter.FetchRewarded);
                break;
            case AdFormat.Interstitial:
                RetryLater(++interstitialRetryAttempt, Adapter.FetchInterstitial);
                break;
            default:
                StartRemainingFormats();
                break;
        }
    }

    private void RetryLater(int attempt, Action fetch) => Clock.After(1 << Math.Min(attempt, MaxBackOffExponent), () =>
    {
        // The failed format goes first, ahead of a format that has not been started yet.
        fetch();
        StartRemainingFormats();
    });

    private void StartRemainingFormats()
    {
        StartInterstitial();
        StartRewarded();
    }

    private void StartInterstitial()
    {
        if (!isIntersitialFetchingStarted)
        {
            isIntersitialFetchingStarted = true;
            Adapter.FetchInterstitial();
        }
    }

    private void StartRewarded()
    {
        if (!isRewardedFetchingStarted)
        {
            isRewardedFetchingStarted = true;
            Adapter.FetchRewarded();
        }
    }
}
