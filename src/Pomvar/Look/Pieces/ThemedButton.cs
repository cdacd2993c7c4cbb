namespace Pomvar;

/// <summary>The game's button: it clicks softly, and fades as a whole while it cannot be used.</summary>
public class ThemedButton : Button
{
    private const float DisabledOpacity = 0.42f;

    private OpacityGroup? fade;

    public ThemedButton(Action? onClick)
    {
        Colors = ControlColors.Default with { Disabled = Color.White };
        OnClick.Bind(onClick);
        IsTabStop = true;
    }

    /// <summary>None for a button whose action plays a sound of its own.</summary>
    public string? Sound { get; set; } = Sounds.Click;

    /// <summary>The edge under a raised face. The two would shine through each other in a fade, so they darken instead.</summary>
    public Graphic? Lip { get; set; }

    /// <summary>Escape still reaches the overlay that it lies on, which holds the key only while nothing else has the focus.</summary>
    public override bool OnKey(KeyPress press) =>
        press.Key == Key.Escape && GetInParent<EscapeHandler>() is IKeyboardHandler overlay ? overlay.OnKey(press) : base.OnKey(press);

    public override void OnPointerClick(PointerEvent pointer)
    {
        Audio.Play(Interactable ? Sound : null, volume: 0.6f);
        base.OnPointerClick(pointer);
    }

    protected override void LateStep()
    {
        base.LateStep();
        if (Lip is not null)
        {
            Lip.Tint = Interactable ? Color.White : Colors.Disabled;
        }
        else if (!Interactable || fade is not null)
        {
            fade ??= Object.Add<OpacityGroup>();
            fade.Alpha = Interactable ? 1 : DisabledOpacity;
        }
    }
}
