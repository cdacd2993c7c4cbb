namespace Pomvar;

/// <summary>The steps of the end of a draw.</summary>
public enum ShortScreen
{
    None,
    MaxGrid,
    LiveCoins,
    PrizesCoins,
    PrizeCash,
    Hidden,
}
