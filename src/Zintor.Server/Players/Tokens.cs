using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zintor.Server;

/// <summary>Issues and checks the signed JSON web tokens that name a player.</summary>
internal sealed class Tokens(byte[] key, TimeProvider clock)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);
    private static readonly string Header = Base64Url.EncodeToString("""{"alg":"HS256","typ":"JWT"}"""u8);

    public string Issue(int playerId)
    {
        // The game reads the expiry as a 32-bit number.
        var exp = Math.Min((clock.GetUtcNow() + Lifetime).ToUnixTimeSeconds(), int.MaxValue);
        var content = $"{Header}.{Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(new { userId = playerId, exp }))}";
        return $"{content}.{Sign(content)}";
    }

    /// <summary>The player of a valid token. An expired token names nobody, but is told apart from a forged one.</summary>
    public (int? PlayerId, bool IsExpired) Read(string token)
    {
        if (token.Split('.') is not [var header, var payload, var signature] || !Digests.Match(Sign($"{header}.{payload}"), signature))
        {
            return (null, false);
        }

        if (Claims(payload) is not var (playerId, exp))
        {
            return (null, false);
        }

        return exp > clock.GetUtcNow().ToUnixTimeSeconds() ? (playerId, false) : (null, true);
    }

    /// <summary>Null for a payload that is not the one we issue: even a signed token may come from an older or other issuer.</summary>
    private static (int PlayerId, long Exp)? Claims(string payload)
    {
        try
        {
            using var claims = JsonDocument.Parse(Base64Url.DecodeFromChars(payload));
            return claims.RootElement is { ValueKind: JsonValueKind.Object } root
                && root.TryGetProperty("userId", out var userId) && userId.ValueKind == JsonValueKind.Number
                && userId.TryGetInt32(out var playerId)
                && root.TryGetProperty("exp", out var exp) && exp.ValueKind == JsonValueKind.Number && exp.TryGetInt64(out var expiry)
                ? (playerId, expiry)
                : null;
        }
        catch (Exception fault) when (fault is JsonException or FormatException)
        {
            return null;
        }
    }

    private string Sign(string content) => Base64Url.EncodeToString(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(content)));
}
