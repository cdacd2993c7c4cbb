using System.Diagnostics.CodeAnalysis;
using Ostrell.Api;
using Ostrell.Cache;
using Ostrell.Notifs;
using Ostrell.Tracker;
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>The signed-in player: a guest account bound to the device, and what the app knows about it.</summary>
public sealed partial class UserManager
{
    public const string TokenMask = "******";

    /// <summary>The cache namespace of all that belongs to the player.</summary>
    public const string CacheNamespace = "user";

    private const string UserIdKey = "UserID";
    private const string AuthTokenKey = "AuthToken";

    private readonly List<Action<bool>?> loginCallbacks = [];
    private bool isLogging;

    private UserManager()
    {
        foreach (var record in Records)
        {
            record.LoadFromCache();
        }

        // Subscribed here, because the cache file's copy of the credits is a second instance, which must not remind as well.
        LocalNotifsManager.OnBeforeSchedulePendingNotifications += MyCredits.ScheduleFullGridsNotification;
        Services.FacebookManager.OnFbProfileFetched += OnFacebookProfileFetched;
        Services.FacebookManager.OnLogin += OnFacebookLogin;
    }

    public static UserManager Instance => field ??= new();

    /// <summary>0 while nobody is logged in.</summary>
    public int UserID { get; private set; } = Preferences.GetInt(UserIdKey);

    /// <summary>A credential: it goes to the backend and nowhere else. Empty before the first login.</summary>
    public string AuthToken { get; private set; } = ProtectedStorage.GetString(AuthTokenKey);

    public UserProfile MyProfile { get; } = new();

    public UserCredits MyCredits { get; } = new();

    public UserMisc Misc { get; } = new();

    public UserAbTests AbTests { get; } = new();

    public UserFavoriteGrids FavoriteGrids { get; } = new();

    public UserLiveData LiveData { get; } = new();

    private Cachable[] Records => [MyProfile, MyCredits, Misc, AbTests, FavoriteGrids, LiveData];

    /// <summary>The text as it may be logged: without the token or the device id, either of which logs the player in.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? MaskToken(string? text)
    {
        foreach (var secret in (string?[])[Instance.AuthToken, DeviceUtilities.KnownDeviceId])
        {
            if (secret is { Length: > 0 })
            {
                text = text?.Replace(secret, TokenMask).Replace(Uri.EscapeDataString(secret), TokenMask);
            }
        }

        return text;
    }

    /// <summary>Logs the guest in, unless a user is stored. Calls made meanwhile share the one result.</summary>
    public void Login(Action<bool>? callback = null)
    {
        loginCallbacks.Add(callback);
        if (isLogging)
        {
            return;
        }

        isLogging = true;
        if (AppSettings.Debug)
        {
            Log.Info($"UserManager - Login() stored userId={UserID}");
        }

        if (UserID == 0)
        {
            ApiManager.Login(OnLoginResponse);
        }
        else
        {
            DispatchLogin(success: true);
            UpdateUser();
        }
    }

    /// <summary>Forgets the user id, so that the next login asks the backend. The token and the cached data stay.</summary>
    public void Logout(Action? callback = null)
    {
        Preferences.DeleteKey(UserIdKey);
        UserID = 0;
        callback?.Invoke();
    }

    /// <summary>Goes with every deletion of all preferences, so that the token does not live on in memory.</summary>
    public void ForgetToken()
    {
        ProtectedStorage.DeleteKey(AuthTokenKey);
        AuthToken = "";
    }

    /// <summary>Makes the next <see cref="GetData"/> ask for everything. The values in memory stay until then.</summary>
    public void ClearCache()
    {
        foreach (var record in Records)
        {
            record.ClearCache();
        }
    }

    private void OnLoginResponse(IApiResponse response)
    {
        // An answer that names no account has logged nobody in, and must not replace the token.
        var success = response.TryRead(out ApiData.Login.LoginData login) && login is { userId: not 0, authKey.Length: > 0 };
        if (success)
        {
            SignIn(login);
        }

        DispatchLogin(success);
    }

    private void SignIn(ApiData.Login.LoginData login)
    {
        (UserID, AuthToken) = (login.userId, login.authKey ?? "");
        Preferences.SetInt(UserIdKey, UserID);
        ProtectedStorage.SetString(AuthTokenKey, AuthToken);
        if (login.abtests is { } tests)
        {
            AbTests.Replace(tests);
            AbTests.SaveInCache();
        }

        MyProfile.LanguageId = login.profile.languageId;
        MyProfile.GainGeoZoneId = login.profile.gainGeoZoneId;
        MyProfile.UserGeoZoneId = login.profile.userGeoZoneId;

        TrackerManager.TrackUserId($"{UserID}");
        if (login.isNew == "Y")
        {
            TrackerManager.TrackEventOnce("onboarding/start");
        }

        UpdateUser();
    }

    private void DispatchLogin(bool success)
    {
        isLogging = false;

        // A callback may log in again.
        var waiting = loginCallbacks.ToArray();
        loginCallbacks.Clear();
        foreach (var callback in waiting)
        {
            callback?.Invoke(success);
        }
    }
}
