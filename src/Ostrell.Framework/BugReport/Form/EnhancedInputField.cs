/*
 * Step compares the box's focus with the focus last coloured and calls UpdateColors only on a
 * difference, while Begin applies the first colours. Wake must find the text box before either
 * runs, since both read it.
 */
namespace Ostrell.BugReport;

/// <summary>Colours the icon and the border of the text box on its object, whenever that gains or loses the focus.</summary>
public sealed class EnhancedInputField : Component
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    private TextBox input = null!;
    private bool isFocused;
    private bool isFilled;

    public Graphic? Icon { get; set; }

    public Color IconSelectedColor { get; set; } = Color.White;

    public Color IconUnselectedColor { get; set; } = Grey;

    public Color IconFilledColor { get; set; } = Color.Black;

    public Graphic? Border { get; set; }

    public Color BorderSelectedColor { get; set; } = Color.White;

    public Color BorderUnselectedColor { get; set; } = Grey;

    public Color BorderFilledColor { get; set; } = Color.Black;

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
        (isFocused, isFilled) = (input.IsFocused, input.Text.Length > 0);
        // Focus wins over content, so typing needs no recolouring; whether the box is filled shows
        // once the focus leaves. An unfocused box with one character takes the filled colour, an
        // empty one the unselected colour.
        Icon?.Color = isFocused ? IconSelectedColor : isFilled ? IconFilledColor : IconUnselectedColor;
        Border?.Color = isFocused ? BorderSelectedColor : isFilled ? BorderFilledColor : BorderUnselectedColor;
    }
}
