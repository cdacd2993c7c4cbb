namespace Pomvar;

/// <summary>A screen's title bar: a title that follows the language, and a back button.</summary>
public sealed class ScreenHeader : Component
{
    public static Template<ScreenHeader> Template { get; } = new(header => Ui.TopBar(header.TitleText = Ui.Title(), header.OnClickBack));

    /// <summary>A text key.</summary>
    public string? Title { get; set; }

    public Label? TitleText { get; set; }

    public Signal OnBack { get; } = new();

    public void UpdateTitle() => TitleText?.Text = LocalizationManager.Instance.Localize(Title);

    public void OnClickBack() => OnBack.Invoke();

    protected override void OnEnable()
    {
        LocalizationManager.Instance.OnLanguageChanged += UpdateTitle;
        UpdateTitle();
    }

    protected override void Begin() => UpdateTitle();

    protected override void OnDisable() => LocalizationManager.Instance.OnLanguageChanged -= UpdateTitle;
}
