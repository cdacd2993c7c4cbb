/*
 * Takes a hint from its conditions to its stored end. Enabling registers the trigger by key and,
 * with AutoStart, calls Trigger, which checks the conditions and has StartTutorial schedule
 * Activate after the delay. Activate checks again and shows the view; EndTutorial hides it, stores
 * the key as done and may offer the turn to the other registered triggers.
 */
namespace Pomvar;

/// <summary>Decides when a one-off hint shows, and remembers that it has ended.</summary>
public class TutorialTrigger : Component
{
    private const string DonePrefix = "__tuto__";

    /// <summary>The enabled triggers; the first of a key keeps the entry.</summary>
    private static readonly OrderedDictionary<string, TutorialTrigger> triggers = [];

    /// <summary>
    /// True from Activate to EndTutorial, but not yet during the start delay.
    /// </summary>
    private bool isStarted;

    public string Key { get; set; } = "";

    public TutorialView? TargetObject { get; set; }

    public float StartDelay { get; set; }

    /// <summary>Triggers whenever it is enabled.</summary>
    public bool AutoStart { get; set; }

    /// <summary>Closing the hint, or leaving it while it shows, ends it for good, as using its target does.</summary>
    public bool StartOnlyOnce { get; set; } = true;

    public bool TriggerOtherTutorialsOnEnded { get; set; } = true;

    public TutorialCondition[] Conditions { get; set; } = [];

    public static IReadOnlyDictionary<string, TutorialTrigger> Triggers => triggers;

    /// <summary>
    /// The presence of the preference counts, not its value.
    /// </summary>
    public static bool IsAlreadyDone(string key) => Preferences.HasKey(DonePrefix + key);

    /// <summary>Whether this hint shows or, without a key, any.</summary>
    public static bool IsTutorialStarted(string? key = null) => string.IsNullOrEmpty(key)
        ? triggers.Values.Any(trigger => trigger.isStarted)
        : Triggers.GetValueOrDefault(key) is { isStarted: true };

    public static void StartTutorial(string key) => Triggers.GetValueOrDefault(key)?.StartTutorial();

    public static void EndTutorial(string key) => Triggers.GetValueOrDefault(key)?.EndTutorial();

    public static void TriggerAll()
    {
        foreach (var trigger in triggers.Values)
        {
            trigger.Trigger();
        }
    }

    public void Trigger()
    {
        if (!IsTutorialStarted() && CheckConditions())
        {
            StartTutorial();
        }
    }

    /// <summary>
    /// Skips the conditions, which Activate still checks once the delay is over.
    /// </summary>
    public void StartTutorial()
    {
        if (!isStarted && !IsAlreadyDone(Key))
        {
            After(StartDelay, Activate);
        }
    }

    public void EndTutorial()
    {
        if (!isStarted)
        {
            return;
        }

        // Cleared first, so that a repeated call made while the hint is ending returns at once.
        isStarted = false;
        CancelCall(Activate);
        if (TargetObject is { IsActiveAndEnabled: true } view)
        {
            view.Hide();
        }

        // Stored before TriggerAll, so that a hint waiting for this key through TutorialIsDone can
        // start in that same pass. A hint without a key is not remembered.
        if (Key.Length > 0)
        {
            Preferences.SetInt(DonePrefix + Key, 1);
        }

        triggers.Remove(Key);
        if (TriggerOtherTutorialsOnEnded)
        {
            TriggerAll();
        }
    }

    /// <summary>
    /// Holds when there are no conditions, and stops at the first that fails.
    /// </summary>
    public virtual bool CheckConditions() => Conditions.All(condition => condition.Check());

    protected override void OnEnable()
    {
        isStarted = false;
        if (Key.Length > 0)
        {
            triggers.TryAdd(Key, this);
        }

        if (AutoStart)
        {
            Trigger();
        }
    }

    protected override void OnDisable()
    {
        CancelCall(Activate);
        // Leaving during the delay just cancels the call, so the hint can come back; leaving while
        // it shows ends it for good if StartOnlyOnce is set.
        if (isStarted && Triggers.GetValueOrDefault(Key) is { StartOnlyOnce: true } registered)
        {
            registered.EndTutorial();
        }
        else
        {
            triggers.Remove(Key);
        }

        TargetObject?.SetActive(false);
        TargetObject?.ResetObjects();
    }

    private void Activate()
    {
        // The state may have changed during the delay, and a second StartTutorial in that time may
        // already have led here.
        if (!isStarted && CheckConditions())
        {
            isStarted = true;
            TargetObject?.Activate(Key);
        }
    }
}
