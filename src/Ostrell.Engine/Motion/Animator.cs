namespace Ostrell.Engine;

/// <summary>
/// Plays one of several named clips, each written as a <see cref="Tween"/> chain that starts on the animator's object. The first
/// state plays whenever the animator is enabled with no other asked for.
/// </summary>
public sealed class Animator : Component, IMotion
{
    private readonly List<AnimatorState> states = [];
    private readonly Dictionary<string, Parameter> parameters = [];
    private readonly Queue<AnimatorState> triggered = new();
    private AnimatorState? current;
    private Tween? clip;

    public string? CurrentState => current?.Name;

    /// <summary>The length of the current state's clip, in seconds.</summary>
    public float CurrentLength => clip?.Duration ?? 0;

    bool IMotion.IsRunning => IsActiveAndEnabled;

    bool IMotion.IsMoving => IsActiveAndEnabled && (triggered.Count > 0 || clip is { IsRunning: true });

    bool IMotion.IsAmbient => triggered.Count == 0 && clip is { IsRunning: true, IsAmbient: true };

    SceneObject IMotion.Subject => Object;

    /// <summary>Declares a state. Its trigger bears its name unless another is given; <paramref name="next"/> follows its end.</summary>
    public Animator State(string name, Action<Tween>? clip = null, string? trigger = null, string? next = null)
    {
        states.Add(new(name, clip, trigger ?? name, next));
        return this;
    }

    /// <summary>Declares a bool parameter, false at first, that chooses between two states.</summary>
    public Animator Switch(string parameter, string whenTrue, string whenFalse)
    {
        parameters[parameter] = new(whenTrue, whenFalse, Value: false);
        return this;
    }

    /// <summary>Plays a state at once, from a time in seconds; the calls before that time are skipped.</summary>
    public void Play(string name, float time = 0)
    {
        if (Known(states.Find(state => state.Name == name), name) is { } state)
        {
            Enter(state, time);
        }
    }

    /// <summary>Plays the current state from its beginning; before there is one, the state that it starts in.</summary>
    public void Restart()
    {
        if (states.Count > 0)
        {
            Play(CurrentState ?? parameters.Values.FirstOrDefault(parameter => parameter.Value)?.WhenTrue ?? states[0].Name);
        }
    }

    /// <summary>Asks for a state at the next animation step; the request is kept for as long as the animator does not run.</summary>
    public void SetTrigger(string trigger)
    {
        if (Known(states.Find(state => state.Trigger == trigger), trigger) is { } state)
        {
            triggered.Enqueue(state);
        }
    }

    public void SetBool(string name, bool value)
    {
        if (Known(parameters.GetValueOrDefault(name), name) is { } parameter && parameter.Value != value)
        {
            parameters[name] = parameter with { Value = value };
            Play(value ? parameter.WhenTrue : parameter.WhenFalse);
        }
    }

    void IMotion.Advance(float seconds)
    {
        while (triggered.TryDequeue(out var state))
        {
            Enter(state, 0);
        }

        if (clip is { IsRunning: true } playing)
        {
            playing.Advance(seconds);
            if (clip == playing && !playing.IsRunning && current?.Next is { } next)
            {
                Play(next);
            }
        }
    }

    protected override void OnEnable()
    {
        Motions.Add(this);
        if (current is null)
        {
            Restart();
        }
    }

    protected override void OnDisable()
    {
        clip?.Stop();
        (current, clip) = (null, null);
    }

    private void Enter(AnimatorState state, float time)
    {
        var (former, next) = (clip, new Tween(this));
        (current, clip) = (state, next);
        state.Write?.Invoke(next);
        former?.GiveWayTo(next);
        next.Seek(time);
    }

    private T? Known<T>(T? found, string name)
        where T : class
    {
        if (found is null)
        {
            Log.Warning($"The animator of '{Owner}' knows no '{name}'.");
        }

        return found;
    }

    private sealed record AnimatorState(string Name, Action<Tween>? Write, string Trigger, string? Next);

    private sealed record Parameter(string WhenTrue, string WhenFalse, bool Value);
}
