/*
 * Supplies access tokens for the drive from three sources in turn: those in memory or in the
 * store, a renewal by refresh token, and the user's consent in the browser. GetAccessToken picks
 * the source and saves whatever is new. Renewal and consent both end in Request, which turns the
 * endpoint's answer into tokens with an absolute expiry time.
 */
using System.Buffers.Text;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Serialization;

namespace Ostrell.Builder.Cloud.Drive;

/// <summary>OAuth for an installed application: stored tokens while they last, else the user's consent in the browser.</summary>
internal sealed class DriveCredential(HttpClient http, DriveSettings settings, string clientId, string clientSecret)
{
    /// <summary>
    /// A token with 40 seconds left is already renewed, so that it doesn't run out on the way.
    /// </summary>
    private static readonly TimeSpan ExpiryMargin = TimeSpan.FromMinutes(1);
    private static readonly string[] Scopes = ["auth/drive.file", "auth/drive.metadata"];

    private readonly TokenStore store = new(settings.TokenFolder, "user");
    private Tokens? tokens;

    public string GetAccessToken()
    {
        tokens ??= store.Load();
        if (tokens is null || tokens.Expires - settings.Time.GetUtcNow() < ExpiryMargin)
        {
            // Renew gives null when there is no refresh token or it was refused, and only then is
            // the user asked.
            tokens = Renew(tokens?.Refresh) ?? AskConsent();
            store.Save(tokens);
        }

        return tokens.Access;
    }

    /// <summary>
    /// 32 bytes make 43 characters, the least that PKCE allows for a verifier.
    /// </summary>
    private static string RandomText() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    private Tokens? Renew(string? refreshToken)
    {
        if (refreshToken is null)
        {
            return null;
        }

        try
        {
            var renewed = Request(new() { ["grant_type"] = "refresh_token", ["refresh_token"] = refreshToken });
            // An answer may omit the refresh token; the old one is then kept, or the next renewal
            // would need consent.
            return renewed with { Refresh = renewed.Refresh ?? refreshToken };
        }
        catch (HttpRequestException revoked) when (revoked.StatusCode == HttpStatusCode.BadRequest)
        {
            // Only status 400 leads on to consent; other failures, such as a lost connection,
            // reach the caller.
            return null;
        }
    }

    private Tokens AskConsent()
    {
        // The state ties the browser's answer to this request. The verifier goes only to the token
        // endpoint, while the browser carries its hash.
        var (state, verifier) = (RandomText(), RandomText());
        using var receiver = new ConsentReceiver();
        var query = Wire.Query(
            ("response_type", "code"),
            ("access_type", "offline"),
            ("client_id", clientId),
            ("redirect_uri", receiver.Address),
            ("scope", string.Join(' ', Scopes.Select(scope => new Uri(settings.ApiRoot, scope)))),
            ("state", state),
            ("code_challenge", Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(verifier)))),
            ("code_challenge_method", "S256"));
        // The receiver has been listening since it was constructed, so even an immediate answer
        // finds it.
        settings.OpenBrowser(new UriBuilder(settings.ConsentPage) { Query = query }.Uri);
        // The redirect address must equal the one sent to the consent page, so both are read from
        // the same receiver.
        return Request(new()
        {
            ["grant_type"] = "authorization_code",
            ["code"] = receiver.ReceiveCode(state),
            ["code_verifier"] = verifier,
            ["redirect_uri"] = receiver.Address,
        });
    }

    private Tokens Request(Dictionary<string, string> form)
    {
        form["client_id"] = clientId;
        form["client_secret"] = clientSecret;
        using var answer = http.Send(new(HttpMethod.Post, settings.TokenEndpoint) { Content = new FormUrlEncodedContent(form) });
        var grant = answer.EnsureSuccessStatusCode().Read<Grant>();
        return new(grant.Access, grant.Refresh, settings.Time.GetUtcNow().AddSeconds(grant.Seconds));
    }

    private sealed record Grant(
        [property: JsonPropertyName("access_token"), JsonRequired] string Access,
        [property: JsonPropertyName("refresh_token")] string? Refresh,
        [property: JsonPropertyName("expires_in")] int Seconds);
}
