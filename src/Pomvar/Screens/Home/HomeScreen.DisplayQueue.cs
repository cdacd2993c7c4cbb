/*
 * Runs the checks, popups and hints that greet the player after loading. HandleLoadComplete calls
 * RestartDisplayQueue, which builds the queue after a short delay, and OnExit tears it down. An
 * awaited step receives a done callback and holds its place until it calls it, so a step with
 * nothing to show must still call done at once. An immediate step gets no callback.
 */
using Ostrell.Utilities;

namespace Pomvar;

public sealed partial class HomeScreen
{
    private const float DisplayQueueDelay = 1;

    private Node tutorialView = null!;
    private LoadingQueue? displayQueue;

    /// <summary>
    /// Dropping the old queue and any pending call first means that a second load during a visit
    /// can't leave two queues running.
    /// </summary>
    private void RestartDisplayQueue()
    {
        DestroyDisplayQueue();
        After(DisplayQueueDelay, CreateDisplayQueue);
    }

    /// <summary>
    /// Covers both stages: before the delay is over there is only a call to cancel, and afterwards
    /// only a queue to remove. CancelCall is given the same method as After, which a fresh lambda
    /// would not match.
    /// </summary>
    private void DestroyDisplayQueue()
    {
        CancelCall(CreateDisplayQueue);
        displayQueue?.Remove();
        displayQueue = null;
    }

    private void CreateDisplayQueue()
    {
        // A popup may outlive its visit: it then completes this queue, and never the next visit's.
        var queue = displayQueue = LoadingQueue.Create(this);
        // The data check comes first because it may reload the player, and later steps such as the
        // level-up and last winners read that player's data.
        queue.AddAwaited("CheckDataConsistency", CheckDataConsistency);
        queue.AddAwaited("CheckLocation", Application.WhenLocationIsAllowed);
        queue.AddAwaited("DisplayFAQVideoPopup", DisplayFAQVideoPopup);
        queue.AddAwaited("userMessages", UserMessages.ShowAll);
        queue.AddImmediate("drawResult", null);
        queue.AddImmediate("actions", UserActionManager.CheckBuffer);
        queue.AddAwaited("checkUnlockJackpot", Application.CheckUnlockJackpot);
        queue.AddAwaited("checkLevelUp", done => Application.CheckLevelUp(done, checkUnlockJackpot: true));
        queue.AddAwaited("showLastWinnersPopup", ShowLastWinnersPopup);
        // Waits behind the popups above, so that hints don't point at buttons under a popup.
        // OnExit switches the view off again.
        queue.AddImmediate("activateTutorial", () => tutorialView.SetActive(true));
        queue.AddAwaited("appRate", AskForRating);
    }

    private static void DisplayFAQVideoPopup(Action done)
    {
        if (ScreenManager.Instance.FindPopup<FAQVideoPopup>() is { } popup)
        {
            popup.WhenClosed(done).Play();
        }
        else
        {
            done();
        }
    }

    private static void AskForRating(Action done)
    {
        if (!Application.CanRateApp())
        {
            done();
            return;
        }

        // Saved before the popup opens, so the key is set whatever the answer, even if the app
        // closes while the question is up.
        Preferences.SetInt(ApplicationManager.HasRatedAppKey, 1);
        Preferences.Save();
        ScreenManager.Instance.CreatePopup<AppRatePopup>()
            .Tracked("rate")
            .WhenClosed(PopupResult.No, () => AskForComment(done))
            .WhenClosed(PopupResult.Yes, () =>
            {
                ApiManager.RateApp(5, "", "home");
                Application.OpenURL(AppSettings.PlayStoreUrl);
                done();
            })
            .Show();
    }

    /// <summary>
    /// A rating of 1 is sent however this popup closes; the typed text goes along only after Ok,
    /// and otherwise the comment is empty.
    /// </summary>
    private static void AskForComment(Action done) => ScreenManager.Instance.CreatePopup<InputPopup>()
        .WhenClosed(popup =>
        {
            ApiManager.RateApp(1, popup.Result == PopupResult.Ok ? popup.GetInputText() : "", "home");
            done();
        })
        .Show("text.rate.comment.title".Localize(), "text.input.comment".Localize(), linesNb: 3, maxChars: 255);
}
