namespace Pomvar;

/// <summary>Celebrates a jackpot that the player may enter from now on.</summary>
public sealed partial class UnlockJackpotPopup : BasePopup
{
    private AltImage drawTypeAltImage = null!;
    private LocalizeText unlockLocalizeText = null!;
    private Spotlight spotlight = null!;

    /// <summary>To be set before <see cref="Show"/>.</summary>
    public DrawType Drawtype { get; set; }

    public void Show()
    {
        drawTypeAltImage.Setup(url: null, (int)Drawtype);
        unlockLocalizeText.SetKey($"{Drawtype}.withColor");
        spotlight.Tint(Theme.Accent(Drawtype));
        SetActive(true);
    }
}
