namespace Ostrell.Utilities;

/// <summary>Recolours the text and the icon of a button that shows its pressed and disabled looks by swapping pictures.</summary>
public sealed class EnhancedButtonState : Component
{
    /// <summary>Stands for the colour that the label or the icon has at wake.</summary>
    private static readonly Color asFound = new(1, 0, 1);
    private static readonly Color grey = new(0.5f, 0.5f, 0.5f);

    private Button? button;
    private Picture? image;
    private Sprite? previousSprite;

    public bool UpdateText { get; set; } = true;

    /// <summary>By default the first label in the button that reads tags.</summary>
    public Label? RichTextLabel { get; set; }

    /// <summary>By default the first label in the button that shows its text as it stands.</summary>
    public Label? Text { get; set; }

    public Color NormalTextColor { get; set; } = asFound;

    public Color PressedTextColor { get; set; } = asFound;

    public Color DisabledTextColor { get; set; } = grey;

    public bool UpdateIcon { get; set; } = true;

    /// <summary>By default the first picture below the button's own object.</summary>
    public Picture? Icon { get; set; }

    public Color NormalIconColor { get; set; } = asFound;

    public Color PressedIconColor { get; set; } = asFound;

    public Color DisabledIconColor { get; set; } = grey;

    public Color GetTextColor() => RichTextLabel?.Color ?? Text?.Color ?? Color.Black;

    public Color GetIconColor() => Icon?.Color ?? Color.White;

    public void SetTextColor(Color color)
    {
        if (UpdateText)
        {
            RichTextLabel?.Color = color;
            Text?.Color = color;
        }
    }

    public void SetIconColor(Color color)
    {
        if (UpdateIcon)
        {
            Icon?.Color = color;
        }
    }

    public void UpdateColor()
    {
        var (text, icon) =
            Shows(button?.PressedSprite) ? (PressedTextColor, PressedIconColor)
            : Shows(button?.DisabledSprite) ? (DisabledTextColor, DisabledIconColor)
            : (NormalTextColor, NormalIconColor);
        SetTextColor(text);
        SetIconColor(icon);
    }

    protected override void Wake()
    {
        button = Get<Button>();
        image = button?.TargetGraphic as Picture;
        if (UpdateText)
        {
            RichTextLabel ??= GetAllInChildren<Label>().FirstOrDefault(static label => label.ReadsTags);
            Text ??= GetAllInChildren<Label>().FirstOrDefault(static label => !label.ReadsTags);
        }

        Icon ??= UpdateIcon ? GetAllInChildren<Picture>().FirstOrDefault(picture => picture.Object != Object) : null;

        NormalTextColor = Resolve(NormalTextColor, GetTextColor());
        PressedTextColor = Resolve(PressedTextColor, GetTextColor());
        NormalIconColor = Resolve(NormalIconColor, GetIconColor());
        PressedIconColor = Resolve(PressedIconColor, GetIconColor());
    }

    protected override void Step()
    {
        if (image?.ShownSprite != previousSprite)
        {
            previousSprite = image?.ShownSprite;
            UpdateColor();
        }
    }

    private static Color Resolve(Color color, Color found) => color.IsCloseTo(asFound) ? found : color;

    private bool Shows(Sprite? sprite) => sprite is not null && image?.ShownSprite == sprite;
}
