namespace Pomvar;

/// <summary>A dialog that says something, perhaps under a title. The texts that it is given are already localised.</summary>
public abstract class MessagePopup : BasePopup
{
    public Label TitleText { get; protected set; } = null!;

    public Label ContentText { get; protected set; } = null!;

    protected void ShowMessage(string? content, string? title)
    {
        SetActive(true);
        TitleText.SetActive(!string.IsNullOrEmpty(title));
        TitleText.Text = title ?? "";
        ContentText.Text = content ?? "";
    }
}
