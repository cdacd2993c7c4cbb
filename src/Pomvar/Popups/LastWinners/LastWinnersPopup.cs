/*
 * Shows a carousel of winners and celebrates the one it rests on. Show wires the carousel's
 * events, then adds an item per winner. While the carousel moves, OnScrolling hides the wheel and
 * trophy; when the selection changes, Rehresh updates the arrows and, after CelebrationDelay,
 * RehreshDelayed brings the wheel back and may award a trophy. The scrolling flags and the
 * selected index carry the state between these calls.
 */
namespace Pomvar;

/// <summary>Presents the recent winners one by one, with a trophy for the best ranks.</summary>
public sealed partial class LastWinnersPopup : BasePopup
{
    public const string LastWinnerFromServerTs = DrawManager.LastWinnerFromServerTsKey;
    public const string LastWinnerShownTs = "lastWinnerShownTsKey";

    private const float AllowedTimeToClosePopup = 1;
    private const float CelebrationDelay = 0.5f;
    private const int LowestRankWithTrophy = 3;

    private readonly List<LastWinnerItem> lastWinners = [];
    /// <summary>
    /// Holds the indexes that have had their trophy, so scrolling back to a winner does not award
    /// it again.
    /// </summary>
    private readonly List<int> trophyAnimPlayedIndexes = [];
    private SnapCarousel magneticScrollRect = null!;
    private Node scrollBackward = null!;
    private Node scrollForward = null!;
    private Transition[] trophyTransitions = [];
    private DrawTypeBehaviour trophyIconBehaviour = null!;
    private Transition wheelFadeTransition = null!;
    private bool isScrolling;
    private bool wasScrolling;
    private bool wheelFadeTransitionInHasBeenPlayed;
    private int currentSelectedIndex = -1;
    private DateTime? canBeClosedTs;

    public void Show(LastWinnersData lastWinnerData)
    {
        // Listening starts before the items are added, so a selection made while they arrive is
        // not missed.
        magneticScrollRect.OnScrolling.AddListener(OnScrolling);
        magneticScrollRect.OnSelectionChanged.AddListener(_ => Rehresh());
        SetActive(true);
        canBeClosedTs = Clock.UtcNow.AddSeconds(AllowedTimeToClosePopup);
        foreach (var winner in lastWinnerData.Winners ?? [])
        {
            lastWinners.Add(LastWinnerItem.Template.Instantiate(magneticScrollRect.Container).Configure(item => item.WinnerData = winner));
        }
    }

    /// <summary>Does nothing at first, so that a click meant for the screen beneath does not dismiss the winners unseen.</summary>
    public void TryToClose()
    {
        // Before Show the time is null, and a comparison with null is false, so nothing closes.
        if (Clock.UtcNow >= canBeClosedTs)
        {
            Close();
        }
    }

    public void GoToWinners() => ApplicationManager.Instance.OpenWinnersPage();

    protected override void OnAwake()
    {
        scrollBackward.SetActive(false);
        scrollForward.SetActive(false);
    }

    /// <summary>
    /// A call still pending would otherwise run after the popup's destruction.
    /// </summary>
    protected override void OnDestroyed() => CancelCall(RehreshDelayed);

    private void OnScrolling()
    {
        // The flag lets only the first event of a scroll fade things out, until Rehresh resets it.
        if (lastWinners.Count > 0 && !isScrolling)
        {
            wheelFadeTransition.TransitionOut();
            PutTrophyAway();
        }

        isScrolling = true;
    }

    private void Rehresh()
    {
        (wasScrolling, isScrolling) = (isScrolling, false);
        if (lastWinners.Count > 0)
        {
            // After a scroll OnScrolling has already sent the trophy off; without one it has to
            // happen here.
            if (!wasScrolling)
            {
                PutTrophyAway();
            }

            currentSelectedIndex = magneticScrollRect.SelectedIndex;
            scrollBackward.SetActive(currentSelectedIndex > 0);
            scrollForward.SetActive(currentSelectedIndex < lastWinners.Count - 1);
        }

        After(CelebrationDelay, RehreshDelayed);
    }

    private void RehreshDelayed()
    {
        // The wheel starts transparent and is faded out only by a scroll, so it needs to fade in
        // the first time and after each scroll.
        if (wasScrolling || !wheelFadeTransitionInHasBeenPlayed)
        {
            wheelFadeTransition.TransitionIn();
            wheelFadeTransitionInHasBeenPlayed = true;
        }

        // An index of -1 or an empty list yields null, which fails the pattern, so no trophy
        // appears.
        if (!trophyAnimPlayedIndexes.Contains(currentSelectedIndex)
            && lastWinners.ElementAtOrDefault(currentSelectedIndex)?.WinnerData is { Rank: >= 1 and <= LowestRankWithTrophy } winner)
        {
            trophyAnimPlayedIndexes.Add(currentSelectedIndex);
            AwardTrophy(winner.DrawType);
        }
    }

    private void AwardTrophy(DrawType type)
    {
        trophyIconBehaviour.HandleDrawType(type);
        foreach (var transition in trophyTransitions)
        {
            transition.SetActive(true);
            transition.TransitionIn();
        }
    }

    private void PutTrophyAway()
    {
        foreach (var transition in trophyTransitions.Where(transition => transition.Object.ActiveInHierarchy))
        {
            transition.TransitionOut();
        }
    }
}
