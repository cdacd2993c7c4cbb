namespace Ostrell.Engine;

/// <summary>Picks a value from 0 on the left to 1 on the right.</summary>
public class Slider : Control, IDragHandler
{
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

    protected override void Wake() => SetValueWithoutNotify(current);
}
