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

        using var claims = JsonDocument.Parse(Base64Url.DecodeFromChars(payload));
        return claims.RootElement.GetProperty("exp").GetInt64() > clock.GetUtcNow().ToUnixTimeSeconds()
            ? (claims.RootElement.GetProperty("userId").GetInt32(), false)
            : (null, true);
    }

    private string Sign(string content) => Base64Url.EncodeToString(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(content)));
}
