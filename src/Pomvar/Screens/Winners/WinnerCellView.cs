/*
 * Shows one winner in a list cell and opens the album of their media. SetData runs four steps for
 * player, header, prize and grid, which do not depend on each other. A cell can be given another
 * winner later, so each step sets both the on and the off state of its parts. The media lists kept
 * by ShowPlayer are what a tap on the portrait hands to WinnerCarousel.
 */
using Ostrell.Cache;
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>One row of the <see cref="WinnersScreen"/>: who won what, when, and with which grid.</summary>
public sealed partial class WinnerCellView : ListCell
{
    /// <summary>
    /// Given to jackpotTypeLabel when the band carries its own title, as notJackpotVisual does.
    /// </summary>
    private const string BlankKey = "  ";

    private Label winnerNameText = null!;
    private Label winnerCityText = null!;
    private Label prizeDateText = null!;
    private Label prizeViewText = null!;
    private AltImage profileImage = null!;
    private AltImage carouselIcon = null!;
    private Graphic backgroundProfileImage = null!;
    private Button profileButton = null!;
    private LocalizeText jackpotTypeLabel = null!;
    private Dictionary<DrawType, Node> drawTypeVisuals = [];
    private Node notJackpotVisual = null!;
    private Node glimraVisual = null!;
    private Node fendrelVisual = null!;
    private Node prizeTextComplement = null!;
    private Node prizeImageComplement = null!;
    private ImageLoader prizeViewImage = null!;
    private GridViewOptimized resultGridView = null!;
    private List<string> picturesUrls = [];
    private List<string> videosUrls = [];
    /// <summary>
    /// The band switched on last, remembered so that the next winner's header can switch it off.
    /// </summary>
    private Node? shownVisual;
    private WinnerCarousel? winnerCarousel;

    public void SetData(Winner winner)
    {
        ShowPlayer(winner);
        ShowHeader(winner);
        ShowPrize(winner);
        ShowGrid(winner);
    }

    public void OnClickOpenMediaCarousel()
    {
        // Kept so that the album can be closed along with the cell.
        winnerCarousel = WinnerCarousel.Template.Instantiate();
        winnerCarousel.SetUp(picturesUrls, videosUrls);
    }

    public void OnProfileLoadError()
    {
        // The box was hidden when the picture was requested, so it has to come back behind the
        // default one.
        backgroundProfileImage.Enabled = true;
        ResetPicture();
    }

    /// <summary>
    /// Does nothing when no album was opened; clearing the field keeps a second call from closing
    /// it again.
    /// </summary>
    public void DestroyMediaCarousel()
    {
        winnerCarousel?.CloseCarousel();
        winnerCarousel = null;
    }

    protected override void OnDisable() => ResetPicture();

    protected override void OnDestroy() => DestroyMediaCarousel();

    private void ResetPicture() => profileImage.Setup(null, 0);

    private void ShowPlayer(Winner winner)
    {
        (winnerNameText.Text, winnerCityText.Text) = (winner.Name ?? "", winner.City);
        // The box shows only when Setup returns false. A missing sex is treated as male and picks
        // default 0; any other value picks 1.
        backgroundProfileImage.Enabled = !profileImage.Setup(winner.ImageUrl, winner.Sex is ProfilePicture.GENDER_MALE or null ? 0 : 1);

        (picturesUrls, videosUrls) = (winner.Pictures, winner.Videos);
        var hasMedia = picturesUrls.Count + videosUrls.Count > 0;
        // The portrait can be tapped only if there is a picture or a video, so the album is not
        // opened without pages.
        profileButton.Enabled = hasMedia;
        carouselIcon.SetActive(hasMedia);
        // A single video is enough for the play sign, even among many pictures.
        carouselIcon.Setup(null, videosUrls.Count > 0 ? 1 : 0);
    }

    private void ShowHeader(Winner winner)
    {
        // The first case needs both this game's own code and a draw; its key comes from the prize
        // type, as in "goldjackpot.label". This game's other prizes go on to the cases below. A
        // prize type without a band gives null, and then no band is shown.
        var (visual, key) = winner.PrizeGame switch
        {
            var game when game == AppSettings.AppCode && winner.isFromDraw =>
                (drawTypeVisuals.GetValueOrDefault(winner.PrizeType), $"{winner.PrizeType}.label"),
            "GL" => (glimraVisual, "Glimra"),
            "FD" => (fendrelVisual, "Fendrel"),
            _ => (notJackpotVisual, BlankKey),
        };
        // Hidden before the new one is shown, because both may be the same band.
        shownVisual?.SetActive(false);
        (shownVisual = visual)?.SetActive(true);
        jackpotTypeLabel.SetKey(key);
        // Turns year-month-day into day/month/year; a missing date gives an empty text.
        prizeDateText.Text = string.Join('/', (winner.PrizeDate ?? "").Split('-').Reverse());
    }

    private void ShowPrize(Winner winner)
    {
        // The picture takes the place of the amount, so exactly one of the two is active.
        var hasPicture = !string.IsNullOrEmpty(winner.PrizeImageUrl);
        prizeImageComplement.SetActive(hasPicture);
        prizeTextComplement.SetActive(!hasPicture);
        if (hasPicture)
        {
            prizeViewImage.SetUrl(winner.PrizeImageUrl);
        }
        else
        {
            prizeViewText.Text = Draw.FormatAmount(winner.PrizeQty, winner.PrizeCurrency);
        }
    }

    private void ShowGrid(Winner winner)
    {
        // Only winners of a draw have a grid to show. Both grids are set before UpdateView draws
        // them.
        resultGridView.SetActive(winner.isFromDraw);
        if (winner.isFromDraw)
        {
            (resultGridView.CurrentGrid, resultGridView.ResultGrid) = (winner.Grid, winner.DrawResultGrid);
            resultGridView.UpdateView();
        }
    }
}
