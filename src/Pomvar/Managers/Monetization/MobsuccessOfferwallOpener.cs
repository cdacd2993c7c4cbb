/*
 * Creates the offerwall in Wake, shows or hides the target node by whether the wall can be
 * displayed, and opens it on demand with the profile as it stands then.
 */
using Ostrell.Mobsuccess;
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>Opens the partner's offerwall for the signed-in player, from a button of any screen.</summary>
public sealed class MobsuccessOfferwallOpener : Component
{
    private MobsuccessOfferwall mobsuccessOfferwall = null!;

    /// <summary>Shown only when the offerwall can be.</summary>
    public Node? Target { get; set; }

    public string PlacementName { get; set; } = "";

    public void Init() => Target?.SetActive(mobsuccessOfferwall.CanBeDisplayed);

    public void ShowOfferwall()
    {
        var (userId, profile) = (UserManager.Instance.UserID, UserManager.Instance.MyProfile);
        // Birthday is null for a missing date and for a malformed one, so the raw text tells them
        // apart; the offerwall opens in both cases.
        if (profile.Birthday is null && !string.IsNullOrWhiteSpace(profile.BirthDate))
        {
            Log.Error($"BirthDate {profile.BirthDate} is incorrect.");
        }

        var player = new UserData(userId, profile.CountryCode, profile.GenderLetter ?? '\0', profile.ZipCode, profile.Birthday);
        mobsuccessOfferwall.DisplayOfferwall(Services.IabConsentManager, player, new UrlOpener(), PlacementName);
    }

    protected override void Wake()
    {
        // Has to come before Init, which asks this object whether it can be displayed.
        mobsuccessOfferwall = new($"{AppSettings.MobsuccessPublisherId}", AppSettings.MobsuccessApiKey, OstrellTracker.Instance);
        Init();
    }
}
