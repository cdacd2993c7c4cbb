namespace Pomvar;

/// <summary>The points that the player's good balls have earned so far, and the multiplier of the best grid.</summary>
public sealed partial class LiveRewards : Component
{
    private const float SlowestCount = 0.2f;
    private const float FastestCount = 2;
    private const float CountSmoothingFrames = 30;

    private Label zintPointsText = null!;
    private Label addPointsText = null!;
    private Label multiplierCoeffText = null!;
    private Transition addPointsTransition = null!;
    private Transition multiplierAnimation = null!;
    private float delayToUpdateZintPointsText = 2;
    private float delayToUpdateCoeffText = 2;
    private DrawController? drawController;
    private float tempZintPoints;
    private int targetZintPoints;
    private int nbZintPoints;
    private int coeffMultiplier = 1;
    private bool isShown;

    /// <summary>The points have grown; the number, from 1 to 100, tells how much to make of it.</summary>
    public IntEvent OnZintPointsAnimStart { get; } = new();

    /// <summary>The best grid has reached this multiplier.</summary>
    public IntEvent OnMulplierCoeffAnimStart { get; } = new();

    public Transition ShowTransition { get; } = new FadeTransition();

    public void Init(DrawController drawController) => this.drawController = drawController;

    public void OnBeforeBallInBucket(int number, bool isResuming)
    {
        if (drawController is null)
        {
            return;
        }

        GridManager.CalculateBonusZintPoints(drawController.BucketGrid, drawController.Grids, out var multiplier, out var points);
        if (!isResuming && points > nbZintPoints)
        {
            AnnounceGain(points - nbZintPoints);
        }

        Log.Info($"LiveRewards - OnBeforeBallInBucket() isResuming={isResuming} coeffMultiplier={coeffMultiplier} "
            + $"newMultiplier={multiplier} grids={drawController.Grids.Count}");
        if (!isResuming && multiplier != coeffMultiplier && multiplier > 1)
        {
            OnMulplierCoeffAnimStart.Invoke(multiplier);
            After(delayToUpdateCoeffText, UpdateMultiplierCoeffText);
        }

        (nbZintPoints, coeffMultiplier) = (points, multiplier);
        if (points > 0 && !isShown)
        {
            isShown = true;
            ShowTransition.TransitionIn();
        }

        if (isResuming)
        {
            tempZintPoints = targetZintPoints = points;
            UpdateTexts();
        }
    }

    protected override void Wake() => UpdateTexts();

    protected override void Step()
    {
        if (tempZintPoints > targetZintPoints)
        {
            tempZintPoints = targetZintPoints;
        }
        else if (tempZintPoints < targetZintPoints)
        {
            tempZintPoints += Math.Clamp((targetZintPoints - tempZintPoints) / CountSmoothingFrames, SlowestCount, FastestCount);
            UpdateZintPointsText();
        }
    }

    private void AnnounceGain(int gain)
    {
        OnZintPointsAnimStart.Invoke(Math.Clamp(4 * gain / 10, 1, 100));
        addPointsText.Text = $"+{gain}";
        After(delayToUpdateZintPointsText, UpdateZintPoint);
    }

    private void UpdateZintPoint()
    {
        targetZintPoints = nbZintPoints;
        addPointsTransition.TransitionIn();
    }

    private void UpdateTexts()
    {
        UpdateZintPointsText();
        UpdateMultiplierCoeffText();
    }

    private void UpdateZintPointsText() => zintPointsText.Text = ((int)MathF.Round(tempZintPoints)).ToString();

    private void UpdateMultiplierCoeffText()
    {
        multiplierCoeffText.Text = coeffMultiplier > 1 ? $"x{coeffMultiplier}" : "";
        if (coeffMultiplier > 1)
        {
            multiplierAnimation.TransitionIn();
        }
    }
}
