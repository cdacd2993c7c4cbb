/*
 * Checks that AttributionTracker switches its SDK according to IAB consent, and only when the
 * answer changes. The constructor puts a SwitchRecorder into the static Sdk property before the
 * test builds its tracker; the recorder notes anonymising and stopping in one list, so their order
 * is checked too, and its other members do nothing.
 */
using Ostrell.Consent;
using Ostrell.Tracker;

namespace Ostrell.Framework.Tests;

public sealed class AttributionTrackerTests : AppTest
{
    private readonly FakeConsentPlatform platform = new();
    private readonly SwitchRecorder sdk = new();

    public AttributionTrackerTests() => AttributionTracker.Sdk = sdk;

    [AppFact]
    public void Under_IAB_consent_the_sdk_waits_for_an_answer_and_a_refused_measurement_stops_it_once()
    {
        var tracker = new AttributionTracker(new(), platform.Builder().Build());
        tracker.Initialize();
        // With no answer from the platform yet, an explicit update must leave the SDK untouched.
        tracker.UpdateConsent();
        Assert.Empty(sdk.Switches);

        platform.Answer(IabPurpose.Mandatory);
        // The answer itself has already caused both switches, so this repeated update with the
        // same consent adds nothing.
        tracker.UpdateConsent();
        Assert.Equal(["anonymised True", "stopped True"], sdk.Switches);

        // Full consent reverses both switches, and anonymising is lifted before the SDK is allowed
        // to run again.
        platform.Answer(IabPurpose.All);
        Assert.Equal(["anonymised True", "stopped True", "anonymised False", "stopped False"], sdk.Switches);
    }

    /// <summary>An attribution service that notes only how it is switched.</summary>
    private sealed class SwitchRecorder : IAttributionSdk
    {
        public List<string> Switches { get; } = [];

        public void SetAnonymized(bool anonymized) => Switches.Add($"anonymised {anonymized}");

        public void SetStopped(bool stopped) => Switches.Add($"stopped {stopped}");

        public void SetDebug(bool enabled)
        {
        }

        public void Initialize(string? devKey, string? iosAppId, AttributionCallbackReceiver receiver)
        {
        }

        public void SetInviteLinkTemplate(string templateId)
        {
        }

        public void StartTracking()
        {
        }

        public void SetCustomerUserId(string userId)
        {
        }

        public void SetAdditionalData(IReadOnlyDictionary<string, string> data)
        {
        }

        public void SendEvent(string name, IReadOnlyDictionary<string, string>? values)
        {
        }

        public void GenerateInviteLink(IReadOnlyDictionary<string, string> parameters, AttributionCallbackReceiver receiver)
        {
        }

        public Dictionary<string, object?> ParseCallbackData(string data) => [];
    }
}
