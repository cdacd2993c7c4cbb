/*
 * Checks two service adapters: the consent manager's error popup with its retry, and the
 * attribution tracker's reports to the user update call. The second test records outgoing calls on
 * a Wire to count what was really sent.
 */
namespace Pomvar.Tests;

public sealed class ServicesTests : AppTest
{
    [AppFact]
    public void A_consent_error_without_a_text_reads_as_no_connection_and_asks_again_when_closed()
    {
        StartStage();
        ExpectError("error=NO_INTERNET");
        var retries = 0;

        // The error must be logged as NO_INTERNET, not with the text passed in, and the retry
        // waits until the popup is closed.
        Services.IabConsentManager.CmpPostHookError(3, "unused", () => retries++);
        Click("OK");
        Advance(0.3);

        Assert.Equal(1, retries);
    }

    [AppFact]
    public void An_install_is_reported_once_and_a_sponsor_only_when_the_link_names_no_referrer()
    {
        BootGame();
        var (wire, tracker) = (new Wire(), new ExtendedAttributionTracker());

        // Five deliveries yield two calls. The repeated install, the sponsor accompanied by a
        // referrer and the empty sponsor send nothing; the number 123 goes out as text.
        foreach (var deliver in (Action[])[
            () => tracker.OnConversion("organic", []),
            () => tracker.OnConversion("organic", []),
            () => tracker.OnAttribution("", new() { ["sponsorUserId"] = 5, ["referrer_customer_id"] = "5" }),
            () => tracker.OnAttribution("", new() { ["sponsorUserId"] = "" }),
            () => tracker.OnAttribution("", new() { ["sponsorUserId"] = 123 })])
        {
            deliver();
            Frames(5);
        }

        Assert.Collection(
            wire.To("/user/update"),
            call => Assert.Equal("organic", call.Form["attributionInstallReferrer"]),
            call => Assert.Equal("123", call.Form["sponsorUserId"]));
    }
}
