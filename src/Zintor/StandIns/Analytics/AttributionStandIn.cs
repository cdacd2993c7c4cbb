/*
 * Writes attribution events to the journal, builds invite links and plays back configured
 * conversion data. The setters only store state, which SendEvent reads at the moment of each
 * event, so they affect later events and not earlier ones. Initialize supplies the receiver that
 * StartTracking reports to, while GenerateInviteLink answers the receiver it is given.
 */
using Ostrell.Tracker;
using Ostrell.Utilities;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Zintor;

/// <summary>Stands in for the attribution service: it makes invite links, and tells of the link that the settings describe.</summary>
public sealed class AttributionStandIn(AnalyticsJournal journal, AttributionSettings settings) : IAttributionSdk
{
    private AttributionCallbackReceiver? receiver;
    private string inviteTemplate = "";
    private string? customerUserId;
    private Dictionary<string, string> additionalData = [];
    private bool isDebug;
    private bool isAnonymized;
    private bool isStopped;

    public void SetDebug(bool enabled) => isDebug = enabled;

    public void Initialize(string? devKey, string? iosAppId, AttributionCallbackReceiver receiver) => this.receiver = receiver;

    public void SetInviteLinkTemplate(string templateId) => inviteTemplate = templateId;

    public void SetCustomerUserId(string userId) => customerUserId = userId;

    /// <summary>
    /// Takes a copy, so later changes to the caller's dictionary do not reach the events.
    /// </summary>
    public void SetAdditionalData(IReadOnlyDictionary<string, string> data) => additionalData = new(data);

    public void SetAnonymized(bool anonymized) => isAnonymized = anonymized;

    public void SetStopped(bool stopped) => isStopped = stopped;

    public void StartTracking()
    {
        // SendEvent makes its own check for a stopped service, so no launch is written then
        // either.
        SendEvent("launch", null);
        if (!isStopped && settings.ConversionData.Count > 0)
        {
            var data = Json.Serialize(settings.ConversionData);
            MainThread.Post(() =>
            {
                // The receiver is read when the posted call runs, not when it is queued. With none
                // set, the data goes nowhere.
                receiver?.OnConversionDataSuccess(data);
                receiver?.OnAppOpenAttribution(data);
            });
        }
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values)
    {
        if (isStopped)
        {
            return;
        }

        if (isDebug)
        {
            Log.Info($"AttributionStandIn - SendEvent() {name}");
        }

        // Anonymizing leaves out the user id alone; the additional data and the values are still
        // written.
        journal.Write("attribution", "event", name, new Sent(isAnonymized ? null : customerUserId, additionalData, values));
    }

    public void GenerateInviteLink(IReadOnlyDictionary<string, string> parameters, AttributionCallbackReceiver receiver)
    {
        // Trimming the address leaves exactly one slash before the template id, whether or not the
        // setting ends in one.
        if ($"{settings.InviteAddress.TrimEnd('/')}/{inviteTemplate}".TryParseWebUrl(out var address))
        {
            var link = address.BuildUrl(parameters);
            MainThread.Post(() => receiver.OnInviteLinkGenerated(link));
        }
        else
        {
            MainThread.Post(() => receiver.OnInviteLinkGeneratedFailure("The invite address is not a web address."));
        }
    }

    /// <summary>
    /// A null result becomes an empty dictionary, so callers need no null check.
    /// </summary>
    public Dictionary<string, object?> ParseCallbackData(string data) => Json.Deserialize<Dictionary<string, object?>>(data) ?? [];

    private sealed record Sent(string? UserId, Dictionary<string, string> AdditionalData, IReadOnlyDictionary<string, string>? Values);
}
