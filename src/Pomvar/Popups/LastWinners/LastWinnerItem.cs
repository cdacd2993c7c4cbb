/*
 * Fills one winner's widgets from its WinnerData. The template creates the widgets, the popup sets
 * the data as it instantiates the item, and Begin copies the data across; setting WinnerData does
 * not itself refresh anything.
 */
using Ostrell.Cache;
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>One winner in the <see cref="LastWinnersPopup"/>.</summary>
public sealed partial class LastWinnerItem : Component
{
    private DrawTypeBehaviour drawTypeTextBehaviour = null!;
    private DrawTypeBehaviour drawTypeIconBehaviour = null!;
    private DrawTypeBehaviour jackpotTextColorBehaviour = null!;
    private DrawTypeBehaviour ringBehaviour = null!;
    private Label nameText = null!;
    private Label countryOrCityDateText = null!;
    private Label amountWonText = null!;
    private LocalizeText rankText = null!;
    private Node inCashView = null!;
    private Node giftCardView = null!;
    private ImageLoader profileImage = null!;

    public WinnerData WinnerData { get; set; } = new();

    protected override void Begin()
    {
        foreach (var widget in new[] { drawTypeTextBehaviour, drawTypeIconBehaviour, jackpotTextColorBehaviour, ringBehaviour })
        {
            widget.HandleDrawType(WinnerData.DrawType);
        }

        nameText.Text = WinnerData.Name;
        countryOrCityDateText.Text = DescribePlaceAndDate();
        LoadPicture();
        rankText.SetKey($"screen.prizes.rank{WinnerData.Rank}");
        amountWonText.Text = WinnerData.GetPrizeLabel();
        // The two views exclude each other: whatever is not cash shows as a gift card.
        inCashView.SetActive(WinnerData.PrizeCat == WinnerData.CashCategory);
        giftCardView.SetActive(WinnerData.PrizeCat != WinnerData.CashCategory);
    }

    private string DescribePlaceAndDate()
    {
        var place = WinnerData.GetCountryOrCity();
        var date = WinnerData.Ts.ToLocalDate().AsDay();
        // Without a place the date stands alone, with no dash before it.
        return string.IsNullOrWhiteSpace(place) ? date : $"{place} - {date}";
    }

    private void LoadPicture()
    {
        // One avatar serves as default, loading and error picture, so a failed download still
        // leaves a face. A sex that matches neither constant gets the neutral one.
        profileImage.DefaultSprite = profileImage.LoadingSprite = profileImage.OnErrorSprite = WinnerData.Sex switch
        {
            ProfilePicture.GENDER_FEMALE => Art.FemaleAvatar,
            ProfilePicture.GENDER_MALE => Art.MaleAvatar,
            _ => Art.NeutralAvatar,
        };
        // The avatar goes up before the download is asked for, so the ring is not empty meanwhile.
        profileImage.SetSprite(profileImage.DefaultSprite);
        profileImage.SetUrl(WinnerData.GetImageUrl());
    }
}
