namespace Ostrell.MaterialUI;

/// <summary>The buttons that have registered with a group, in that order.</summary>
public abstract class ButtonGroup<TButton> : Component
{
    protected List<TButton> Buttons { get; } = [];

    public void AddButton(TButton button)
    {
        if (!Buttons.Contains(button))
        {
            Buttons.Add(button);
        }
    }

    public void RemoveButton(TButton button) => Buttons.Remove(button);
}
