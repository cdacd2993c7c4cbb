namespace Ostrell.Tracker;

/// <summary>What the app needs of an install-attribution service. It answers through the receiver, on the main thread.</summary>
public interface IAttributionSdk
{
    void SetDebug(bool enabled);

    void Initialize(string? devKey, string? iosAppId, AttributionCallbackReceiver receiver);

    void SetInviteLinkTemplate(string templateId);

    void StartTracking();

    void SetCustomerUserId(string userId);

    void SetAdditionalData(IReadOnlyDictionary<string, string> data);

    void SendEvent(string name, IReadOnlyDictionary<string, string>? values);

    void GenerateInviteLink(IReadOnlyDictionary<string, string> parameters, AttributionCallbackReceiver receiver);

    void SetAnonymized(bool anonymized);

    void SetStopped(bool stopped);

    /// <summary>Reads the text of a conversion or attribution callback.</summary>
    Dictionary<string, object?> ParseCallbackData(string data);
}
