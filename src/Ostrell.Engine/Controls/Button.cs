namespace Ostrell.Engine;

/// <summary>A control that reports clicks.</summary>
public class Button : Control, IClickHandler
{
    public Button()
    {
    }

    /// <summary>Binds the action for good, as a template does.</summary>
    public Button(Action onClick) => OnClick.Bind(onClick);

    public Signal OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            OnClick.Invoke();
        }
    }
}
