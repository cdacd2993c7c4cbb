/*
 * Asks textOf for each key once, when built, and answers lookups from the stored results.
 */
namespace Ostrell.BugReport;

/// <summary>The nine texts of the bug report, by key.</summary>
public readonly record struct BugReportTranslations
{
    private static readonly string[] Keys =
    [
        "title", "email_label", "email_placeholder", "comment_label", "comment_placeholder", "submit_label",
        "sending", "sent_message", "cooldown_failed_message",
    ];

    private readonly Dictionary<string, string?>? texts;

    public BugReportTranslations(Func<string, string?> textOf) => texts = Keys.ToDictionary(key => key, textOf);

    /// <summary>
    /// Null for an unknown key, and for any key of a default value, whose constructor never ran.
    /// </summary>
    public string? this[string key] => texts?.GetValueOrDefault(key);
}
