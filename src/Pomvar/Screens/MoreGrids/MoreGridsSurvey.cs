namespace Pomvar;

/// <summary>The survey's panel. No surveys are offered, so it hides itself.</summary>
public sealed class MoreGridsSurvey : Component
{
    public static Template<MoreGridsSurvey> Template { get; } =
        new(panel => MoreGridsPanel.Build("survey", Icon.ClipboardText, Theme.Silver, Ui.VioletButton(null, panel.OnClickSurvey)));

    public void OnClickSurvey()
    {
    }

    protected override void Begin() => SetActive(false);
}
