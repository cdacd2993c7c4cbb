namespace Pomvar;

/// <summary>A themed button with a caption.</summary>
public sealed class CaptionButton(Label caption, Action? onClick) : ThemedButton(onClick)
{
    public Label Caption => caption;

    /// <summary>The caption's translator, for a caption that changes.</summary>
    public LocalizeText Translator => caption.Object.GetOrAdd<LocalizeText>();

    /// <summary>Shows a text as it is, in place of the translated caption. An empty text keeps the caption.</summary>
    public void OverrideCaption(string? text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            caption.Get<LocalizeText>()?.Enabled = false;
            caption.Text = text;
        }
    }

    /// <summary>Puts a picture before the caption; a pictogram takes the caption's colour.</summary>
    public CaptionButton WithIcon(Icon icon) => WithIcon(Ui.Glyph(icon, caption.FontSize * 1.25f).Colored(caption.Color));

    public CaptionButton WithIcon(Node picture)
    {
        picture.Object.SetParent(this);
        picture.Object.SiblingIndex = caption.Object.SiblingIndex;
        return this;
    }
}
