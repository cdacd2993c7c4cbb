/*
 * Holds the game back until the backend and the player's location allow it. GetStatus keeps the
 * callback and CheckStatus asks the server; OnStatus then retries through a popup, sends the
 * player to the store, or clears stale data and calls back. The location check uses what the last
 * boot wrote to Data, so it needs a boot before it.
 */
using Ostrell.Api;

namespace Pomvar;

public sealed partial class ApplicationManager
{
    private const string CacheVersionKey = "CacheVersion";

    /// <summary>
    /// Has room for one callback: a later GetStatus replaces the one still waiting.
    /// </summary>
    private Action? statusCallback;

    /// <summary>Calls back once the backend reports normal service, however many popups and retries that takes.</summary>
    public void GetStatus(Action? callback)
    {
        statusCallback = callback;
        CheckStatus();
    }

    /// <summary>
    /// The callback also runs when the location is refused, with false and while the popup is being
    /// shown.
    /// </summary>
    public void CheckLocation(Action<bool>? callback = null)
    {
        if (!Data.IpAllowed)
        {
            ShowBadLocationPopup(Data.IpCountryLabel, supportLink: true);
        }

        callback?.Invoke(Data.IpAllowed);
    }

    /// <summary>Checks the location for a queue, which stays where it is under the popup when that is not allowed.</summary>
    public void WhenLocationIsAllowed(Action proceed) => CheckLocation(isAllowed =>
    {
        if (isAllowed)
        {
            proceed();
        }
    });

    public void ShowBadLocationPopup(string? location, bool supportLink)
    {
        var popup = NewMessage().Blocking().Tracked(supportLink ? "BadLocation/Support" : "BadLocation");
        popup.Show("text.bad_location.message".Localize(location), buttonLabel: "text.location.support".Localize());
        if (supportLink)
        {
            popup.WhenClosed(PopupResult.Ok, () => OpenHelpPage("location"));
        }
        else
        {
            popup.HideOkButton();
        }

        // Resets HasDoneBoot as well, so the next Refresh boots and reads the location anew.
        ClearGlobalCache();
    }

    private void CheckStatus() => ApiManager.GetStatus(OnStatus);

    private void OnStatus(IApiResponse response)
    {
        if (!response.TryRead(out ApiData.Status.StatusData answer))
        {
            DisplayErrorPopup("get_status_failed", CheckStatus, trackError: true, "text.ok");
            return;
        }

        // A blank address in the answer keeps the earlier one.
        AppSettings.GdprUrl = answer.gdprUrl.NullIfBlank() ?? AppSettings.GdprUrl;
        Log.Info($"ApplicationManager - GetStatus() {answer.status}");
        switch (answer.status)
        {
            case "STATUS_MAINTENANCE":
                NewMessage().WhenClosed(CheckStatus).Show("text.status.MAINTENANCE".Localize());
                break;
            case "STATUS_VERSION_OUTDATED":
                ShowOutdatedPopup();
                break;
            // Any status not named above, an unknown one included, counts as normal service.
            default:
                ForgetWhatIsStale(answer);
                // The field is emptied before the call, so the callback may itself use GetStatus
                // without losing the new callback.
                Interlocked.Exchange(ref statusCallback, null)?.Invoke();
                break;
        }
    }

    private void ShowOutdatedPopup() =>
        NewMessage().Blocking().WhenClosed(GotoAppStore).Show("text.status.STATUS_VERSION_OUTDATED".Localize());

    private void ForgetWhatIsStale(ApiData.Status.StatusData answer)
    {
        if (answer.delFlg == "Y")
        {
            DeleteAllUserData();
        }

        if (answer.cacheVersion != Preferences.GetInt(CacheVersionKey) || answer.forceBoot == "Y")
        {
            ClearAllCache();
        }

        // Has to come last, because DeleteAllUserData wipes the preferences; a version stored
        // earlier would be lost and the caches cleared again at the next check.
        Preferences.SetInt(CacheVersionKey, answer.cacheVersion);
    }
}
