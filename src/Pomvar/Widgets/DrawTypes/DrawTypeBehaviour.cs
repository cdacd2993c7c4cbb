namespace Pomvar;

/// <summary>Restyles its object whenever the active draw type changes, even while inactive, and whenever it is enabled.</summary>
public class DrawTypeBehaviour : Component
{
    /// <summary>For a widget that its owner styles for a type of its own choosing.</summary>
    public bool DisableInPlayingMode { get; set; }

    /// <summary>Raised before restyling, when the type is not the one last followed.</summary>
    public Signal OnDrawTypeChanged { get; } = new();

    protected DrawType CurrentDrawType { get; private set; }

    public void HandleChangeActiveDrawType()
    {
        var active = ApplicationManager.Instance.ActiveDrawType;
        if (!DisableInPlayingMode)
        {
            if (active != CurrentDrawType)
            {
                OnDrawTypeChanged.Invoke();
            }

            HandleDrawType(active);
        }

        CurrentDrawType = active;
    }

    public virtual void HandleDrawType(DrawType drawType)
    {
    }

    protected static T? Choose<T>(DrawType drawType, params ReadOnlySpan<T> byType) =>
        (uint)drawType < byType.Length ? byType[(int)drawType] : default;

    protected override void OnEnable() => HandleChangeActiveDrawType();

    protected override void Begin()
    {
        ApplicationManager.Instance.OnChangeActiveDrawType += HandleChangeActiveDrawType;

        // A screen may choose the type in its own start step, which comes before this one.
        if (CurrentDrawType != ApplicationManager.Instance.ActiveDrawType)
        {
            HandleChangeActiveDrawType();
        }
    }

    protected override void OnDestroy() => ApplicationManager.Instance.OnChangeActiveDrawType -= HandleChangeActiveDrawType;
}
