/*
 * Keeps a dictionary of strings in memory and mirrors it to disk as JSON encrypted with AES-GCM.
 * Open loads the key and then the secrets; later changes rewrite the whole file through Save, or
 * stay in memory while no folder is set. The first encryption that finds no key makes one, and
 * DeleteAll drops it with the secrets.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Ostrell.Engine;

/// <summary>Saves secrets at once, in a file encrypted under a random key; only the user may read the file or the key.</summary>
public static class ProtectedStorage
{
    public const string FileName = "protected.bin";

    private const string KeyFileName = "protected.key";
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    /// <summary>
    /// A box holds nonce, tag, then ciphertext as long as the clear bytes: 10 clear bytes give 12 +
    /// 16 + 10 = 38.
    /// </summary>
    private const int HeaderSize = NonceSize + TagSize;

    private static Dictionary<string, string> secrets = [];
    private static string? folder;
    private static byte[]? cipherKey;

    private static string SecretsPath => Path.Combine(folder!, FileName);

    private static string KeyPath => Path.Combine(folder!, KeyFileName);

    public static bool HasKey(string key) => secrets.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => secrets.GetValueOrDefault(key, fallback);

    public static void SetString(string key, string? value)
    {
        secrets[key] = value ?? "";
        Save();
    }

    public static void DeleteKey(string key)
    {
        if (secrets.Remove(key))
        {
            Save();
        }
    }

    internal static void Open(string dataFolder)
    {
        folder = dataFolder;
        // The key comes first because Decrypt needs it. One of the wrong length is set aside and
        // leaves null; an existing secrets file then fails to decrypt and is set aside too.
        cipherKey = SafeFile.Read(KeyPath, bytes => bytes.Length == KeySize ? bytes : throw new InvalidDataException("It is no key."));
        secrets = SafeFile.Read(SecretsPath, bytes => JsonSerializer.Deserialize<Dictionary<string, string>>(Decrypt(bytes))) ?? [];
    }

    internal static void DeleteAll()
    {
        secrets.Clear();
        cipherKey = null;
        if (Directory.Exists(folder))
        {
            SafeFile.Attempt(SecretsPath, () => File.Delete(SecretsPath));
            SafeFile.Attempt(KeyPath, () => File.Delete(KeyPath));
        }
    }

    private static void Save()
    {
        if (folder is not null)
        {
            SafeFile.Attempt(SecretsPath, () =>
                SafeFile.Write(SecretsPath, Encrypt(JsonSerializer.SerializeToUtf8Bytes(secrets)), ownerOnly: true));
        }
    }

    private static byte[] CreateKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        // Stored before anything is encrypted under it: if the disk refuses, the exception leaves
        // cipherKey null and the secrets file untouched.
        SafeFile.Write(KeyPath, key, ownerOnly: true);
        return key;
    }

    private static byte[] Encrypt(byte[] clear)
    {
        var box = new byte[HeaderSize + clear.Length];
        // GCM must not meet the same nonce twice under one key, so each save draws a new one.
        RandomNumberGenerator.Fill(box.AsSpan(..NonceSize));
        using var cipher = new AesGcm(cipherKey ??= CreateKey(), TagSize);
        cipher.Encrypt(box.AsSpan(..NonceSize), clear, box.AsSpan(HeaderSize..), box.AsSpan(NonceSize..HeaderSize));
        return box;
    }

    private static byte[] Decrypt(byte[] box)
    {
        if (cipherKey is null || box.Length < HeaderSize)
        {
            throw new InvalidDataException("It is cut short, or its key is gone.");
        }

        var clear = new byte[box.Length - HeaderSize];
        using var cipher = new AesGcm(cipherKey, TagSize);
        // A wrong key or altered bytes fail the tag check and throw, which SafeFile.Read treats as
        // damage.
        cipher.Decrypt(box.AsSpan(..NonceSize), box.AsSpan(HeaderSize..), box.AsSpan(NonceSize..HeaderSize), clear);
        return clear;
    }
}
