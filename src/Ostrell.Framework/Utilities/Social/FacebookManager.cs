using Ostrell.Consent;

namespace Ostrell.Utilities;

/// <summary>The result of a login: null on success, else the error text.</summary>
public delegate void OnLoginDelegate(string? error);

/// <summary>The result of a profile query: either an error text or the profile.</summary>
public delegate void OnFbProfileFetchedDelegate(string? error, FacebookProfileData? profile);

/// <summary>The social login: it signs the player in, fetches their profile and keeps the SDK in line with their consent.</summary>
public sealed partial class FacebookManager
{
    private const string UserProfileQueryFormat = "me?fields={0}";
    private const string DifferentUserError = "User logged in as different Facebook user.";

    private readonly IIabConsentManager? iabConsentManager;
    private readonly ITracker? tracker;
    private string? userProfileQuery;

    public FacebookManager(IIabConsentManager? iabConsentManager, ITracker? tracker)
    {
        this.iabConsentManager = iabConsentManager;
        this.tracker = tracker;
        if (iabConsentManager is null)
        {
            Log.Warning("FacebookManager - iabConsentManager is null");
        }
    }

    public event OnLoginDelegate? OnLogin;

    public event Action? OnLogout;

    public event OnFbProfileFetchedDelegate? OnFbProfileFetched;

    /// <summary>The login service; the program plugs it in before the game starts.</summary>
    public static ISocialLoginSdk Sdk { get; set; } = null!;

    /// <summary>The last profile read. A field that an answer leaves out keeps its earlier value.</summary>
    public FacebookProfileData FacebookProfileData { get; private set; }

    public bool IsInitialized() => Sdk.IsInitialized;

    public bool IsLoggedIn() => Sdk.AccessToken is not null;

    public string? GetFuid() => Sdk.AccessToken?.UserId;

    public string? GetAccessToken() => Sdk.AccessToken?.Text;

    /// <summary>Calls back whatever the outcome; <see cref="IsInitialized"/> tells it.</summary>
    public void Initialize(Action? callback)
    {
        iabConsentManager?.Register(this);
        ConsentManager.Instance.RegisterConsent(this);
        if (Sdk.IsInitialized)
        {
            Sdk.ActivateApp();
            callback?.Invoke();
            return;
        }

        Sdk.Initialize(() =>
        {
            OnSdkStarted();
            callback?.Invoke();
        });
    }

    public void Login(string[] scopeList, string? userProfileFields)
    {
        var fields = string.IsNullOrWhiteSpace(userProfileFields) ? "email" : userProfileFields;
        userProfileQuery = string.Format(UserProfileQueryFormat, fields);
        Sdk.LogInWithReadPermissions(scopeList, OnFBLogin);
    }

    public void GetMyProfile(Action<GraphResult> callback)
    {
        if (!string.IsNullOrWhiteSpace(userProfileQuery))
        {
            Sdk.GetGraph(userProfileQuery, callback);
        }
    }

    public void Logout()
    {
        if (IsLoggedIn())
        {
            Sdk.LogOut();
            OnLogout?.Invoke();
            tracker?.TrackEvent("facebook/logout");
        }
    }

    private void OnSdkStarted()
    {
        if (Sdk.IsInitialized)
        {
            Log.Info("FacebookManager - Init() - Initialize the Facebook SDK : OK");
            UpdateConsent();
            Sdk.ActivateApp();
        }
        else
        {
            tracker?.TrackEvent("FB_init_failure");
            Log.Info("FacebookManager - Init() - Failed to Initialize the Facebook SDK");
        }
    }

    private void OnFBLogin(string? error)
    {
        if (string.IsNullOrEmpty(error))
        {
            Log.Info("FacebookManager - OnFBLogin() - Login successful");
            OnLogin?.Invoke(null);
            tracker?.TrackEvent("facebook/loginSuccess");
            GetMyProfile(OnGetMyProfile);
            return;
        }

        if (IsCancel(error))
        {
            Log.Info("FacebookManager - OnFBLogin() - Login cancelled");
        }
        else
        {
            Log.Error($"FacebookManager - OnFBLogin() - error={error}");
        }

        if (error == DifferentUserError)
        {
            Logout();
        }

        OnLogin?.Invoke(error);
        tracker?.TrackEvent("facebook/loginFailed", new() { ["id"] = error });
    }

    /// <summary>The player called the login off: the listeners hear of it, but it is no failure to report.</summary>
    public static bool IsCancel(string? error) => error == ISocialLoginSdk.CancelledError;

    private void OnGetMyProfile(GraphResult result)
    {
        if (!string.IsNullOrEmpty(result.Error))
        {
            Log.Error($"FacebookManager - OnGetMyProfile() - error={result.Error}");
            OnFbProfileFetched?.Invoke(result.Error, null);
            tracker?.TrackEvent("facebook/fbProfileFetcFailed");
            return;
        }

        // The log reaches the crash reporter, so it names nobody.
        Log.Info("FacebookManager - OnGetMyProfile() - Profile fetched");
        FacebookProfileData = Merge(FacebookProfileData, result.Values);
        OnFbProfileFetched?.Invoke(null, FacebookProfileData);
        tracker?.TrackEvent("facebook/fbProfileFetchSuccess");
    }

    private static FacebookProfileData Merge(FacebookProfileData known, IReadOnlyDictionary<string, object?> answer)
    {
        return new(
            LastName: Field("last_name") ?? known.LastName,
            FirstName: Field("first_name") ?? known.FirstName,
            Sex: Field("gender") switch { "male" => "M", "female" => "F", _ => known.Sex },
            Email: Field("email") ?? known.Email);

        string? Field(string name) => answer.GetValueOrDefault(name)?.ToString();
    }
}
