namespace Ostrell.Engine;

/// <summary>Something to operate with the pointer. It answers hover and press by tint, by size and, if given, by sprite.</summary>
public abstract class Control : Component, IHoverHandler, IPressHandler, ICursorSource
{
    private const float EaseSeconds = 0.1f;

    private bool isPressed;
    private Look from;
    private Look to;
    private float progress = 1;

    /// <summary>When off, it looks disabled and does nothing, but still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>What takes the tint and the sprites; by default the graphic on its own object.</summary>
    public Graphic? TargetGraphic { get => field ?? Owner?.Get<Graphic>(); set; }

    public ControlColors Colors { get; set; } = ControlColors.Default;

    /// <summary>The size at which it is drawn while pressed. Its layout and the area that it catches stay as they are.</summary>
    public float PressScale { get; set; } = 0.96f;

    public Sprite? HighlightedSprite { get; set; }

    public Sprite? PressedSprite { get; set; }

    public Sprite? DisabledSprite { get; set; }

    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : isPressed && (IsHovered || StaysPressedOutside) ? ControlState.Pressed
        : IsHovered ? ControlState.Highlighted
        : ControlState.Normal;

    public virtual CursorShape Cursor => Interactable ? CursorShape.Hand : CursorShape.Arrow;

    private protected virtual bool StaysPressedOutside => false;

    private bool IsHovered => IsActiveAndEnabled && Input.Hovered == Object;

    private Look Wanted => State switch
    {
        ControlState.Highlighted => new(Tint, 1, HighlightedSprite),
        ControlState.Pressed => new(Tint, PressScale, PressedSprite),
        ControlState.Disabled => new(Tint, 1, DisabledSprite),
        _ => new(Tint, 1, null),
    };

    private Color Tint => Colors.For(State) * Colors.Multiplier;

    private Look Shown => new(Color.Lerp(from.Tint, to.Tint, progress), float.Lerp(from.Scale, to.Scale, progress), to.Sprite);

    public virtual void OnPointerDown(PointerEvent pointer) => isPressed = true;

    public virtual void OnPointerUp(PointerEvent pointer) => isPressed = false;

    protected override void LateStep()
    {
        if (Wanted is var wanted && wanted != to)
        {
            (from, to, progress) = (Shown, wanted, 0);
        }

        if (progress < 1)
        {
            progress = Math.Min(progress + (Clock.DeltaTime / EaseSeconds), 1);
            Show(progress < 1 ? Shown : to);
        }
    }

    private protected override void OnSwitched()
    {
        (isPressed, progress) = (false, 1);
        Show(from = to = Wanted);
    }

    private void Show(Look look)
    {
        Object.Squeeze = look.Scale;
        TargetGraphic?.Tint = look.Tint;
        (TargetGraphic as Picture)?.OverrideSprite = look.Sprite;
    }

    private readonly record struct Look(Color Tint, float Scale, Sprite? Sprite);
}
