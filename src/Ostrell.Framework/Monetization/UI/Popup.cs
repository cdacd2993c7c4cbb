/*
 * Fills and activates a dialog in Show, then reports the result and destroys the dialog in Close,
 * so each use needs a new instance.
 */
namespace Ostrell.Monetization;

/// <summary>A dialog with a title and a text, used once.</summary>
public class Popup : Component
{
    public event Action<PopupResult>? OnResult;

    public Label TitleTMP { get; set; } = null!;

    public Label ContentTMP { get; set; } = null!;

    public virtual void Show(string? contentText, string? titleText)
    {
        TitleTMP.Text = titleText;
        TitleTMP.SetActive(!string.IsNullOrEmpty(titleText));
        ContentTMP.Text = contentText;
        ContentTMP.SetActive(!string.IsNullOrWhiteSpace(contentText));
        SetActive(true);
    }

    public void Close(PopupResult result)
    {
        // Handlers run first, while this dialog still exists; one that opens another dialog does
        // so before this one disappears.
        Log.Guard(() => OnResult?.Invoke(result));
        SetActive(false);
        Object.Destroy();
    }
}
