/*
 * Fills one row of the top winners from a winner's result and the prize of that rank, which may be
 * null. Init does it all in one pass, and the prize's category decides both the wording of the
 * gain and its icon.
 */
using Ostrell.Cache;
using Ostrell.Utilities;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>One of a draw's top winners: who, with how many balls, and what they won.</summary>
public sealed partial class WinnerItem : Component
{
    private ImageLoader playerPicture = null!;
    private Node cashIcon = null!;
    private Node coinIcon = null!;
    private Node giftIcon = null!;
    private Label playerNameText = null!;
    private Label gainText = null!;
    private LocalizeText bestGridBallsLocalizedText = null!;

    public void Init(BestWinResult bestWinResult, PrizeDefinition? prize, int nbBlueBall, int nbRedBall)
    {
        // Comes before SetUrl, so that the loader already has the right avatar to show while it
        // loads, on failure, or when the address is turned down.
        SetDefaultProfileIcon(bestWinResult.gender);

        // The address is another player's word: it must not reach anything but the web.
        playerPicture.SetUrl(bestWinResult.imageUrl.TryParseWebUrl(out _) ? bestWinResult.imageUrl : null);
        playerNameText.Text = LiveIOManager.DecodeLiveName(bestWinResult.name, bestWinResult.isGuest, bestWinResult.guestHash);
        gainText.Text = GainLabel(bestWinResult, prize);
        bestGridBallsLocalizedText.SetParameters([$"{nbBlueBall}", $"{nbRedBall}"]);
        ActivateGainIcon(prize?.Category);
    }

    /// <summary>
    /// Points come from the winner's own result where it has some, with negative parts counted as
    /// 0: a bonus of 200 and rank points of 300 give 500, while -1 and 300 give 300. If neither is
    /// above 0, the prize's own points are shown. No prize gives an empty text.
    /// </summary>
    private static string GainLabel(BestWinResult win, PrizeDefinition? prize) => prize?.Category switch
    {
        PrizeItem.CATEGORY_CASH => prize.GetCashPrizeFormateLabel(),
        PrizeItem.CATEGORY_POINT when win.bonusPoint <= 0 && win.rankPoint <= 0 => prize.NbPoints.InFull(),
        PrizeItem.CATEGORY_POINT => (Math.Max(win.bonusPoint, 0) + Math.Max(win.rankPoint, 0)).InFull(),
        _ => prize?.GetLabel() ?? "",
    };

    private void SetDefaultProfileIcon(string? gender)
    {
        var avatar = Art.DefaultAvatar(gender);
        playerPicture.SetDefaultSprite(avatar);
        playerPicture.SetLoadingSprite(avatar);
        playerPicture.SetOnErrorSprite(avatar);
    }

    /// <summary>
    /// An unknown category, or no prize at all, gets the gift. Nothing here switches an icon off,
    /// so a row is meant for a single Init.
    /// </summary>
    private void ActivateGainIcon(string? category) => (category switch
    {
        PrizeItem.CATEGORY_CASH => cashIcon,
        PrizeItem.CATEGORY_POINT => coinIcon,
        _ => giftIcon,
    }).SetActive(true);
}
