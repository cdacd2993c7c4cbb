namespace Pomvar;

/// <summary>Gives a button's label and icon the colours of the button's states.</summary>
public sealed class ButtonTextColor : Component, IHoverHandler, IPressHandler
{
    // Whether the button was interactable in the frame before.
    private bool? interactableDelay;

    /// <summary>By default the first label below the object.</summary>
    public Label? TargetText { get => field ??= GetInChildren<Label>(); set; }

    public Picture? TargetIcon { get; set; }

    /// <summary>By default the button on the object.</summary>
    public Button TargetButton { get => field ??= Get<Button>()!; set; }

    public Color BaseTextColor { get; set; } = Color.White;

    public Color BaseIconColor { get; set; } = Color.White;

    public void ApplyColor(Color c)
    {
        TargetText?.Color = c * BaseTextColor * TargetButton.Colors.Multiplier;
        TargetIcon?.Color = c * BaseIconColor * TargetButton.Colors.Multiplier;
    }

    public void OnPointerEnter(PointerEvent pointer) => Show(ControlState.Highlighted);

    public void OnPointerUp(PointerEvent pointer) => Show(ControlState.Highlighted);

    public void OnPointerDown(PointerEvent pointer) => Show(ControlState.Pressed);

    public void OnPointerExit(PointerEvent pointer) => Show(ControlState.Normal);

    protected override void Step()
    {
        if (interactableDelay != TargetButton.Interactable)
        {
            interactableDelay = TargetButton.Interactable;
            Show(ControlState.Normal);
        }
    }

    private void Show(ControlState state) => ApplyColor(TargetButton.Colors.For(TargetButton.Interactable ? state : ControlState.Disabled));
}
