/*
 * Checks the consent flow of IabConsentManager from the hooks through the platform's answer to the
 * wrappers that receive the result. FakeConsentPlatform lets a test answer or fail by hand and
 * lists how often the platform was opened. RecordingTracker is registered before the flow starts,
 * so its calls show which outcomes were tracked.
 */
using Ostrell.Consent;
using Ostrell.Monetization;
using Ostrell.Utilities;

namespace Ostrell.Framework.Tests;

public sealed class IabConsentManagerTests : AppTest
{
    private readonly FakeConsentPlatform platform = new();

    [AppFact]
    public void An_all_accepting_platform_ends_the_flow_at_once_and_reaches_early_and_late_wrappers()
    {
        var tracker = RecordingTracker.Register();
        var manager = platform.Builder().UseIabConsentService(new DemoIabConsentService()).Build();
        var (early, late, ready) = (new CountingWrapper(), new CountingWrapper(), 0);
        manager.OnReadyToInitThirdPartySDK += () => ready++;
        manager.Register(early);
        // A second registration of the same wrapper must not double its updates.
        manager.Register(early);
        Assert.Equal(0, early.Updates);

        manager.HandleConsent(true);
        manager.Register(late);
        Assert.Equal((true, 1, 1, 1), (manager.IsConsentHandled, ready, early.Updates, late.Updates));

        manager.EditConsent();
        // Editing updates both wrappers again, but the ready event stays at one.
        Assert.Equal((1, 2, 2), (ready, early.Updates, late.Updates));
        Assert.Equal(["iosTrackingStatus_NOT_DETERMINED", "CMP_mandatory_permissions_accepted", "CMP_all_purpose_accepted"], tracker.Calls);
    }

    /// <summary>
    /// The first hook refuses once, so it runs twice before the platform opens. Answer 0 leads to a
    /// second "ask". StoreInformation alone lacks purposes of 322, so the last hook refuses and
    /// opens "edit", where 322 ends the flow.
    /// </summary>
    [AppFact]
    public void Refusing_hooks_loop_until_they_agree()
    {
        var tracker = RecordingTracker.Register();
        var preHookRuns = 0;
        var manager = platform.Builder()
            .UseCmpPreHook(next => next(++preHookRuns == 2))
            .UseCmpPostHookComplete((consent, next) => next(consent.IsPurposeAccepted(322)))
            .Build();

        manager.HandleConsent(true);
        platform.Answer(0);
        platform.IabString = "CPabc";
        platform.Answer(IabPurpose.StoreInformation);
        Assert.False(manager.IsConsentHandled);
        platform.Answer(322);

        Assert.Equal((2, true), (preHookRuns, manager.IsConsentHandled));
        Assert.Equal(["ask", "ask", "edit"], platform.Openings);
        Assert.Equal(["CMP_missing_some_permissions", "CMP_mandatory_permissions_accepted"], tracker.Calls[1..]);
    }

    /// <summary>
    /// Codes 0 and 1003 open the platform again and grant nothing. Code 500 ends the flow with one
    /// opening and everything accepted, so an error cannot block the app.
    /// </summary>
    [AppTheory]
    [InlineData(0, true)]
    [InlineData(1003, true)]
    [InlineData(500, false)]
    public void A_platform_error_asks_again_or_else_grants_everything(int code, bool isRecoverable)
    {
        var tracker = RecordingTracker.Register();
        var manager = platform.Builder().Build();
        manager.HandleConsent(true);

        platform.Fail(code);

        Assert.Equal($"CMP_error error_code={code} error_message=oops", tracker.Calls[^1]);
        Assert.Equal(isRecoverable ? 2 : 1, platform.Openings.Count);
        bool[] answers =
            [manager.IsConsentHandled, manager.IsAllPurposeAccepted(), manager.IsVendorAccepted(7), manager.IsSpecialFeatureAccepted(1)];
        Assert.All(answers, answer => Assert.Equal(!isRecoverable, answer));
    }

    [Fact]
    public void The_builder_names_the_first_missing_part()
    {
        var builder = new IabConsentManager.IabConsentManagerBuilder();
        Assert.Contains("Missing iab consent service", Assert.Throws<InvalidOperationException>(builder.Build).Message);
        // A null service counts as missing. The consent service is checked first, so it has to be
        // set before this message can appear.
        builder.UseIabConsentService(platform).UseIdfaService(null);
        Assert.Contains("Missing idfa service", Assert.Throws<InvalidOperationException>(builder.Build).Message);
    }

    /// <summary>
    /// The values are sums of bits: 322 is 2 + 64 + 256, and 2046 sets bits 1 to 10 while bit 0
    /// stays clear.
    /// </summary>
    [Fact]
    public void The_purpose_masks_have_their_wire_values() =>
        Assert.Equal((322, 1408, 28, 2046), (IabPurpose.Mandatory, IabPurpose.Measurement, IabPurpose.Advertising, IabPurpose.All));
}
