namespace Ostrell.Utilities;

/// <summary>Who is logged in, and the secret that proves it.</summary>
public sealed class SocialAccessToken(string userId, string text)
{
    public string UserId => userId;

    public string Text => text;
}

/// <summary>The answer to a graph query; an empty <paramref name="Error"/> means success.</summary>
public sealed record GraphResult(string? Error, IReadOnlyDictionary<string, object?> Values);

/// <summary>What the app needs of a social login service. Every callback comes on the main thread.</summary>
public interface ISocialLoginSdk
{
    /// <summary>The error text of a login that the player called off, which is no failure.</summary>
    const string CancelledError = "The login was cancelled.";

    bool IsInitialized { get; }

    /// <summary>The current login; null when nobody is logged in.</summary>
    SocialAccessToken? AccessToken { get; }

    /// <summary>Always calls back, whether or not it succeeded.</summary>
    void Initialize(Action onComplete);

    void ActivateApp();

    /// <summary>Answers with an error text, which is empty on success and <see cref="CancelledError"/> when the player called it off.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> scopes, Action<string?> onResult);

    void GetGraph(string query, Action<GraphResult> onResult);

    void LogOut();

    void SetDataProcessingOptions(IReadOnlyList<string> options, int country = 0, int state = 0);

    void SetAutoLogAppEvents(bool enabled);

    void SetAdvertiserIdCollection(bool enabled);
}
