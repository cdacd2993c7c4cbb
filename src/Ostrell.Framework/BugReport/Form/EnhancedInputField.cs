namespace Ostrell.BugReport;

/// <summary>The colours of a part of an input field: with the focus, without it and empty, without it and filled.</summary>
public readonly record struct InputColors(Color Selected, Color Unselected, Color Filled)
{
    public static InputColors Default => new(Color.White, new(0.5f, 0.5f, 0.5f), Color.Black);
}

/// <summary>Colours the icon and the border of the text box on its object, whenever that gains or loses the focus.</summary>
public sealed class EnhancedInputField : Component
{
    private TextBox input = null!;
    private bool isFocused;

    public Graphic? Icon { get; set; }

    public InputColors IconColors { get; set; } = InputColors.Default;

    public Graphic? Border { get; set; }

    public InputColors BorderColors { get; set; } = InputColors.Default;

    protected override void Wake() => input = Get<TextBox>()!;

    protected override void Begin() => UpdateColors();

    protected override void Step()
    {
        if (input.IsFocused != isFocused)
        {
            UpdateColors();
        }
    }

    private void UpdateColors()
    {
        isFocused = input.IsFocused;
        Icon?.Color = Pick(IconColors);
        Border?.Color = Pick(BorderColors);
    }

    private Color Pick(InputColors colors) => isFocused ? colors.Selected : input.Text.Length > 0 ? colors.Filled : colors.Unselected;
}
