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
    }

    /// <summary>None for a button whose action plays a sound of its own.</summary>
    public string? Sound { get; set; } = Sounds.Click;

    /// <summary>Shown in place of the fade, for a button of several layers that would shine through each other.</summary>
    public Node? DisabledCover { get; set; }

    public override void OnPointerClick(PointerEvent pointer)
    {
        Audio.Play(Interactable ? Sound : null, volume: 0.6f);
        base.OnPointerClick(pointer);
    }

    protected override void LateStep()
    {
        base.LateStep();
        if (DisabledCover is not null)
        {
            DisabledCover.SetActive(!Interactable);
        }
        else if (!Interactable || fade is not null)
        {
            fade ??= Object.Add<OpacityGroup>();
            fade.Alpha = Interactable ? 1 : DisabledOpacity;
        }
    }
}
