/*
 * Checks which Unix permissions the data folder and its contents have once DataFolder.Claim has
 * made the folder or taken over an existing one. Each test works under a temporary parent that
 * Dispose deletes, and compares the modes of all that Everything lists.
 */
using System.Runtime.Versioning;
using Ostrell.Engine;
using Zintor.Server;

namespace Zintor.Tests;

[UnsupportedOSPlatform("windows")]
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// In octal these three modes are 700, 600 and 644.
    /// </summary>
    private const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OwnerReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode Shared = OwnerReadWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    private readonly string parent = Directory.CreateTempSubdirectory("zintor-folder-").FullName;

    private string Folder => Path.Combine(parent, "Zintor");

    public void Dispose() => Directory.Delete(parent, recursive: true);

    [UnixFact]
    public async Task The_folder_that_the_game_makes_and_all_that_it_writes_there_are_the_users_alone()
    {
        // Neither the directory nor the file made directly below asks for a mode, so their privacy
        // has to come from the claim.
        using (DataFolder.Claim(Folder))
        {
            SafeFile.Write(Path.Combine(Folder, "preferences.json"), "{}");
            Directory.CreateDirectory(Path.Combine(Folder, "cache", "httpfiles"));
            File.WriteAllText(Path.Combine(Folder, "cache", "httpfiles", "1.png"), "");
            await (await LocalBackend.StartAsync(new() { DataDirectory = Path.Combine(Folder, "backend") })).DisposeAsync();
        }

        Assert.All(Everything(), entry => Assert.Equal(entry is DirectoryInfo ? Owner : OwnerReadWrite, entry.UnixFileMode));
        // Shows that the backend did write its database; without it the check above would prove
        // less than it seems to.
        Assert.Contains(Everything(), entry => entry.Name == "zintor.db");
    }

    [UnixTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_folder_that_the_game_has_used_before_is_tightened_at_start(bool wasPlayed)
    {
        var outside = Path.Combine(parent, "outside.txt");
        File.WriteAllText(outside, "");
        Directory.CreateDirectory(Path.Combine(Folder, "cache"));
        // The lock file is the sign of earlier play, and the only difference between the two rows.
        foreach (var name in (string[])["preferences.json", "cache/1.png", .. wasPlayed ? ["zintor.lock"] : Array.Empty<string>()])
        {
            File.WriteAllText(Path.Combine(Folder, name), "");
            File.SetUnixFileMode(Path.Combine(Folder, name), Shared);
        }

        // Changing modes through this link would alter a file outside the folder, which the last
        // check rules out.
        File.CreateSymbolicLink(Path.Combine(Folder, "link"), outside);
        foreach (var folder in (string[])[Folder, Path.Combine(Folder, "cache")])
        {
            File.SetUnixFileMode(folder, Shared | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);
        }

        File.SetUnixFileMode(outside, Shared);
        DataFolder.Claim(Folder).Dispose();

        // The masked value is zero when group and others have no rights: 644 leaves 044, 600
        // leaves nothing. The lock file is passed over because only one row prepares it.
        Assert.All(
            Everything().Where(entry => entry.Name != "zintor.lock"),
            entry => Assert.Equal(wasPlayed, (entry.UnixFileMode & ~Owner) == 0));
        Assert.Equal(Shared, File.GetUnixFileMode(outside));
    }

    /// <summary>
    /// Skipping reparse points leaves out the link, and naming them replaces the default that would
    /// skip hidden files. The folder itself is added because the enumeration yields only its
    /// contents.
    /// </summary>
    private IEnumerable<FileSystemInfo> Everything() => new DirectoryInfo(Folder)
        .EnumerateFileSystemInfos("*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint })
        .Prepend(new DirectoryInfo(Folder));
}
