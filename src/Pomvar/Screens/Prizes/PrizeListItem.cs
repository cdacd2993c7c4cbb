/*
 * Fills one row from a PrizeDefinition and answers its taps. Setup stores the prize, then its
 * helpers choose the amount or label, the picture and the action button. Rows are reused for other
 * prizes, so each helper sets both the shown and the hidden state. The tap handlers read the
 * stored prize, so Setup has to run before them.
 */
using Ostrell.Cache;

namespace Pomvar;

/// <summary>A row of the prize table: a rank, the hits that reach it, and what it wins.</summary>
public sealed partial class PrizeListItem : Component
{
    /// <summary>
    /// The thresholds are inclusive upper bounds and have to stay in ascending order for the switch
    /// in SelectPointsSprite.
    /// </summary>
    private const int ZintPointMediumThreshold = 1100;
    private const int ZintPointLargeThreshold = 42_000;
    private const int ZintPointVeryLargeThreshold = 320_000;
    private const string BlueBallKey = "text.blue_ball";
    private const string RedBallKey = "text.red_ball";

    private Picture drawTypeIcon = null!;
    private Graphic jackpotFrame = null!;
    private ImageLoader priceImageLoader = null!;
    private Label zintPointOnImageText = null!;
    private LocalizeText rankLocalizeText = null!;
    private Label ballCombinationText = null!;
    private Label prizeAmountText = null!;
    private Label prizeDrawTypeJackpotText = null!;
    private Label prizeLabel = null!;
    private Label prizeDescription = null!;
    private CaptionButton actionButton = null!;
    private Picture actionButtonIcon = null!;
    private PrizeDefinition prize = null!;

    /// <summary>
    /// Also false while no prize is set, since the pattern does not match null.
    /// </summary>
    private bool ShowsPile => prize is { NbPoints: > 0, ShowResultFlg: false };

    /// <summary>
    /// For example, 1100 points give pile 0, 1101 give pile 1, and 320,001 give pile 3.
    /// </summary>
    public static Sprite SelectPointsSprite(int pointsAmount) => Art.CoinPile(pointsAmount switch
    {
        <= ZintPointMediumThreshold => 0,
        <= ZintPointLargeThreshold => 1,
        <= ZintPointVeryLargeThreshold => 2,
        _ => 3,
    });

    public void Setup(PrizeDefinition prize, DrawType drawType)
    {
        // Has to be stored first, because the helpers called below read the field and not the
        // parameter.
        this.prize = prize;
        drawTypeIcon.Sprite = Art.Medal(drawType);
        rankLocalizeText.SetKey($"screen.prizes.rank{prize.Rank}");
        // GetRank is called only for ranks from 1 to the maximum; other ranks leave the
        // combination blank.
        ballCombinationText.Text = prize.Rank >= 1 && prize.Rank <= GridRank.GetMaxRank() ? Describe(GridRank.GetRank(prize.Rank)) : "";
        ShowWinnings(drawType);
        Show(prizeDescription, prize.Desc);
        ShowPicture();
        ShowAction();
    }

    public void OpenPriceImagePreview()
    {
        // The large image is preferred, then the normal one; with neither, the tap does nothing.
        if ((prize.LargeImageUrl.NullIfEmpty() ?? prize.ImageUrl.NullIfEmpty()) is not { } url)
        {
            return;
        }

        var preview = ImagePreview.Template.Instantiate();
        if (ShowsPile)
        {
            preview.LoadImage(SelectPointsSprite(prize.NbPoints), prize.NbPoints);
        }
        else
        {
            preview.LoadImage(url);
        }
    }

    /// <summary>
    /// With 5 blue and 1 red, the blue part uses the plural key and the red part the singular one,
    /// and both are put into the combined text.
    /// </summary>
    private static string Describe(Rank hits) => hits switch
    {
        { blue: > 0, red: > 0 } => "text.ball_combination".Localize(Count(BlueBallKey, hits.blue), Count(RedBallKey, hits.red)),
        { blue: > 0 } => Count(BlueBallKey, hits.blue),
        _ => Count(RedBallKey, hits.red),
    };

    private static string Count(string key, int count) => (count > 1 ? $"{key}.plural" : key).Localize($"{count}");

    private static void Show(Label label, string? text)
    {
        label.Text = text ?? "";
        // A blank text hides the label, so it takes no line in the row.
        label.SetActive(!string.IsNullOrWhiteSpace(text));
    }

    private void ShowWinnings(DrawType drawType)
    {
        // Rank 1 takes precedence over cash: it shows the draw's jackpot text. A cash prize at
        // another rank shows its amount, and other prizes show only their label.
        var (isJackpot, isCash) = (prize.Rank == 1, prize.Category == PrizeItem.CATEGORY_CASH);
        jackpotFrame.SetActive(isJackpot);
        jackpotFrame.Color = Theme.Metal(drawType).WithAlpha(0.16f);
        prizeAmountText.FontSize = isJackpot ? JackpotTextSize : AmountTextSize;
        Show(prizeDrawTypeJackpotText, isJackpot ? $"screen.prizes.list_item.{drawType}".Localize() : null);
        var cashAmount = isCash ? prize.GetCashPrizeFormateLabel() : null;
        // A draw that is not found gives null here, which hides the amount.
        Show(prizeAmountText, isJackpot ? DrawManager.Instance.GetDraw(drawType)?.JackpotText : cashAmount);
        Show(prizeLabel, isJackpot || isCash ? null : prize.GetLabel());
    }

    private void ShowPicture()
    {
        // A points pile gets its figure and a coin sprite; other prizes get the gift as default
        // sprite and load their own image.
        zintPointOnImageText.Text = ShowsPile ? prize.NbPoints.InShort() : "";
        priceImageLoader.SetDefaultSprite(ShowsPile ? SelectPointsSprite(prize.NbPoints) : Art.Gift);
        priceImageLoader.SetUrl(ShowsPile ? "" : prize.ImageUrl);
    }

    private void ShowAction()
    {
        var action = prize.InfoAction ?? "";
        var isSite = action.StartsWith("url", StringComparison.Ordinal);
        actionButton.SetActive(action.Length > 0);
        // The site test comes first, so an action that starts with "url" and also contains "store"
        // gets the open icon. An action of neither kind has no icon.
        actionButtonIcon.Sprite = isSite ? Icons.Of(Icon.OpenInNew) : action.Contains("store") ? Icons.Of(Icon.Storefront) : null;
        actionButtonIcon.SetActive(actionButtonIcon.Sprite is not null);
        // The prize's own label wins; the generic website text is used only for site actions.
        actionButton.Caption.Text = prize.InfoLabel.NullIfEmpty() ?? (isSite ? "screen.prizes.list_item.visit_website".Localize() : "");
    }

    private void RunAction() => UserActionManager.DispatchUserAction(prize.InfoAction);
}
