/*
 * Checks how cache namespaces reach the disk and come back: when they are written, in which
 * format, and what survives damage. The tests fill caches through CacheManager or plant files at
 * the path that FileOf builds, then let a pause, flush, quit or restart do the writing. Files are
 * planted or damaged before their namespace is first opened. An error that should be logged is
 * announced with ExpectError before the step that causes it.
 */
using System.Security.Cryptography;
using System.Text;

namespace Ostrell.Cache.Tests;

public class CacheFileTests : AppTest
{
    /// <summary>
    /// Stops right after the data's name, so that a test can append a value of its own and close
    /// the object.
    /// </summary>
    private const string Entry = """{"$type":"Ostrell.Cache.CacheEntry","Time":"2026-01-01T00:00:00Z","Duration":-1.0,"Data":""";
    /// <summary>
    /// The value contains an equals sign as well, so only the first one on a line may separate the
    /// key from the entry.
    /// </summary>
    private const string SoundLine = "sound=" + Entry + "\"a=b\",\"ContentType\":0}\n";

    [AppFact]
    public void A_file_is_written_on_pause_in_the_stable_format()
    {
        (CacheManager.Password, CacheManager.SALT) = ("password", [.. "0123456789abcdef"u8]);
        CacheManager.GetCache("user").GetEntries()["sound"] = new(new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc), -1, "a=b", default);
        CacheManager.GetCache("user").SetData("gone", "", 1);
        CacheManager.GetCache("user").ClearData("gone");
        CacheManager.GetCache("unchanged");
        // No save frequency is set, so time alone must write nothing; the pause below does.
        Advance(5);
        Assert.Empty(CacheManager.GetNamespaces());

        Minimise();
        Frames();

        using var aes = Aes.Create();
        // The file key takes 1000 rounds of PBKDF2 with SHA-1, and its first 16 bytes double as
        // the IV. A change to any of these makes existing files unreadable.
        aes.Key = Rfc2898DeriveBytes.Pbkdf2("password"u8, "0123456789abcdef"u8, 1000, HashAlgorithmName.SHA1, 32);
        Assert.Equal(SoundLine, Encoding.UTF8.GetString(aes.DecryptCbc(File.ReadAllBytes(FileOf("user")), aes.Key[..16])));
        Assert.Equal(["user"], CacheManager.GetNamespaces());
    }

    [AppFact]
    public void A_change_made_while_a_writer_is_busy_is_not_lost_at_quit()
    {
        var cache = CacheManager.GetCache("user");
        // Four million characters keep the first write busy while "last" is set, so quitting has
        // to save the namespace once more.
        cache.SetData("ballast", new string('x', 4_000_000), 60);
        cache.Flush();
        cache.SetData("last", "word", 60);

        App.Quit();

        Assert.NotNull(cache.LastSavedFileDate);
        Restart(() => Assert.Equal("word", CacheManager.GetCache("user").GetData("last")));
    }

    [AppFact]
    public void A_failed_write_is_logged_and_repeated_at_the_next_flush()
    {
        ExpectError("CacheManager - WriteFile() namespace=user");
        // A directory at the file's path makes the write fail. The value is not set again
        // afterwards, so it must still count as unsaved.
        Directory.CreateDirectory(FileOf("user"));
        CacheManager.GetCache("user").SetData("key", "value", 60);
        CacheManager.FlushAll();
        Frames();

        Directory.Delete(FileOf("user"));

        Restart(() => Assert.Equal("value", CacheManager.GetCache("user").GetData("key")));
    }

    [AppFact]
    public void A_cut_file_costs_only_its_namespace_and_a_cut_write_costs_nothing()
    {
        CacheManager.GetCache("cut").SetData("key", "value", 60);
        CacheManager.GetCache("whole").SetData("key", "value", 60);

        Restart(() =>
        {
            ExpectError("CacheManager - LoadCacheFile() namespace=cut");
            // Sixteen bytes are one AES block: the length still suits the cipher, but the end of
            // the text is gone.
            File.WriteAllBytes(FileOf("cut"), File.ReadAllBytes(FileOf("cut"))[..^16]);
            File.WriteAllText(FileOf("whole") + ".abc" + SafeFile.UnfinishedSuffix, "half a write");

            Assert.Empty(CacheManager.GetCache("cut").GetEntries());
            Assert.Equal("value", CacheManager.GetCache("whole").GetData("key"));
            Assert.Equal(["cut", "whole"], CacheManager.GetNamespaces().Order());
        });
    }

    /// <summary>
    /// Each case follows a good line, and that line's entry must be dropped too. SoundLine itself
    /// is the case of a repeated key.
    /// </summary>
    [AppTheory]
    [InlineData("no separator")]
    [InlineData("blank=")]
    [InlineData(SoundLine)]
    [InlineData("foreign=" + Entry + """{"$type":"System.Text.StringBuilder"}}""")]
    [InlineData("foreign=" + Entry + """{"$type":"System.IO.FileInfo, System.IO.FileSystem","fileName":"x"}}""")]
    public void A_bad_line_or_a_foreign_type_makes_the_file_unreadable(string line)
    {
        ExpectError("CacheManager - LoadCacheFile() namespace=plain");
        SafeFile.Write(FileOf("plain"), SoundLine + line);

        Assert.Empty(CacheManager.GetCache("plain", useCryptography: false).GetEntries());
    }

    [AppFact]
    public void A_value_of_an_unregistered_type_is_left_out_and_the_rest_is_kept()
    {
        ExpectError("CacheManager - Serialize() key=stranger");
        CacheTypes.Register(typeof(List<int>));
        CacheManager.GetCache("user").SetData("stranger", new List<bool>(), 60);
        CacheManager.GetCache("user").SetData("list", new List<int> { 3 }, 60);

        Restart(() =>
        {
            CacheTypes.Register(typeof(List<int>));
            Assert.Equal([3], CacheManager.GetCache("user").GetData<List<int>>("list"));
        });
    }

    [AppFact]
    public void Cleaning_spares_a_plain_namespace_and_deleting_spares_only_the_downloads()
    {
        // The picture lies in a folder named after the namespace, next to httpfiles.dat, so
        // deleting the cache must tell the two apart.
        var picture = Path.Combine(DataFolder, "cache", "httpfiles", "1.png");
        SafeFile.Write(picture, "pixels");
        SafeFile.Write(FileOf("httpfiles"), SoundLine);

        CacheManager.CleanUpAll(deleteEmptyFile: true);
        Assert.True(File.Exists(FileOf("httpfiles")));
        Assert.Equal("a=b", CacheManager.GetCache("httpfiles").GetData("sound"));

        CacheManager.DeleteAllCache();
        Assert.Empty(CacheManager.GetNamespaces());
        Assert.Empty(CacheManager.GetCache("httpfiles").GetEntries());
        Assert.True(File.Exists(picture));
    }

    [AppFact]
    public void A_namespace_with_a_save_frequency_writes_itself()
    {
        var cache = CacheManager.GetCache("user");
        cache.AutoSaveFrequency = 2;
        cache.SetData("key", "value", 60);

        // The file appears between 1.9 and 2.1 seconds, with no pause or flush to cause it.
        Advance(1.9);
        Assert.False(File.Exists(FileOf("user")));
        Advance(0.2);
        Assert.True(File.Exists(FileOf("user")));
    }

    private static string FileOf(string cacheNamespace) => Path.Combine(DataFolder, "cache", cacheNamespace + ".dat");
}
