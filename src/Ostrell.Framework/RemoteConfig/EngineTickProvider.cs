namespace Ostrell.RemoteConfig;

/// <summary>Ticks at once when started, then at a fixed interval of real time for the life of the app.</summary>
public sealed class EngineTickProvider : Component, ITickProvider
{
    private static EngineTickProvider? instance;

    private bool isInit;

    public event Action? OnTick;

    public static EngineTickProvider Instance => instance ??= Scene.Add(new EngineTickProvider());

    public float TickInterval { get; set; } = 1;

    public void StartTick()
    {
        if (!isInit)
        {
            isInit = true;
            StartRoutine(Tick(TickInterval));
        }
    }

    protected override void OnDestroy() => instance = instance == this ? null : instance;

    private IEnumerator<Wait> Tick(float interval)
    {
        while (true)
        {
            Log.Guard(OnTick);
            yield return Wait.Seconds(interval);
        }
    }
}
