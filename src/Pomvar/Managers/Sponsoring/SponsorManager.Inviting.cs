/*
 * Covers the inviting half of the sponsor manager. OpenSponsorView describes the invitation and
 * asks the attribution tracker for a link; the tracker gets ShareSponsorLink as its callback,
 * which puts the link behind a localized message and passes it to the share sheet.
 */
using Ostrell.Tracker;

namespace Pomvar;

public sealed partial class SponsorManager
{
    /// <summary>
    /// This key goes into the invite link and is also an account value. ExtendedAttributionTracker
    /// reads the same text from attribution data under its own constant, so the two must stay
    /// equal.
    /// </summary>
    private const string SponsorUserIdKey = "sponsorUserId";
    private const string ReviewMessageKey = "text.sponsor.message.alt";

    /// <summary>
    /// Must be set from outside; while it is null, sharing is still tracked and logged, but nothing
    /// opens.
    /// </summary>
    public static IShareSheet? ShareSheet { get; set; }

    /// <summary>Asks for an invite link and shares it. The tag names the place that the player came from.</summary>
    public static void OpenSponsorView(string tag)
    {
        Log.Info($"SponsorManager - OpenSponsorView() tag={tag}");
        // Without a registered attribution tracker nothing happens, and no link is shared.
        TrackerManager.GetTracker<AttributionTracker>()?.GenerateInviteLink(Instance.DescribeInvitation(tag), Instance.ShareSponsorLink);
    }

    /// <summary>Tells the backend who invited this player.</summary>
    public static void SetSponsorUserId(string sponsorUserId)
    {
        Log.Info($"SponsorManager - SetSponsorUserId() sponsorUserId={sponsorUserId}");
        UserManager.Instance.UpdateUser(new() { [SponsorUserIdKey] = sponsorUserId });
    }

    /// <summary>None for a type that is none of the four.</summary>
    public static int GetTicketsPerSponsoring(DrawType type) => type switch
    {
        DrawType.bronzejackpot => AppSettings.NbBronzeTicketsPerSponsoring,
        DrawType.silverjackpot => AppSettings.NbSilverTicketsPerSponsoring,
        DrawType.goldjackpot => AppSettings.NbGoldTicketsPerSponsoring,
        DrawType.diamondjackpot => AppSettings.NbDiamondTicketsPerSponsoring,
        _ => 0,
    };

    /// <summary>
    /// The alternative text is used only while the app is not ready for sale and the current
    /// localization has it; otherwise the usual text is returned.
    /// </summary>
    public string GetSponsorMessage() =>
        !ApplicationManager.IsAppReadyForSale() && LocalizationManager.Instance.HasLocalization(ReviewMessageKey)
            ? ReviewMessageKey.Localize()
            : "text.sponsor.message".Localize();

    public void ShareSponsorLink(string? url)
    {
        TrackerManager.TrackPageview("OpenSponsorView");
        var text = $"{GetSponsorMessage()} {url}";
        Log.Info($"SponsorManager - ShareSponsorLink() message={text}");
        ShareSheet?.Share(text, "text.sponsorlink.title".Localize());
    }

    private Dictionary<string, string> DescribeInvitation(string tag)
    {
        // The friend count is 0 until GetSponsoredFriends has had a readable answer, so an
        // invitation made earlier carries 0.
        Dictionary<string, string> parameters = new()
        {
            [SponsorUserIdKey] = $"{UserManager.Instance.UserID}",
            ["nbSponsored"] = $"{NbSponsoredFriends}",
            ["placement"] = tag,
        };
        Offer("reward_bronze", AppSettings.NbBronzeTicketsPerSponsoring);
        Offer("reward_silver", AppSettings.NbSilverTicketsPerSponsoring);
        Offer("reward_gold", AppSettings.NbGoldTicketsPerSponsoring);
        Offer("reward_diamond", AppSettings.NbDiamondTicketsPerSponsoring);
        return parameters;

        // Adds to the dictionary of the enclosing method. A reward of zero leaves its key out: 2
        // bronze and 0 gold tickets give reward_bronze "2" and no reward_gold.
        void Offer(string key, int tickets)
        {
            if (tickets > 0)
            {
                parameters[key] = $"{tickets}";
            }
        }
    }
}
