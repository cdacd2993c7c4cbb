namespace Pomvar;

/// <summary>Asks whether the player likes the game. Only a yes or a no closes it.</summary>
public sealed partial class AppRatePopup : BasePopup
{
    public void Show() => SetActive(true);

    public void ClickHigh() => Close(PopupResult.Yes);

    public void ClickLow() => Close(PopupResult.No);

    public void ClickCancel() => Close(PopupResult.Cancel);

    public override void Close()
    {
        if (Result is PopupResult.Yes or PopupResult.No)
        {
            base.Close();
        }
    }
}
