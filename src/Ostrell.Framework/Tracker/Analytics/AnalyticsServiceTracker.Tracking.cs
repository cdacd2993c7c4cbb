using System.Globalization;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Ostrell.Tracker;

public partial class AnalyticsServiceTracker
{
    private const int EventNameMaxChars = 40;
    private const int EventParameterMaxChars = 100;

    // Far more than a start-up sends; it only matters when the service never becomes ready.
    private const int MaxBufferedEvents = 10_000;

    private readonly Queue<Action> bufferedEvents = [];

    public virtual void TrackEvent(string name, Dictionary<string, object?>? parameters) => WhenReady(() => Sdk.LogEvent(
        name.Replace('/', '_').Truncate(EventNameMaxChars),
        parameters is { Count: > 0 } ? ToServiceParameters(parameters) : null));

    public virtual void TrackPageview(string name, Dictionary<string, object?>? parameters) => WhenReady(() =>
    {
        TrackEvent(name, parameters);
        parameters ??= [];
        parameters[AnalyticsNames.ScreenClass] = name;
        parameters[AnalyticsNames.ScreenName] = name;
        TrackEvent(AnalyticsNames.ScreenView, parameters);
    });

    public virtual void TrackRevenue(double revenue, string? category, string? productName, string? currencyCode) =>
        TrackEvent(AnalyticsNames.Purchase, RevenueParameters(revenue, category, productName, currencyCode));

    public virtual void TrackAdRevenue(
        double revenue, string? category, string? productName, string? currencyCode, Dictionary<string, object?>? payload)
    {
        var parameters = RevenueParameters(revenue, category, productName, currencyCode);
        foreach (var (key, value) in payload ?? [])
        {
            parameters[key] = value;
        }

        TrackEvent(AnalyticsNames.AdImpression, parameters);
    }

    public virtual void TrackTimer(string name, string? label, float seconds)
    {
        var parameters = new Dictionary<string, object?> { ["time"] = seconds };
        if (!string.IsNullOrEmpty(label))
        {
            parameters["label"] = label;
        }

        TrackEvent($"{name}_timer", parameters);
    }

    public virtual void TrackError(string error) => WhenReady(() => CrashReporter.RecordNonFatal(error));

    public virtual void TrackUserId(string userId) => WhenReady(() =>
    {
        Sdk.SetUserId(userId);
        CrashReporter.SetUserId(userId);
    });

    public virtual void TrackUserProperty(string name, object? value) => WhenReady(() =>
    {
        var text = TrackerManager.TextOf(value);
        Sdk.SetUserProperty(name, text);
        CrashReporter.SetCustomKey(name, text);
    });

    private static Dictionary<string, object?> RevenueParameters(double revenue, string? category, string? productName, string? currency) =>
        new()
        {
            [AnalyticsNames.Value] = revenue,
            [AnalyticsNames.ContentType] = category,
            [AnalyticsNames.Content] = productName,
            [AnalyticsNames.Currency] = currency,
        };

    private static Dictionary<string, object> ToServiceParameters(Dictionary<string, object?> parameters) =>
        parameters.Where(entry => entry.Value is not null).ToDictionary(entry => entry.Key, entry => ToServiceValue(entry.Value));

    private static object ToServiceValue(object? value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal
            ? Convert.ToDouble(value, CultureInfo.InvariantCulture)
            : TrackerManager.TextOf(value)
                .ToAlphaNumeric(shouldReplaceSpaceByUnderscore: true, removeDiacritics: true)
                .Truncate(EventParameterMaxChars);

    private void WhenReady(Action send)
    {
        if (isInitialized)
        {
            send();
        }
        else if (bufferedEvents.Count < MaxBufferedEvents)
        {
            bufferedEvents.Enqueue(send);
        }
    }

    private void ReplayBufferedEvents()
    {
        while (bufferedEvents.TryDequeue(out var send))
        {
            Log.Guard(send);
        }
    }
}
