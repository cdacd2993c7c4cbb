/*
 * Keeps the state of a single ball and draws it. A tap only raises OnClick; a listener decides
 * what it means and calls SetState, which stores the state, redraws, plays a sound if asked and
 * then raises OnSelectionChanged. The number has to be set before the component wakes, because the
 * delay of its entrance is worked out then.
 */
namespace Pomvar;

/// <summary>A ball that keeps its own state, for a board that is built of separate balls.</summary>
public sealed partial class PickItem : Component
{
    /// <summary>
    /// Each row appears a little later than the one before: a ball for which RowOf gives 3 waits
    /// 0.12 seconds.
    /// </summary>
    private const float RowDelay = 0.04f;

    private Label numberField = null!;
    private string? selectSound;
    private string? unselectSound;

    /// <summary>As a number, the index of the ball's picture.</summary>
    public enum PickItemState
    {
        /// <summary>
        /// The order of these values must match the order of the pictures in PickLook.Balls,
        /// because Redraw casts the state to an index. Being first, this is also the state a new
        /// ball starts in.
        /// </summary>
        Unselected,
        SelectedBlue,
        SelectedRed,
    }

    public int Number { get; set; }

    public PickItemState State { get; private set; }

    /// <summary>
    /// SetState leaves this flag alone; whoever selects the ball sets it, and ResetState clears it.
    /// </summary>
    public bool ManualSelected { get; set; }

    public Node UnselectedShadow { get; private set; } = null!;

    public AltImage BallBackground { get; private set; } = null!;

    public Color UnselectedTextColor { get; set; }

    public Color BlueTextColor { get; set; }

    public Color RedTextColor { get; set; }

    public Transition ShowTransition { get; private set; } = null!;

    public Transition SelectionTransition { get; private set; } = null!;

    public Signal<PickItem> OnClick { get; } = new();

    public Signal<PickItem> OnSelectionChanged { get; } = new();

    public void SetState(PickItemState state, bool useSound, bool animate)
    {
        // Setting the current state again is silent: no redraw, no sound and no signal.
        if (state == State)
        {
            return;
        }

        // Stored before the redraw, which reads it. The signal comes last, so listeners find the
        // new state already drawn.
        State = state;
        Redraw(animate);
        if (useSound)
        {
            Audio.Play(state == PickItemState.Unselected ? unselectSound : selectSound);
        }

        OnSelectionChanged.Invoke(this);
    }

    public void ResetState()
    {
        // Cleared first, so that listeners to the state change already see it false. It is cleared
        // even when the ball was unselected and SetState does nothing.
        ManualSelected = false;
        SetState(PickItemState.Unselected, useSound: true, animate: true);
    }

    public void Click() => OnClick.Invoke(this);

    protected override void Wake()
    {
        ShowTransition.In.Delay = PickLook.RowOf(Number) * RowDelay;
        Redraw(animate: true);
    }

    protected override void OnDestroy()
    {
        OnClick.RemoveAllListeners();
        OnSelectionChanged.RemoveAllListeners();
    }

    private void Redraw(bool animate)
    {
        UnselectedShadow.SetActive(State == PickItemState.Unselected);
        BallBackground.Setup(null, (int)State);
        numberField.Text = $"{Number}";
        numberField.Color = State switch
        {
            PickItemState.SelectedBlue => BlueTextColor,
            PickItemState.SelectedRed => RedTextColor,
            _ => UnselectedTextColor,
        };

        // Only a selected ball pops; going back to unselected changes the picture at once.
        if (animate && State != PickItemState.Unselected)
        {
            SelectionTransition.TransitionIn();
        }
    }
}
