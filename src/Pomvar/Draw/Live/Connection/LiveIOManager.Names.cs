using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

public sealed partial class LiveIOManager
{
    private const int LongestOwnName = 12;
    private const int LongestShownName = 15;
    private const int GuestTagLength = 3;

    private static UserProfile Profile => UserManager.Instance.MyProfile;

    /// <summary>The first name and the initial of the last; empty without a first name.</summary>
    public static string GetLiveIOName()
    {
        if (string.IsNullOrWhiteSpace(Profile.FirstName))
        {
            return "";
        }

        var firstName = Profile.FirstName.Trim().Truncate(LongestOwnName).FirstCharToUpper();
        return string.IsNullOrWhiteSpace(Profile.LastName)
            ? firstName
            : $"{firstName} {Profile.LastName.Trim().Truncate(1).FirstCharToUpper()}.";
    }

    public static bool IsGuestPlayer() => GetLiveIOName().Length == 0;

    public static string GetLocalLiveName() => IsGuestPlayer() ? GuestName(Profile.GuestHash) : GetLiveIOName();

    /// <summary>The name to show for a player of a live record. It is another player's text: show it without tags.</summary>
    public static string DecodeLiveName(string? name, bool isGuest, string? guestHash) =>
        isGuest ? GuestName(guestHash) : name.Truncate(LongestShownName) ?? "";

    private static string GuestName(string? guestHash) =>
        (guestHash == Profile.GuestHash ? "live.guest.you" : "live.guest").Localize(guestHash.Truncate(GuestTagLength) ?? "");
}
