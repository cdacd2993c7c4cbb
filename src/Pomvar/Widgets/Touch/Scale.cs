namespace Pomvar;

/// <summary>Eases its object from one scale to another: when it starts, whenever it is enabled again, and on request.</summary>
public sealed class Scale : Component
{
    private Routine? scaleRoutine;
    private bool isStarted;

    public Vector2 BeginScale { get; set; }

    public Vector2 TargetScale { get; set; } = Vector2.One;

    public float Duration { get; set; } = 0.5f;

    /// <summary>The wait before a run that starts by itself.</summary>
    public float Delay { get; set; }

    public Ease EaseType { get; set; } = Ease.Linear;

    /// <summary>The component removes itself when its run ends or is cancelled.</summary>
    public bool DestroyOnComplete { get; set; } = true;

    public Signal OnScaleComplete { get; } = new();

    /// <summary>Adds a run from the target's present scale, which begins with the component's start step.</summary>
    public static Scale? ScaleTo(
        Node? target, Vector2 scale, float duration, Ease easeType, float delay = 0, bool destroyOnComplete = true) =>
        target?.Object.Add(new Scale
        {
            BeginScale = target.Object.LocalScale,
            TargetScale = scale,
            Duration = duration,
            EaseType = easeType,
            Delay = delay,
            DestroyOnComplete = destroyOnComplete,
        });

    public static void Cancel(Node target) => target.Get<Scale>()?.Cancel();

    public void StartScale(float delay = 0)
    {
        if (!IsDestroyed)
        {
            scaleRoutine?.Stop();
            Object.LocalScale = BeginScale;
            scaleRoutine = StartRoutine(Run(delay));
        }
    }

    /// <summary>Jumps to the end, without reporting it. It does nothing before the first run.</summary>
    public void Cancel()
    {
        if (IsDestroyed || scaleRoutine is null)
        {
            return;
        }

        scaleRoutine.Stop();
        Object.LocalScale = TargetScale;
        if (DestroyOnComplete)
        {
            Remove();
        }
    }

    /// <summary>Leaves the object as it stands and removes the component, whether or not its run has begun.</summary>
    public void Drop()
    {
        scaleRoutine?.Stop();
        Enabled = false;
        Remove();
    }

    protected override void Begin()
    {
        isStarted = true;
        StartScale(Delay);
    }

    protected override void OnEnable()
    {
        if (isStarted)
        {
            StartScale(Delay);
        }
    }

    private IEnumerator<Wait> Run(float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        for (var progress = 0f; progress < 1;)
        {
            progress = Duration > 0 ? Math.Min(progress + (Clock.DeltaTime / Duration), 1) : 1;
            Object.LocalScale = Vector2.Lerp(BeginScale, TargetScale, EaseType.At(progress));
            yield return Wait.Frame;
        }

        OnScaleComplete.Invoke();
        Cancel();
    }
}
