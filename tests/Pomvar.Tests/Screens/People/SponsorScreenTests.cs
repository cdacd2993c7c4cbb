/*
 * Checks the rewards, friends and shared link on the sponsor screen, with the server's answers
 * prepared after the boot and before the screen opens.
 */
namespace Pomvar.Tests;

public class SponsorScreenTests : PeopleTest
{
    [AppFact]
    public void Only_the_rewards_on_offer_are_shown_and_friends_without_a_name_get_one()
    {
        Boot();
        AppSettings.NbBronzeTicketsPerSponsoring = 7;
        AppSettings.NbGoldTicketsPerSponsoring = 1;
        // Zero hides the diamond tickets, as the zero amount below hides the "win up to" line; a
        // single gold ticket takes the singular.
        AppSettings.NbDiamondTicketsPerSponsoring = 0;
        Wire.Succeed("/sponsorData", """ "geoZoneMaxRewardAmount": 0, "percentRewardAmount": "15%" """);
        // A name of one space counts as none. The slash and question mark in the id must be
        // escaped, so that it stays one segment of the picture's address.
        Wire.Succeed("/user/sponsored", """ "nbSponsored": 1, "sponsored": [{ "pseudo": " ", "fuid": "../x?y" }] """);
        var screen = Open<SponsorScreen>();
        UntilSeen("Anonymous friend");

        Assert.All(["7", "bronze tickets", "gold ticket", "15%", "Friends who joined: 1"], text => Assert.Contains(text, VisibleTexts));
        Assert.False(Sees("diamond") || Sees("WIN UP TO") || Sees("«"));
        Assert.EndsWith("/..%2Fx%3Fy/picture?type=large", screen.GetInChildren<AltImage>()!.ImageLoader!.GetUrl());
    }

    [AppFact]
    public void Offline_it_still_shows_the_tickets_and_says_that_the_friends_are_missing()
    {
        Boot();
        // Cut off only now, because the boot needs its answers.
        Wire.IsOffline = true;
        Open<SponsorScreen>();
        UntilSeen("Your friends could not be loaded.");
        Assert.True(Sees("bronze tickets"));
    }

    [AppFact]
    public void The_invite_button_shares_a_link()
    {
        LaunchGame();
        Open<SponsorScreen>();
        Click("Invite a friend");
        Until(() => Logged("ShareSponsorLink() message=Join me on Zintor!"));
    }
}
