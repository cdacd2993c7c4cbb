/*
 * Checks the order of the panels on the screen for more grids, the social connection and where
 * each panel leads. The order is set in AppSettings after the boot and before the screen opens.
 */
namespace Pomvar.Tests;

public class MoreGridsScreenTests : PeopleTest
{
    /// <summary>
    /// Named panels come first, unknown names are skipped and the rest keep the default order:
    /// "unknown,store" gives Shop, then Explore, Connect and Invite.
    /// </summary>
    [AppTheory]
    [InlineData("store,sponsor,facebook", "Shop Invite Connect Explore")]
    [InlineData("unknown,store", "Shop Explore Connect Invite")]
    [InlineData(null, "Explore Connect Invite Shop")]
    public void The_server_decides_the_order_of_the_panels(string? priority, string order)
    {
        Boot();
        AppSettings.MoreGridsPriority = priority?.Split(',');
        Open<MoreGridsScreen>();
        // Intersect keeps the order of the visible texts, so this compares order as well as
        // presence.
        Assert.Equal(order.Split(' '), VisibleTexts.Intersect(order.Split(' ')));
    }

    [AppFact]
    public void The_social_panel_can_be_tried_again_after_a_cancel_and_is_gone_once_connected()
    {
        Boot();
        Open<MoreGridsScreen>();
        Click("Connect");
        Click("Cancel");
        Advance(0.5);
        // A cancel must leave neither a popup nor an error text.
        Assert.Null(ScreenManager.Instance.GetLastPopup());
        Assert.False(Sees("could not be connected"));
        Click("Connect");
        Click("Continue");
        UntilSeen("Your account is connected.");

        // Passing through another screen makes the panels get built again, now for a connected
        // account.
        Open<SponsorScreen>();
        Open<MoreGridsScreen>();
        Assert.False(Sees("Social account"));
    }

    [AppFact]
    public void The_panels_lead_to_the_offerwall_the_sponsor_screen_and_the_store()
    {
        Boot();
        var tracker = RecordingTracker.Register();
        Open<MoreGridsScreen>();
        Click("Invite");
        UntilShown<SponsorScreen>();
        Click("Back");
        UntilShown<MoreGridsScreen>();
        Click("Explore");
        UntilSeen("Pick a mission");
        Press(Key.Escape);
        Click("Shop");
        Assert.Equal((ScreenType.StoreScreen, "moreGridsScreen"), (CurrentScreen!.Type, CurrentScreen.GetParameter<string>("origin")));
        Assert.Equal(2, tracker.Calls.Count(call => call.StartsWith("ClickMoreGrids")));
    }
}
