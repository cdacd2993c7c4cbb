/*
 * Signs in one fixed profile after the player agrees in a dialog. A login sets AccessToken, which
 * GetGraph requires before it gives out profile fields and which LogOut clears. Initialize and
 * GetGraph answer through the main thread's queue, while the login answers when the dialog does.
 */
using Ostrell.Utilities;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Zintor;

/// <summary>Stands in for the social login service: a dialog in the window signs in a made-up profile.</summary>
public sealed class SocialLoginStandIn(AnalyticsJournal journal) : ISocialLoginSdk
{
    /// <summary>
    /// The keys are the field names that GetGraph looks for in a query.
    /// </summary>
    private static readonly Dictionary<string, object?> Profile = new()
    {
        ["first_name"] = "Camille",
        ["last_name"] = "Verlaine",
        ["email"] = "camille.verlaine@example.com",
        ["gender"] = "female",
    };

    private IReadOnlyList<string> dataProcessingOptions = [];
    private bool logsAppEvents;
    private bool collectsAdvertiserId;

    public bool IsInitialized { get; private set; }

    public SocialAccessToken? AccessToken { get; private set; }

    public void Initialize(Action onComplete) => MainThread.Post(() =>
    {
        IsInitialized = true;
        onComplete();
    });

    public void ActivateApp()
    {
        // Has an effect only after SetAutoLogAppEvents has turned logging on.
        if (logsAppEvents)
        {
            journal.Write("social", "event", "activate_app", new { dataProcessingOptions, collectsAdvertiserId });
        }
    }

    public void LogInWithReadPermissions(IReadOnlyList<string> scopes, Action<string?> onResult) =>
        SocialLoginDialog.Show($"{Profile["first_name"]} {Profile["last_name"]}", $"{Profile["email"]}", accepted =>
        {
            // Declining keeps a token from an earlier login. On acceptance the user id is made
            // from 12 hex digits, or 48 bits, which always fit a positive long, while the token
            // itself is random and new each time.
            AccessToken = accepted ? new(LocalUserId(), Guid.NewGuid().ToString("N")) : AccessToken;
            // Null tells the caller that the login succeeded.
            onResult(accepted ? null : ISocialLoginSdk.CancelledError);
        });

    public void GetGraph(string query, Action<GraphResult> onResult) => MainThread.Post(() =>
    {
        // Takes what follows the last "fields=" and splits it at the commas: "fields=first_name,
        // email" gives first_name and email. Names that the profile lacks are left out of the
        // result without an error.
        var fields = query.Split("fields=")[^1].Split(',', StringSplitOptions.TrimEntries);
        onResult(AccessToken is null
            ? new("Nobody is logged in.", new Dictionary<string, object?>())
            : new(null, Profile.Where(entry => fields.Contains(entry.Key)).ToDictionary()));
    });

    public void LogOut() => AccessToken = null;

    public void SetDataProcessingOptions(IReadOnlyList<string> options, int country, int state) => dataProcessingOptions = options;

    public void SetAutoLogAppEvents(bool enabled) => logsAppEvents = enabled;

    public void SetAdvertiserIdCollection(bool enabled) => collectsAdvertiserId = enabled;

    // The same in every run, and different for each player of a shared backend.
    private static string LocalUserId() => $"{Convert.ToInt64(DeviceUtilities.GetDeviceId().Sha256Encode()[..12], 16)}";
}
