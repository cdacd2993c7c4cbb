namespace Ostrell.BugReport;

/// <summary>Gives the label on its object one of the bug report's texts.</summary>
public sealed class Localizer : Component
{
    private Label? targetText;

    public string Key { get; set; } = "";

    protected override void Wake() => targetText = Get<Label>();

    protected override void OnEnable() => targetText?.Text = BugReportManager.Instance.Localization.Localize(Key);
}
