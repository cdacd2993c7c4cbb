/*
 * Logs the player in to Facebook and merges the fetched profile into MyProfile. ConnectToFacebook
 * starts the login; the two handlers, subscribed in the constructor, receive its outcome and the
 * profile.
 */
using Ostrell.Tracker;
using Ostrell.Utilities;

namespace Pomvar;

public sealed partial class UserManager
{
    private bool saveOnServerAfterFBConnection = true;

    /// <summary>The social network's profile was merged into <see cref="MyProfile"/>.</summary>
    public event Action? OnUserDataUpdated;

    public void ConnectToFacebook(bool saveOnServer = true)
    {
        // Stored before the login starts, because OnFacebookProfileFetched reads it when the
        // profile arrives.
        saveOnServerAfterFBConnection = saveOnServer;
        Services.FacebookManager.Login(AppSettings.FbScopeList.Split(','), "first_name,last_name,email");
    }

    private static void OnFacebookLogin(string? error)
    {
        if (!string.IsNullOrEmpty(error) && !FacebookManager.IsCancel(error))
        {
            ShowMessage("text.myprofile.facebook.failed".Localize());
        }
    }

    private void OnFacebookProfileFetched(string? error, FacebookProfileData? profile)
    {
        // Taken over even when no profile came.
        MyProfile.Fuid = Services.FacebookManager.GetFuid();
        if (profile is not { } social)
        {
            return;
        }

        // Merged first, so that the completeness check sees the new values.
        MyProfile.FillGaps(social);
        if (MyProfile.IsCompleted())
        {
            TrackerManager.TrackEvent("ProfileComplete");
        }

        if (saveOnServerAfterFBConnection)
        {
            SaveProfile();
        }

        ApplicationManager.Instance.DispatchFreshDataReceived();
        OnUserDataUpdated?.Invoke();
    }
}
