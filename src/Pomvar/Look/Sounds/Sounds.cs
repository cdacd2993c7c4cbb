/*
 * Holds the keys that tie playing a sound to its composition: Register, in the other part of this
 * class, registers each of these names once, as an effect or as music. The values must stay
 * distinct, and a new name needs its own registration there before it can be played.
 */
namespace Pomvar;

/// <summary>The names of the game's sound items, for <see cref="Audio.Play"/>.</summary>
public static partial class Sounds
{
    public const string Click = "button_click";
    public const string ClickFailed = "click_failed";
    public const string Navigation = "navigation";
    public const string PopupOpen = "popup_open";
    public const string Pop = "pop";
    public const string PopLow = "popLow";
    /// <summary>
    /// The value need not resemble the constant's name, so search for both when tracing a sound.
    /// </summary>
    public const string Swipe = "plopIn";

    public const string Select = "select";
    public const string Unselect = "unselect";
    public const string Erase = "erase";
    public const string AddGrid = "add_grid";
    public const string Send = "send";
    public const string SendGridPart1 = "send_grid_1";
    public const string SendGridPart2 = "send_grid_2";

    public const string Coin = "coin";
    public const string Money = "money";
    public const string Fanfare = "fanfare";
    public const string AdJingle = "ad_jingle";

    public const string Emoticon = "smiley_v1";
    public const string GoodNumber = "good_number";
    public const string BestGrid = "best_grid";
    public const string Gain = "drawing_your_gain";
    public const string CashGain = "drawing_your_cash_gain";
    public const string PointIncrease = "point_increase_5";
    public const string CoinExplosion = "point_increase_1";

    /// <summary>
    /// These four are registered as music and composed by Tune; the names above are effects.
    /// </summary>
    public const string DrawBronze = "DrawBronze";
    public const string DrawSilver = "DrawSilver";
    public const string DrawGold = "DrawGold";
    public const string DrawDiamond = "DrawDiamond";
}
