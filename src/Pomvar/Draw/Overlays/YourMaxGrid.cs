/*
 * Shows the count of good balls on a badge, with sparkles that grow with the count. The timed Show
 * fills in the text, calls the plain Show and plans a Hide; the plain Show stays until Hide or
 * ForceHide is called. Both end in the animator's triggers and the isDisplayed flag. Begin writes
 * the title for the active draw type and applies the multiplier.
 */
namespace Pomvar;

/// <summary>The badge that tells how many good balls the player's best grid holds.</summary>
public sealed partial class YourMaxGrid : Component
{
    private const string ShowTrigger = "Show";
    private const string HideTrigger = "Hide";

    // What one step of the sparkles' speed, size and dampening comes to on the screen.
    private const float SpeedUnit = 110;
    private const float SizeUnit = 64;
    private const float DragUnit = 8;

    private Animator animator = null!;
    private Label yourMaxGridText = null!;
    private LocalizeText nbBallsLocalizeText = null!;
    private Node coeffObject = null!;
    private Label coeffText = null!;
    private ParticleEmitter sparklesParticleSystem = null!;
    /// <summary>
    /// Kept so that Begin can apply it again; until SetCoeff is called it is 0, which hides the
    /// tag.
    /// </summary>
    private int coeff;
    private bool isDisplayed;

    public void SetCoeff(int coeff)
    {
        this.coeff = coeff;
        coeffObject.SetActive(coeff > 1);
        coeffText.Text = $"x{coeff}";
    }

    public void InitText(int nbBalls) => nbBallsLocalizeText.SetParameter(0, nbBalls);

    /// <summary>Shows the badge for a while; a request made meanwhile is dropped.</summary>
    public void Show(float timeToShow, int nbBalls)
    {
        if (!isDisplayed)
        {
            InitText(nbBalls);
            Show(nbBalls);
            // Passed as the method itself and not in a lambda, so that ForceHide can cancel it by
            // name.
            After(timeToShow, Hide);
        }
    }

    public void Show(int nbBalls)
    {
        animator.SetTrigger(ShowTrigger);
        isDisplayed = true;
        // The emitter is stopped while its settings change, then started afresh with them.
        sparklesParticleSystem.Stop();
        // Full strength comes one ball short of a complete grid: with maxima of 5 and 1, 4 good
        // balls give 0.8 and 5 give 1. The cast keeps the division from dropping the fraction.
        TuneSparkles(sparklesParticleSystem, Math.Clamp(nbBalls / (float)(Grid.MaxBlueBalls + Grid.MaxRedBalls - 1), 0, 1));
        sparklesParticleSystem.Play();
    }

    public void Hide()
    {
        animator.SetTrigger(HideTrigger);
        isDisplayed = false;
    }

    public void ForceHide()
    {
        // Without this, the Hide still pending could cut short a badge shown again soon after.
        CancelCall(Hide);
        Hide();
    }

    protected override void Begin()
    {
        yourMaxGridText.Text = $"text.drawscreen.{ApplicationManager.Instance.ActiveDrawType}.yourMaxGrid".Localize();
        SetCoeff(coeff);
    }

    private static void TuneSparkles(ParticleEmitter sparkles, float ratio)
    {
        // At a ratio of 0.5 the speed runs from 605 to 1155, with at most 55 particles and a burst
        // of 45. The full ratio has fixed values of its own and also sets duration, area and drag.
        if (ratio < 1)
        {
            sparkles.Lifetime = (0.3f, 0.8f);
            sparkles.Speed = Between(1 + (9 * ratio), 1 + (19 * ratio), SpeedUnit);
            sparkles.Size = Between(0.1f + (0.7f * ratio), 0.1f + (1.8f * ratio), SizeUnit);
            (sparkles.MaxParticles, sparkles.Burst) = ((int)MathF.Round(40 + (30 * ratio)), (int)(30 + (30 * ratio)));
        }
        else
        {
            (sparkles.Duration, sparkles.Lifetime) = (2, 2);
            (sparkles.Speed, sparkles.Size) = (Between(1, 20, SpeedUnit), Between(0.5f, 1.51f, SizeUnit));
            (sparkles.MaxParticles, sparkles.Burst) = (100, 80);
            (sparkles.Area, sparkles.Drag) = (new(200), 0.25f * DragUnit);
        }

        static Spread Between(float min, float max, float unit) => (min * unit, max * unit);
    }
}
