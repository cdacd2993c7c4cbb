/*
 * Holds an on/off state that clicks and code change through IsOn, which has SetIsOnWithoutNotify
 * store it and then signals the change.
 */
namespace Ostrell.Engine;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control, IClickHandler
{
    private bool isOn;

    public Signal<bool> OnValueChanged { get; } = new();

    /// <summary>Shown exactly while it is on.</summary>
    public Node? CheckMark
    {
        get;
        set
        {
            field = value;
            // A check mark assigned late takes on the present state at once.
            value?.SetActive(isOn);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
            {
                SetIsOnWithoutNotify(value);
                // Comes last, so that handlers find the state and the check mark already changed.
                OnValueChanged.Invoke(value);
            }
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        CheckMark?.SetActive(value);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            IsOn = !IsOn;
        }
    }
}
