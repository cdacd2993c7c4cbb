namespace Ostrell.Monetization;

/// <summary>A dialog with a title and a text, used once.</summary>
public class Popup : Component
{
    public event Action<PopupResult>? OnResult;

    public Label TitleLabel { get; set; } = null!;

    public Label ContentLabel { get; set; } = null!;

    public virtual void Show(string? contentText, string? titleText)
    {
        TitleLabel.Text = titleText;
        TitleLabel.SetActive(!string.IsNullOrEmpty(titleText));
        ContentLabel.Text = contentText;
        ContentLabel.SetActive(!string.IsNullOrWhiteSpace(contentText));
        SetActive(true);
    }

    public void Close(PopupResult result)
    {
        Log.Guard(() => OnResult?.Invoke(result));
        SetActive(false);
        Object.Destroy();
    }
}
