namespace Pomvar;

/// <summary>Lets a caller's own wording replace that of a template.</summary>
public static class CaptionOverriding
{
    /// <summary>Shows a text as it is, in place of the translated caption. An empty text keeps the caption.</summary>
    public static void Override(this Label caption, string? text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            caption.Get<LocalizeText>()?.Enabled = false;
            caption.Text = text;
        }
    }
}
