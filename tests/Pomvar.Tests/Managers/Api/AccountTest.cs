/*
 * Gives the account and network tests a game model whose backend traffic passes through a Wire and
 * whose analytics land in lists. A test calls Start or StartLoggedIn first, then sends requests
 * through Call, LogIn or LoadUser, which wait for the answer. Afterwards it inspects Wire for what
 * was sent and Analytics for what was tracked.
 */
using Ostrell.Api;
using Ostrell.Tracker;

namespace Pomvar.Tests;

/// <summary>A game that has not logged in yet, with its calls and its analytics on record.</summary>
public abstract class AccountTest : AppTest
{
    /// <summary>
    /// Created on first use, and its constructor hooks into the backend: calls made before that
    /// first use are not recorded.
    /// </summary>
    protected static Wire Wire => field ??= new();

    protected static AnalyticsRecord Analytics { get; } = new();

    protected static UserManager User => UserManager.Instance;

    protected static void Start(Zintor.Settings? settings = null)
    {
        // Touching the property installs the hook before the model starts, so even the earliest
        // requests are on record.
        _ = Wire;
        StartModel(settings);
        TrackerManager.AddTracker(Analytics);
    }

    protected static void StartLoggedIn()
    {
        Start();
        Assert.True(LogIn());
    }

    protected static bool LogIn() => Answer<bool>(User.Login);

    protected static void LoadUser(List<string>? filters = null) => Complete(done => User.GetData(done, filters));

    /// <summary>
    /// Sends a request and waits until its callback has run. The fields are copied inside the
    /// callback, so the outcome can be read after the response is gone.
    /// </summary>
    protected static Outcome Call(Action<OnApiResponse> send)
    {
        Outcome? outcome = null;
        send(response => outcome = new(response.State, response.ErrorMessage, response.ErrorType, response.IsCache));
        Until(() => outcome is not null);
        return outcome!;
    }

    /// <summary>What is left of a response once it is disposed.</summary>
    protected sealed record Outcome(ResponseState State, string? Error, RequestErrorType ErrorType, bool IsCache);

    /// <summary>
    /// Keeps events and page views in one list, in order of arrival. The empty methods drop revenue
    /// and timers, so a test cannot assert on those here.
    /// </summary>
    protected sealed class AnalyticsRecord : ITracker
    {
        public List<(string Name, Dictionary<string, object?>? Parameters)> Events { get; } = [];

        public Dictionary<string, object?> Properties { get; } = [];

        public List<string> Errors { get; } = [];

        public List<Dictionary<string, object?>?> Named(string name) =>
            [.. Events.Where(sent => sent.Name == name).Select(sent => sent.Parameters)];

        public void TrackEvent(string name, Dictionary<string, object?>? parameters) => Events.Add((name, parameters));

        public void TrackPageview(string name, Dictionary<string, object?>? parameters) => Events.Add((name, parameters));

        /// <summary>
        /// Shares the dictionary with the user properties, under the key "id".
        /// </summary>
        public void TrackUserId(string userId) => Properties["id"] = userId;

        public void TrackUserProperty(string name, object? value) => Properties[name] = value;

        public void TrackError(string error) => Errors.Add(error);

        public void Initialize()
        {
        }

        public void TrackRevenue(double revenue, string? category, string? productName, string? currencyCode)
        {
        }

        public void TrackAdRevenue(
            double revenue, string? category, string? productName, string? currencyCode, Dictionary<string, object?>? payload)
        {
        }

        public void TrackTimer(string name, string? label, float seconds)
        {
        }
    }
}
