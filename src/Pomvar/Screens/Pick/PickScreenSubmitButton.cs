namespace Pomvar;

/// <summary>Makes the pick screen's main button say whether it sends the grids or only saves them.</summary>
public sealed class PickScreenSubmitButton(LocalizeText submitButtonLocalizeText, Picture submitButtonPicto) : Component
{
    private readonly Sprite submitButtonPictoSend = Icons.Of(Icon.Send);
    private readonly Sprite submitButtonPictoSave = Icons.Of(Icon.TrayArrowDown);

    public void UpdateLabelPicto(bool autoSend)
    {
        submitButtonLocalizeText.SetKey(autoSend ? "text.send" : "text.save");
        submitButtonPicto.Sprite = autoSend ? submitButtonPictoSend : submitButtonPictoSave;
    }
}
