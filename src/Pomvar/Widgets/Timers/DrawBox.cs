using Ostrell.Cache;

namespace Pomvar;

/// <summary>Shows a draw's presenter and date, and counts down to its start.</summary>
public sealed class DrawBox : Component
{
    public static Template<DrawBox> Template { get; } = new(box => Ui.Row(
            Ui.Portrait(128).With(box.Presenter = Ui.Portrait(128).Object.Add(new ImageLoader())),
            box.Date = Ui.Body().Grow(),
            box.Timer = Ui.Title().OneLine())
        .Padded(36, 28)
        .OnCard());

    public ImageLoader? Presenter { get; set; }

    public Label? Date { get; set; }

    public Label? Timer { get; set; }

    public DrawType DrawType { get; set; }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetPresenterUrl(string? url)
    {
        // Only the picture is hidden: on an inactive object the loader would never load.
        if (string.IsNullOrEmpty(url))
        {
            Presenter?.GetImage()?.Enabled = false;
        }

        Presenter?.SetUrl(url);
    }

    public void SetTimer(string text) => Timer?.Text = text;

    public void SetDate(string text) => Date?.Text = text;

    public void Tick()
    {
        if (DrawManager.Instance.CurrentDraws.TryGetValue(DrawType, out var draw))
        {
            SetTimer(TimePatterns.FormatParts("{0:00}:{1:00}", draw.GetStartDelay()));
        }
    }

    /// <summary>After the delay, lets the next read of the draws reload them.</summary>
    public IEnumerator<Wait> DelayedGetGameData(float delay)
    {
        yield return Wait.Seconds(delay);
        DrawManager.Instance.ClearCache();
    }

    protected override void Wake() => Presenter?.OnLoaded.AddListener(() => Presenter.GetImage()?.Enabled = true);

    protected override void OnEnable()
    {
        if (Timer is not null)
        {
            Tick();
            Every(1, 1, Tick);
        }
    }

    protected override void OnDisable() => CancelAllCalls();
}
