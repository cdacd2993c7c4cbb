/*
 * Turns text into hex digests and compares proofs in a time that does not depend on where they
 * differ.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zintor.Server;

/// <summary>Lower-case hexadecimal digests, and a comparison for proofs and keys.</summary>
internal static class Digests
{
    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(text)));

    public static string Sha1(string text) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(text)));

    public static string Sha256(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Case counts, so an upper-case digest fails against a lower-case one; a null is compared as
    /// empty text.
    /// </summary>
    public static bool Match(string expected, string? given) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(given ?? ""));
}
