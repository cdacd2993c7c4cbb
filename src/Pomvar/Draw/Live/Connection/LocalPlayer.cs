/*
 * Builds the player descriptions that go out with the join, good-balls and potential-winner
 * messages. Each call reads the profile afresh and takes the name and guest flag from
 * LiveIOManager, so the three agree on who is a guest. Callers supply what the profile lacks: the
 * encoded icon and the counts.
 */
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>The signed-in player, as each of the live room's records describes one.</summary>
internal static class LocalPlayer
{
    private const int PictureSize = 100;

    public static string? GuestHash => Profile.GuestHash;

    private static UserProfile Profile => UserManager.Instance.MyProfile;

    /// <summary>
    /// Empty when the profile has no Fuid, so the record still carries a string rather than null.
    /// </summary>
    private static string PictureUrl =>
        string.IsNullOrWhiteSpace(Profile.Fuid) ? "" : ProfilePicture.BuildFacebookUrl(Profile.Fuid, PictureSize);

    /// <summary>
    /// Null without a best gain. Otherwise only these six fields are filled; name, guest data and
    /// ranks keep their defaults, as the enclosing record already names the player.
    /// </summary>
    private static BestWinResult? BestWin => UserManager.Instance.LiveData is { HasABestGain: true } gain
        ? new()
        {
            winDateTimeStamp = gain.winDateTimeStamp,
            prizeLabelArr = gain.PrizeLabelArr,
            countryLabelArr = gain.CountryLabelArr,
            eurValue = gain.EurValue,
            prizeCat = gain.PrizeCat,
            imageUrl = gain.ImageUrl,
        }
        : null;

    public static PlayerInfo AsNewcomer(string icon, int nbGridSent) => new()
    {
        isGuest = LiveIOManager.IsGuestPlayer(),
        guestHash = GuestHash,
        name = LiveIOManager.GetLiveIOName(),
        encoded64ProfileIcon = icon,
        profileIconUrl = PictureUrl,
        nbGridSent = nbGridSent,
        hasBestWin = UserManager.Instance.LiveData.HasABestGain,
        bestWinResult = BestWin,
        gender = Profile.Sex,
    };

    /// <summary>
    /// Carries the encoded icon but no picture address. A guest goes out with isGuest true and an
    /// empty name, which leaves guestHash to tell players apart.
    /// </summary>
    public static GoodBallsWithShortPlayerInfo AsScorer(string icon, int nbGoodBalls) => new()
    {
        nbGoodBalls = nbGoodBalls,
        shortPlayerInfo = new()
        {
            isGuest = LiveIOManager.IsGuestPlayer(),
            guestHash = GuestHash,
            name = LiveIOManager.GetLiveIOName(),
            encoded64ProfileIcon = icon,
            gender = Profile.Sex,
        },
    };

    /// <summary>
    /// Sends the user ID as text, and the picture by address only, without an encoded icon.
    /// </summary>
    public static MidDrawPlayerInfo AsPotentialWinner(int nbBlueBalls) => new()
    {
        isGuest = LiveIOManager.IsGuestPlayer(),
        guestHash = GuestHash,
        playerId = $"{UserManager.Instance.UserID}",
        name = LiveIOManager.GetLiveIOName(),
        gender = Profile.Sex,
        profileIconUrl = PictureUrl,
        midDrawNumberOfGoodBalls = nbBlueBalls,
    };
}
