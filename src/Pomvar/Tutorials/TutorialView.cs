/*
 * Runs one showing of a hint at a time. Activate stores the key, switches the view on, subscribes
 * OnClick to the target's events, lifts the target and the extra nodes, sends the hand over and
 * starts the closing delay. The showing ends in OnClick, when the target is used, or in Close;
 * both undo the lifting in ResetObjects before they call Hide. Target must stay the same from
 * Activate to ResetObjects, because each works out its events afresh.
 */
using Ostrell.Tracker;

namespace Pomvar;

/// <summary>A hint's overlay: it lifts the control that it explains, points a hand at it, and ends when the player uses it.</summary>
public sealed partial class TutorialView : Component
{
    /// <summary>
    /// The three orders must keep rising: the target lies above the overlay, and the hand above the
    /// target.
    /// </summary>
    private const int OverlayOrder = 60;
    private const int TargetOrder = 70;
    private const int HandOrder = 80;

    private string key = "";
    /// <summary>
    /// Set by AllowClosing and not set back, so the delay holds up only the first showing that
    /// outlasts it.
    /// </summary>
    private bool canClose;

    public Button? TargetButton { get; set; }

    public DraggableButton? TargetDraggableButton { get; set; }

    public ToggleButton? TargetToggleButton { get; set; }

    /// <summary>Lifted above the overlay, but out of the pointer's reach.</summary>
    public List<Node> HighlightObjects { get; } = [];

    public MoveTransition? HandMove { get; set; }

    /// <summary>Seconds before the first showing can be closed.</summary>
    public float EnableCloseDelay { get; set; } = 1;

    public Signal OnShow { get; } = new();

    public Signal OnHide { get; } = new();

    public Control? Target => TargetButton ?? TargetToggleButton ?? (Control?)TargetDraggableButton;

    /// <summary>
    /// A toggle counts as used whichever way it flips, so both of its events are watched; without a
    /// target the list is empty.
    /// </summary>
    private Signal[] TargetEvents => Target switch
    {
        Button button => [button.OnClick],
        ToggleButton toggle => [toggle.OnToggleOff, toggle.OnToggleOn],
        DraggableButton draggable => [draggable.OnDragEvent],
        _ => [],
    };

    public void Activate(string key)
    {
        // The key comes before the activation, because Wake hides a view whose key is still empty.
        this.key = key;
        SetActive(true);
        TrackerManager.TrackPageview($"Tuto/{key}/Show");
        if (Target is { } target)
        {
            Array.ForEach(TargetEvents, used => used.AddListener(OnClick));
            AddHighlighter(target, isInteractible: true);
            SetHand(target);
        }

        HighlightObjects.ForEach(lifted => AddHighlighter(lifted, isInteractible: false));
        OnShow.Invoke();
        StartRoutine(AllowClosing());
    }

    /// <summary>The player has used the target.</summary>
    public void OnClick()
    {
        TrackerManager.TrackEvent($"Tuto/{key}/Click");
        ResetObjects();
        TutorialTrigger.EndTutorial(key);
        Hide();
    }

    public void Close()
    {
        if (!canClose)
        {
            return;
        }

        TrackerManager.TrackEvent($"Tuto/{key}/Close");
        ResetObjects();
        // A trigger without StartOnlyOnce, or a key that has no trigger, leaves the tutorial
        // unended here.
        if (TutorialTrigger.Triggers.GetValueOrDefault(key) is { StartOnlyOnce: true })
        {
            TutorialTrigger.EndTutorial(key);
        }

        Hide();
    }

    public void Hide()
    {
        // Raised before the view is switched off, because OnDisable drops the listeners.
        OnHide.Invoke();
        SetActive(false);
    }

    public static void AddHighlighter(Node target, bool isInteractible, int order = TargetOrder) =>
        target.Object.Add(new TutorialHighlighter { SortingOrder = order, RaycastTarget = isInteractible });

    public void SetHand(Node target)
    {
        if (HandMove is null)
        {
            return;
        }

        AddHighlighter(HandMove, isInteractible: false, HandOrder);
        HandMove.OutTarget = target;
        // A move that is already under way is not started again; it only gets the new target.
        if (HandMove.IsIdle)
        {
            HandMove.TransitionOut();
        }
    }

    public void ResetObjects()
    {
        Array.ForEach(TargetEvents, used => used.RemoveListener(OnClick));
        foreach (var lifted in (Node?[])[Target, HandMove, .. HighlightObjects])
        {
            lifted?.Get<TutorialHighlighter>()?.Remove();
        }
    }

    // Return gives the bubble's one answer, as it gives a dialog's; the veil keeps it from anything beneath.
    protected override void Step()
    {
        if (Input.KeyWentDown(Key.Return))
        {
            // The key is taken even while Close still refuses, so an early press goes no further.
            Input.TakeKey(Key.Return);
            Close();
        }
    }

    protected override void Wake()
    {
        if (key.Length == 0)
        {
            Hide();
        }
    }

    protected override void Begin()
    {
        // The back key goes through Close too, so it has to wait out the same delay.
        if (GetInChildren<BackButtonHandler>() is null)
        {
            Object.Add(new BackButtonHandler(Close));
        }
    }

    protected override void OnDisable()
    {
        OnShow.RemoveAllListeners();
        OnHide.RemoveAllListeners();
    }

    private IEnumerator<Wait> AllowClosing()
    {
        if (EnableCloseDelay > 0)
        {
            yield return Wait.Seconds(EnableCloseDelay);
        }

        canClose = true;
    }
}
