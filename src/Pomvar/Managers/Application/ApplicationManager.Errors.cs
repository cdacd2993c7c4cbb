using Ostrell.Tracker;

namespace Pomvar;

public sealed partial class ApplicationManager
{
    /// <summary>Tells the player of an error. One that is already on screen stays, and the callback is dropped.</summary>
    /// <param name="error">The code; its text has the key "error." and the code.</param>
    /// <param name="callback">Runs when the popup has closed.</param>
    /// <param name="trackError">Whether the error is also reported as one.</param>
    /// <param name="buttonLabel">The key of the button's caption.</param>
    public static ErrorPopup? DisplayErrorPopup(string? error, Action? callback = null, bool trackError = true, string? buttonLabel = null)
    {
        if (string.IsNullOrEmpty(error))
        {
            return null;
        }

        if (ScreenManager.Instance.FindPopup(error) is { } open)
        {
            return open as ErrorPopup;
        }

        if (FullDisk.Repeats(error))
        {
            // The player knows that nothing new can be saved; what the popup would have retried goes on quietly.
            Log.Info($"ApplicationManager - DisplayErrorPopup() held back error={error}");
            if (callback is not null)
            {
                Clock.After(FullDisk.RetrySeconds, callback);
            }

            return null;
        }

        var code = TrackerManager.GetErrorCode(error);
        Log.Warning($"ApplicationManager - DisplayErrorPopup() error={error} hashCode={code}");
        if (trackError)
        {
            TrackerManager.TrackError(error);
        }

        TrackErrorPopupEvent(error, code);
        var (message, title) = HasErrorText(error) ? ($"error.{error}", "error.GENERIC") : ("error.GENERIC", "popup.error.title");
        title = HasErrorText($"{error}.title") ? $"error.{error}.title" : title;
        var popup = ScreenManager.Instance.CreatePopup<ErrorPopup>().WhenClosed(callback);
        popup.Identifier = error;
        popup.Show(message.Localize(), title.Localize(), code, string.IsNullOrEmpty(buttonLabel) ? null : buttonLabel.Localize());
        return popup;
    }

    internal static bool HasErrorText(string error) => LocalizationManager.Instance.HasLocalization($"error.{error}");

    private static void TrackErrorPopupEvent(string error, string? code)
    {
        Log.Error($"TrackerManager - TrackErrorPopupEvent() error={error} code={code}");
        if (!string.IsNullOrEmpty(code))
        {
            TrackerManager.TrackEvent("Popup/Error", new() { ["label"] = error, ["hashCode"] = code });
        }
    }
}
