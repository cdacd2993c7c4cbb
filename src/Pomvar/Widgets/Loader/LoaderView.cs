/*
 * Show stores the options and activates the object; OnEnable then starts up to two timers, one
 * that hides the overlay and one that lets the player dismiss it. Hide runs the caller's callback
 * and deactivates the object. The instance is shared, so each Show replaces the text, delays and
 * callback of the one before.
 */
namespace Pomvar;

/// <summary>The one overlay that blocks the screen while the game waits for the server.</summary>
public sealed partial class LoaderView : Component
{
    /// <summary>
    /// In seconds; a wait that ends sooner is over before the fade-in begins.
    /// </summary>
    private const float DisplayDelay = 0.3f;

    private Label text = null!;
    private FadeTransition transitionFade = null!;
    private BackButtonHandler backHandler = null!;
    private Action? hideCallback;
    private bool allowHide;
    private bool isHiding;
    private float autoHideDelay;
    private float allowBackDelay;

    public static LoaderView Instance { get; private set; } = null!;

    public bool IsShown => Object.ActiveInHierarchy;

    /// <summary>A delay of 0 means never. Showing it again while it is up does not restart the delays.</summary>
    public void Show(
        string? txt = null, float autoHideDelay = 0, float allowBackDelay = 0, Action? hideCallback = null, bool displayWithDelay = true)
    {
        SetLoaderText(txt);
        transitionFade.In.Delay = displayWithDelay ? DisplayDelay : 0;
        (this.hideCallback, this.autoHideDelay, this.allowBackDelay) = (hideCallback, autoHideDelay, allowBackDelay);
        allowHide = false;
        backHandler.OnBack.RemoveAllListeners();
        // Must come last: activation runs OnEnable, which reads the delays stored above.
        SetActive(true);
    }

    public void Hide()
    {
        // The callback may leave the screen, which hides the overlay in its turn.
        if (!IsShown || isHiding)
        {
            return;
        }

        isHiding = true;
        Log.Guard(() => hideCallback?.Invoke());
        isHiding = false;
        SetActive(false);
    }

    public void SetLoaderText(string? txt) => text.Text = txt ?? "";

    public void Click()
    {
        if (allowHide)
        {
            Hide();
        }
    }

    protected override void Wake()
    {
        // The first instance to wake keeps the role and later ones remove themselves. Either way
        // the overlay starts hidden until Show is called.
        if (Instance is null)
        {
            Instance = this;
        }
        else
        {
            Remove();
        }

        SetActive(false);
    }

    protected override void OnEnable()
    {
        // Clears timers left from an earlier showing, which could otherwise hide this one too
        // soon.
        StopAllRoutines();
        WhileShown(autoHideDelay, Hide);
        WhileShown(allowBackDelay, AllowBack);
    }

    private void WhileShown(float delay, Action action)
    {
        if (delay > 0)
        {
            StartRoutine(WaitThenAct());
        }

        IEnumerator<Wait> WaitThenAct()
        {
            yield return Wait.Seconds(delay);
            action();
        }
    }

    private void AllowBack()
    {
        // Clearing first keeps Hide registered just once.
        backHandler.OnBack.RemoveAllListeners();
        backHandler.OnBack.AddListener(Hide);
        allowHide = true;
    }
}
