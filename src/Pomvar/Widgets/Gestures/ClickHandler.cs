namespace Pomvar;

/// <summary>Reports a double click on its object.</summary>
public sealed class ClickHandler : Component, IClickHandler
{
    public Signal OnDoubleClick { get; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.ClickCount == 2)
        {
            OnDoubleClick.Invoke();
        }
    }
}
