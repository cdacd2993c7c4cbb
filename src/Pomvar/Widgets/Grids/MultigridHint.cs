namespace Pomvar;

/// <summary>The icon and the pulse by which a main button says that it leads to a whole batch of grids.</summary>
public sealed class MultigridHint
{
    private readonly Sprite soloGridIcon = Art.SoloGrid;
    private readonly Sprite multiGridIcon = Art.MultiGrid;
    private readonly Picture multiGridAvailableHint = Ui.Image(Art.SoloGrid, 68);
    private readonly Node multiGridPulseEffect = Ui.Pulse(Theme.GoldTop, Theme.MainButtonHeight / 2, reach: 14).Inactive();

    public CaptionButton On(CaptionButton button) => button.WithIcon(multiGridAvailableHint).With(multiGridPulseEffect);

    public void Show(bool isAvailable)
    {
        multiGridAvailableHint.Sprite = isAvailable ? multiGridIcon : soloGridIcon;
        multiGridPulseEffect.SetActive(isAvailable);
    }
}
