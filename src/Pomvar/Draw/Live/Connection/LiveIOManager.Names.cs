using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

public sealed partial class LiveIOManager
{
    private const int LongestShownName = 15;
    private const int GuestTagLength = 3;

    private static UserProfile Profile => UserManager.Instance.MyProfile;

    private static LiveName OwnName => new(Profile.FirstName, Profile.LastName);

    public static string GetLiveIOName() => OwnName.Shown;

    public static bool IsGuestPlayer() => OwnName.IsGuest;

    public static string GetLocalLiveName() => IsGuestPlayer() ? GuestName(Profile.GuestHash) : GetLiveIOName();

    /// <summary>The name to show for a player of a live record. It is another player's text: show it without tags.</summary>
    public static string DecodeLiveName(string? name, bool isGuest, string? guestHash) =>
        isGuest ? GuestName(guestHash) : name.Truncate(LongestShownName) ?? "";

    private static string GuestName(string? guestHash) =>
        (guestHash == Profile.GuestHash ? "live.guest.you" : "live.guest").Localize(guestHash.Truncate(GuestTagLength) ?? "");
}
