namespace Pomvar;

/// <summary>A timer that, while enabled, is updated every second and at each change of the active draw type.</summary>
public abstract class TickingTimer : Component
{
    public abstract void UpdateTimer();

    protected override void OnEnable()
    {
        ScreenManager.Instance.OnTick += UpdateTimer;
        ApplicationManager.Instance.OnChangeActiveDrawType += UpdateTimer;
        UpdateTimer();
    }

    protected override void OnDisable()
    {
        ScreenManager.Instance.OnTick -= UpdateTimer;
        ApplicationManager.Instance.OnChangeActiveDrawType -= UpdateTimer;
    }
}
