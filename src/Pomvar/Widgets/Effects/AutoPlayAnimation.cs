namespace Pomvar;

/// <summary>Plays the animator on or below its object from the start each time that it is switched on.</summary>
public sealed class AutoPlayAnimation : Component
{
    private Animator? animator;

    public bool HideOnEndAnimation { get; set; } = true;

    protected override void Wake() => animator = GetInChildren<Animator>();

    protected override void OnEnable()
    {
        StopAllRoutines();
        animator?.Restart();
        if (animator is not null && HideOnEndAnimation)
        {
            StartRoutine(HideAfter(animator.CurrentLength));
        }
    }

    private IEnumerator<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SetActive(false);
    }
}
