namespace Ostrell.Engine;

/// <summary>
/// Shows and hides something, in an "in" and an "out" phase. By itself it only reports their progress. It plays in when it is
/// enabled; explicit calls work while it is disabled, and a phase that has started runs to its end unless another replaces it.
/// </summary>
public class Transition : Component, IMotion
{
    private const float Slack = 1e-4f;

    private TransitionPhase? phase;
    private float elapsed;
    private int run;

    public TransitionPhase In { get; } = new();

    public TransitionPhase Out { get; } = new();

    /// <summary>What it acts on, when that is not its own object.</summary>
    public Node? Subject { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    public bool DeactivatesAfterOut { get; set; }

    /// <summary>Plays the current phase over and over.</summary>
    public bool Repeats { get; set; }

    public bool IsIdle => phase is null;

    bool IMotion.IsRunning => !IsIdle && !IsDestroyed && !Object.IsDestroyed;

    private protected SceneObject Animated => (Subject ?? this).Object;

    /// <summary>Plays in from the hidden state, which it holds during the delay.</summary>
    public void TransitionIn() => Start(In);

    /// <summary>Plays out from wherever it stands.</summary>
    public void TransitionOut() => Start(Out);

    /// <summary>Stops, and goes back to the hidden state from which it plays in.</summary>
    public void Reset()
    {
        Stop();
        Show(In, 0);
    }

    /// <summary>Stops where it stands, without completing.</summary>
    public void Stop() => (phase, run) = (null, run + 1);

    void IMotion.Advance(float seconds)
    {
        if (phase is not { } current || (Repeats && !Object.ActiveInHierarchy))
        {
            return;
        }

        elapsed += seconds;
        var age = elapsed - current.Delay;
        if (age < 0)
        {
            return;
        }

        var (isOver, thisRun) = (age + Slack >= current.Duration, run);
        var progress = current.Ease.At(isOver ? 1 : age / current.Duration);
        Show(current, progress);
        current.Stepped.Invoke(progress);
        if (isOver && run == thisRun)
        {
            Complete(current);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            TransitionIn();
        }
    }

    private protected virtual void RememberOutStart()
    {
    }

    private protected virtual void Show(TransitionPhase shown, float progress)
    {
    }

    private void Start(TransitionPhase next)
    {
        (phase, elapsed, run) = (next, 0, run + 1);
        if (next == Out)
        {
            RememberOutStart();
        }

        Show(next, 0);
        Motions.Add(this);
    }

    private void Complete(TransitionPhase ended)
    {
        (phase, elapsed) = (Repeats ? ended : null, 0);
        if (ended == Out && DeactivatesAfterOut)
        {
            SetActive(false);
        }

        ended.Completed.Invoke();
    }
}

/// <summary>A transition of one value.</summary>
public abstract class Transition<T>(T hidden, T shown) : Transition
    where T : struct
{
    private T outStart;

    /// <summary>Where the "in" phase starts.</summary>
    public T Hidden { get; set; } = hidden;

    /// <summary>Where the "in" phase ends.</summary>
    public T Shown { get; set; } = shown;

    /// <summary>Where the "out" phase ends, when that is not <see cref="Hidden"/>.</summary>
    public T? OutEnd { get; set; }

    private protected abstract T Value { get; set; }

    private protected virtual T OutDestination => OutEnd ?? Hidden;

    /// <summary>Plays out, from wherever it stands, to a new end.</summary>
    public void TransitionOut(T end)
    {
        OutEnd = end;
        TransitionOut();
    }

    private protected abstract T Mix(T from, T to, float progress);

    private protected override void RememberOutStart() => outStart = Value;

    private protected override void Show(TransitionPhase shown, float progress)
    {
        var (from, to) = shown == In ? (Hidden, Shown) : (outStart, OutDestination);
        Value = progress == 1 ? to : Mix(from, to, progress);
    }
}
