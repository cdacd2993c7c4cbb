/*
 * Passes frame time to a state machine. Create adds the engine to the scene and may start the
 * machine; from then on Step picks the time source and hands the seconds to Update, which drops
 * them unless the machine is started and not paused. In manual mode Step only keeps its clock
 * current, and the owner's calls to Update move the machine.
 */
namespace Ostrell.State;

/// <summary>Where an automatic state machine's time comes from.</summary>
public enum UpdateTimeMode
{
    DeltaTime,
    RealDeltaTime,

    /// <summary>The owner calls <see cref="AutoStateMachineEngine.Update"/>.</summary>
    Manual,
}

/// <summary>Drives one automatic state machine, frame by frame.</summary>
public sealed class AutoStateMachineEngine : Component
{
    private IAutoStateMachine? autoStateMachine;
    private double currentRealTime = Clock.RealTime;

    public UpdateTimeMode UpdateTimeMode { get; set; }

    public bool IsPaused { get; private set; }

    public bool IsStarted => autoStateMachine?.IsStarted ?? false;

    public static AutoStateMachineEngine Create(
        IAutoStateMachine machine, UpdateTimeMode updateTimeMode = UpdateTimeMode.DeltaTime, bool autoStart = true)
    {
        var engine = new AutoStateMachineEngine { autoStateMachine = machine, UpdateTimeMode = updateTimeMode };
        Scene.Add(engine.Named($"Engine: {machine.GetType().Name}"));
        if (autoStart)
        {
            engine.StartStateMachine();
        }

        return engine;
    }

    public IAutoStateMachine? GetAutoStateMachine() => autoStateMachine;

    /// <summary>
    /// The new machine is not started here, and a pause stays in force.
    /// </summary>
    public void SetAutoStateMachine(IAutoStateMachine? machine) => autoStateMachine = machine;

    public void StartStateMachine()
    {
        // A machine that already runs is left alone, its pause included; only a real start lifts
        // the pause.
        if (autoStateMachine is { IsStarted: false })
        {
            IsPaused = false;
            autoStateMachine.Start();
        }
    }

    public void PauseStateMachine() => IsPaused = true;

    public void ResumeStateMachine() => IsPaused = false;

    public void Update(float deltaTime)
    {
        if (IsStarted && !IsPaused)
        {
            autoStateMachine?.Update(deltaTime);
        }
    }

    protected override void Step()
    {
        // Real time is followed during a pause too, so that resuming does not replay it.
        var previous = currentRealTime;
        currentRealTime = Clock.RealTime;
        if (UpdateTimeMode != UpdateTimeMode.Manual)
        {
            // Subtracted as doubles and narrowed afterwards, so that a small difference keeps its
            // precision when the clock's value is large.
            Update(UpdateTimeMode == UpdateTimeMode.DeltaTime ? Clock.DeltaTime : (float)(currentRealTime - previous));
        }
    }
}
