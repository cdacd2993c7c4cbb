using System.Text.Json;

namespace Ostrell.Builder.Cloud.Drive;

/// <summary>The tokens of a signed-in user.</summary>
internal sealed record Tokens(string Access, string? Refresh, DateTimeOffset Expires);

/// <summary>Keeps a user's tokens in a file that only its owner can read and that version control ignores.</summary>
internal sealed class TokenStore(string folder, string user)
{
    private readonly string path = Path.Combine(folder, $"{user}.json");

    public Tokens? Load() => SafeFile.Read(path, content => JsonSerializer.Deserialize<Tokens>(content));

    public void Save(Tokens tokens)
    {
        Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        // The folder is relative to wherever the tool runs, so it has to carry its own ignore rule.
        File.WriteAllText(Path.Combine(folder, ".gitignore"), "*\n");
        SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(tokens), ownerOnly: true);
    }
}
