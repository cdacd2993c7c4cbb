/*
 * Gives event names and parameter keys one spelling. Replay reads held-back revenue calls by
 * ContentType, Content and Currency, so whoever buffers such a call must store its texts under
 * these same constants.
 */
namespace Ostrell.Tracker;

/// <summary>The event and parameter names that the analytics service predefines.</summary>
public static class AnalyticsNames
{
    public const string ScreenView = "screen_view";
    public const string Purchase = "purchase";
    public const string AdImpression = "ad_impression";

    public const string ScreenClass = "screen_class";
    public const string ScreenName = "screen_name";
    public const string Value = "value";
    public const string Currency = "currency";
    public const string ContentType = "content_type";
    public const string Content = "content";
}
