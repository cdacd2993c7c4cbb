namespace Pomvar;

/// <summary>Makes the pick screen's main button say whether it sends the grids or only saves them.</summary>
public sealed class PickScreenSubmitButton(LocalizeText label, Picture picto) : Component
{
    public void UpdateLabelPicto(bool autoSend)
    {
        label.SetKey(autoSend ? "text.send" : "text.save");
        picto.Sprite = Icons.Of(autoSend ? Icon.Send : Icon.TrayArrowDown);
    }
}
