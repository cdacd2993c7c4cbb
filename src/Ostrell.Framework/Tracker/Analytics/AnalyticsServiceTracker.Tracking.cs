/*
 * Turns the hub's calls into events, user data and errors for the analytics and crash services.
 * The methods ask HoldBack first and send nothing when it answers true; TrackTimer leaves that
 * question to TrackEvent. Page views, revenue and timers all end in TrackEvent, which shapes the
 * name and the values just before LogEvent, so callers pass them raw.
 */
using System.Globalization;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Ostrell.Tracker;

public partial class AnalyticsServiceTracker
{
    private const int EventNameMaxChars = 40;
    private const int EventParameterMaxChars = 100;
    private const char CharSlash = '/';
    private const char CharUnderscore = '_';

    public virtual void TrackEvent(string name, Dictionary<string, object?>? parameters)
    {
        if (!HoldBack(EventType.Event, name, parameters))
        {
            // Slashes go first, then the length is cut: "notif/7/clicked" is logged as
            // "notif_7_clicked".
            var serviceName = name.Replace(CharSlash, CharUnderscore).Truncate(EventNameMaxChars);
            Sdk.LogEvent(serviceName, parameters is { Count: > 0 } ? ToServiceParameters(parameters) : null);
        }
    }

    public virtual void TrackPageview(string name, Dictionary<string, object?>? parameters)
    {
        if (HoldBack(EventType.Pageview, name, parameters))
        {
            return;
        }

        // Goes out before the screen keys are added, so this event carries just the caller's
        // parameters; the screen view that follows carries both.
        TrackEvent(name, parameters);
        parameters ??= [];
        parameters[AnalyticsNames.ScreenClass] = name;
        parameters[AnalyticsNames.ScreenName] = name;
        TrackEvent(AnalyticsNames.ScreenView, parameters);
    }

    public virtual void TrackRevenue(double revenue, string? category, string? productName, string? currencyCode)
    {
        var parameters = RevenueParameters(revenue, category, productName, currencyCode);
        if (!HoldBack(EventType.Revenue, AnalyticsNames.Purchase, parameters, revenue))
        {
            TrackEvent(AnalyticsNames.Purchase, parameters);
        }
    }

    public virtual void TrackAdRevenue(
        double revenue, string? category, string? productName, string? currencyCode, Dictionary<string, object?>? payload)
    {
        var parameters = RevenueParameters(revenue, category, productName, currencyCode);
        foreach (var (key, value) in payload ?? [])
        {
            // A payload entry replaces a standard one with the same key, so the payload can
            // override the value or the currency. A null payload counts as empty.
            parameters[key] = value;
        }

        if (!HoldBack(EventType.AdRevenue, AnalyticsNames.AdImpression, parameters, revenue))
        {
            TrackEvent(AnalyticsNames.AdImpression, parameters);
        }
    }

    public virtual void TrackTimer(string name, string? label, float seconds)
    {
        var parameters = new Dictionary<string, object?> { ["time"] = seconds };
        if (!string.IsNullOrEmpty(label))
        {
            parameters["label"] = label;
        }

        // Needs no HoldBack of its own, since TrackEvent asks. A timer "init_analytics" becomes
        // the event "init_analytics_timer".
        TrackEvent($"{name}_timer", parameters);
    }

    public virtual void TrackError(string error)
    {
        if (!HoldBack(EventType.Error, error))
        {
            CrashReporter.RecordNonFatal(error);
        }
    }

    public virtual void TrackUserId(string userId)
    {
        if (!HoldBack(EventType.UserId, userId))
        {
            Sdk.SetUserId(userId);
            CrashReporter.SetUserId(userId);
        }
    }

    public virtual void TrackUserProperty(string name, object? value)
    {
        if (!HoldBack(EventType.UserProperty, name, value: value))
        {
            // Both services get the same culture-independent text; a null value is sent as an
            // empty string.
            var text = TrackerManager.TextOf(value);
            Sdk.SetUserProperty(name, text);
            CrashReporter.SetCustomKey(name, text);
        }
    }

    private static Dictionary<string, object?> RevenueParameters(double revenue, string? category, string? productName, string? currency) =>
        new()
        {
            [AnalyticsNames.Value] = revenue,
            [AnalyticsNames.ContentType] = category,
            [AnalyticsNames.Content] = productName,
            [AnalyticsNames.Currency] = currency,
        };

    /// <summary>
    /// Drops null values, which the service's parameter type does not admit. If all values are null
    /// the result is an empty dictionary, not null, because TrackEvent counts the entries before
    /// this filter.
    /// </summary>
    private static Dictionary<string, object> ToServiceParameters(Dictionary<string, object?> parameters) =>
        parameters.Where(entry => entry.Value is not null).ToDictionary(entry => entry.Key, entry => ToServiceValue(entry.Value));

    /// <summary>
    /// Yields the two types LogEvent accepts. A number such as the integer 3 becomes the double
    /// 3.0; other values become text, cleaned before the cut so that the limit applies to what is
    /// really sent.
    /// </summary>
    private static object ToServiceValue(object? value) =>
        value.IsNumber()
            ? Convert.ToDouble(value, CultureInfo.InvariantCulture)
            : TrackerManager.TextOf(value)
                .ToAlphaNumeric(shouldReplaceSpaceByUnderscore: true, removeDiacritics: true)
                .Truncate(EventParameterMaxChars);
}
