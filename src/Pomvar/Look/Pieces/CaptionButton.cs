namespace Pomvar;

/// <summary>A themed button with a caption.</summary>
public sealed class CaptionButton(Label caption, Action? onClick) : ThemedButton(onClick)
{
    public Label Caption => caption;

    /// <summary>The caption's translator, for a caption that changes.</summary>
    public LocalizeText Translator => caption.Object.GetOrAdd<LocalizeText>();

    /// <inheritdoc cref="CaptionOverriding.Override"/>
    public void OverrideCaption(string? text) => caption.Override(text);

    /// <summary>Lets a template keep the caption in a field.</summary>
    public CaptionButton CaptionedBy(out Label label)
    {
        label = caption;
        return this;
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
