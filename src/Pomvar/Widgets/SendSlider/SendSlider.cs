namespace Pomvar;

/// <summary>The slide-to-send control. Its screen plays the animator's states; the caption follows the waiting grids by itself.</summary>
public sealed partial class SendSlider : Component
{
    public const string IdleState = "Idle";
    public const string DisabledState = "SendGridsButtonDisabled";
    public const string SentState = "SendGridsButton";

    public DraggableButton Button { get; } = new();

    public Animator Animator { get; } = new();

    /// <summary>Sounds the slide and its arrival; without one, the slider is silent.</summary>
    public SendGridAnimator? SoundCues { get; set; }

    /// <summary>The invitation; its parameter is the number of waiting grids.</summary>
    public LocalizeText Caption { get; private set; } = null!;

    protected override void OnEnable()
    {
        ApplicationManager.Instance.OnFreshDataReceived += CountGrids;
        ApplicationManager.Instance.OnChangeActiveDrawType += CountGrids;
        CountGrids();
    }

    protected override void OnDisable()
    {
        ApplicationManager.Instance.OnFreshDataReceived -= CountGrids;
        ApplicationManager.Instance.OnChangeActiveDrawType -= CountGrids;
    }

    private void CountGrids()
    {
        // The caption is still fading out when the count drops to nothing.
        if (GridManager.Instance.GetNbTempGrids(ApplicationManager.Instance.ActiveDrawType) is > 0 and var waiting)
        {
            Caption.SetParameter(0, waiting);
        }
    }
}
