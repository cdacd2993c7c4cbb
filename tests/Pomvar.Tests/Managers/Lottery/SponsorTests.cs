/*
 * Checks what the sponsor manager loads and what an invitation contains. The constructor boots the
 * game, so answers replaced in a test meet a manager that is ready. Load fetches the sponsor data
 * and then the friends, waiting for both callbacks.
 */
using Ostrell.Tracker;

namespace Pomvar.Tests;

public sealed class SponsorTests : LotteryTest
{
    public SponsorTests() => Boot();

    private static SponsorManager Sponsor => SponsorManager.Instance;

    [AppFact]
    public void Answers_are_cached_until_cleared()
    {
        Load();
        Assert.True(Sponsor is { Friends: [], Testimonial: not null, MaxRewardAmount: > 0 });

        Succeed("/sponsorData", new { evt = new { title = "Spring" } });
        Succeed("/user/sponsored", new { nbSponsored = 1, nbGrids = 18, sponsored = new[] { new { id = 4, pseudo = "Ada" } } });
        // The new answers are already in place, but the cached ones must win until ClearCache is
        // called.
        Load();
        Assert.True(Sponsor is { Friends: [], Evt: null });

        Sponsor.ClearCache();
        Load();
        Assert.True(Sponsor is { Friends: [{ Pseudo: "Ada" }], NbGridsWon: 18 });
        // The replaced answer names neither testimonial nor currency: the first must not survive
        // from the earlier load, and the second falls back to EUR.
        Assert.True(Sponsor is { Evt.Title: "Spring", Testimonial: null, MaxRewardAmountCurrency: "EUR" });
    }

    [AppFact]
    public void An_invitation_lands_on_the_clipboard_with_a_toast_that_goes_away()
    {
        (AppSettings.NbSilverTicketsPerSponsoring, AppSettings.NbGoldTicketsPerSponsoring) = (0, 2);
        TrackerManager.AddTracker(new AttributionTracker(new(), null));
        SponsorManager.OpenSponsorView("menu");
        UntilSeen("Copied!");
        Advance(0.5);
        Screenshot("share-toast");

        var text = Input.Clipboard.Text;
        Assert.StartsWith("Join me on Zintor!", text);
        string[] parts = [$"sponsorUserId={UserManager.Instance.UserID}", "placement=menu", "reward_gold=2"];
        Assert.All(parts, part => Assert.Contains(part, text));
        // Silver is set to 0 tickets, and a reward of nothing is left out of the link instead of
        // being written as 0.
        Assert.DoesNotContain("reward_silver", text);
        Until(() => !Sees("Copied!"), seconds: 5);
    }

    private static void Load()
    {
        Complete(Sponsor.GetSponsorData);
        Complete(Sponsor.GetSponsoredFriends);
    }
}
