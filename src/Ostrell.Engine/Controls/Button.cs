namespace Ostrell.Engine;

/// <summary>A control that reports clicks. In a <see cref="Form"/>, Tab stops on it, and Space or Return press it.</summary>
public class Button : Control, IClickHandler, IKeyboardHandler
{
    public Button()
    {
    }

    /// <summary>Binds the action for good, as a template does.</summary>
    public Button(Action onClick) => OnClick.Bind(onClick);

    public Signal OnClick { get; } = new();

    /// <summary>The one that Return presses in its form while no other control takes the key.</summary>
    public bool IsMain { get; set; }

    /// <summary>Whether Tab stops on it in a form. A bare area that only catches taps for something else is no stop.</summary>
    public bool IsTabStop { get; set; }

    /// <summary>Off for a choice, such as a check box: Space alone ticks it, and Return goes on to the form's main button.</summary>
    public bool TakesReturn { get; set; } = true;

    /// <summary>A button that a popup covers lets go of the focus, so that the keys reach the popup.</summary>
    public bool CanFocus => IsTabStop && Interactable && IsActiveAndEnabled && GetInParent<Form>() is not null && Input.IsInSight(this);

    /// <summary>A click leaves the focus where it was not, so that the ring of the focus shows only for the keys.</summary>
    public bool FocusOnPress => false;

    public virtual Rect? TextEntryArea => null;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            OnClick.Invoke();
        }
    }

    /// <summary>Acts as a click on it does.</summary>
    public void Press() => OnPointerClick(new(Object.WorldRect.Center, Vector2.Zero, Object.WorldRect.Center, 1, IsDragging: false));

    public virtual bool OnKey(KeyPress press)
    {
        if (press.Key is not Key.Space && (press.Key is not Key.Return || !TakesReturn))
        {
            return false;
        }

        if (!press.IsRepeat)
        {
            Press();
        }

        return true;
    }

    public virtual void OnText(string text)
    {
    }

    public virtual void OnBlur()
    {
    }
}
