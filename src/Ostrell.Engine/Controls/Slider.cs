namespace Ostrell.Engine;

/// <summary>Picks a value from 0 on the left to 1 on the right. In a <see cref="Form"/>, Tab stops on it and the arrows move it.</summary>
public class Slider : Control, IDragHandler, IKeyboardHandler
{
    /// <summary>How far one press of an arrow moves it.</summary>
    private const float KeyStep = 0.1f;

    private float current;

    public Slider() => PressScale = 1;

    public Signal<float> OnValueChanged { get; } = new();

    /// <summary>Stretched over its parent from the left edge to the value.</summary>
    public Node? Filling { get; set; }

    /// <summary>Has a size of its own and travels the width of its parent, which is also the range of the pointer.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var former = current;
            SetValueWithoutNotify(value);
            if (current != former)
            {
                OnValueChanged.Invoke(current);
            }
        }
    }

    private protected override bool StaysPressedOutside => true;

    /// <summary>Like a button's: the keys reach it only in a form that no popup covers.</summary>
    bool IKeyboardHandler.CanFocus => Interactable && IsActiveAndEnabled && GetInParent<Form>() is not null && Input.IsInSight(this);

    /// <summary>A drag leaves the focus where it was, so that the ring of the focus shows only for the keys.</summary>
    bool IKeyboardHandler.FocusOnPress => false;

    public void SetValueWithoutNotify(float value)
    {
        current = Math.Clamp(value, 0, 1);
        if (Filling?.Object is { } filling)
        {
            filling.AnchorMax = filling.AnchorMax with { X = current };
        }

        if (Handle?.Object is { } handle)
        {
            handle.AnchorMin = handle.AnchorMin with { X = current };
            handle.AnchorMax = handle.AnchorMax with { X = current };
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Object.Parent ?? Object;
        if (Interactable && track.Size.X > 0)
        {
            Value = (track.ToLocal(pointer.Position).X - track.Rect.Min.X) / track.Size.X;
        }
    }

    bool IKeyboardHandler.OnKey(KeyPress press)
    {
        var step = press.Key switch
        {
            Key.Left or Key.Down => -KeyStep,
            Key.Right or Key.Up => KeyStep,
            _ => 0,
        };
        if (step == 0 || !Interactable)
        {
            return false;
        }

        // Steps land on tenths, so that a value dragged to 0.43 goes to 0.5 and then to 1 in whole steps.
        Value = MathF.Round((current + step) / KeyStep) * KeyStep;
        return true;
    }

    protected override void Wake() => SetValueWithoutNotify(current);
}
