namespace Pomvar;

/// <summary>A dialog that says something, perhaps under a title. The texts that it is given are already localised.</summary>
public abstract class MessagePopup : BasePopup
{
    public Label TitleText { get; protected set; } = null!;

    public Label ContentText { get; protected set; } = null!;

    /// <summary>Set before <c>Show</c>, for a message that tells of harm done or to come: it then heads with a warning.</summary>
    public bool Warns { get; set; }

    protected SceneObject Emblem { get; set; } = null!;

    protected SceneObject WarningEmblem { get; set; } = null!;

    protected void ShowMessage(string? content, string? title)
    {
        SetActive(true);
        Emblem.SetActive(!Warns);
        WarningEmblem.SetActive(Warns);
        TitleText.SetActive(!string.IsNullOrEmpty(title));
        TitleText.Text = title ?? "";
        ContentText.Text = content ?? "";
    }
}
