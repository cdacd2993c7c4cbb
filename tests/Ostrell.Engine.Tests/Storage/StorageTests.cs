/*
 * Checks what the app keeps on disk: preferences, protected secrets and rolling text files.
 * Restart ends the running app and runs its callback in a new one, so what is read there has come
 * from the files and not from memory. Other tests write to the data folder directly, to damage a
 * file or to block its path, and then look at what the app makes of it.
 */
namespace Ostrell.Engine.Tests;

public sealed class StorageTests : AppTest
{
    [AppFact]
    public void Preferences_keep_their_kinds_across_a_restart()
    {
        Preferences.SetInt("level", 3);
        Preferences.SetFloat("volume", 0.25f);
        Preferences.SetString("name", "Zoé");
        Preferences.SetInt("gone", 1);
        Preferences.DeleteKey("gone");

        Restart(() =>
        {
            Assert.Equal((3, 0.25f, "Zoé"), (Preferences.GetInt("level"), Preferences.GetFloat("volume"), Preferences.GetString("name")));
            // Asking for a number as a string yields the given default, not the number as text.
            Assert.Equal("other kind", Preferences.GetString("level", "other kind"));
            Assert.False(Preferences.HasKey("gone"));
        });
    }

    [AppFact]
    public void Minimising_saves_what_the_pause_listeners_wrote()
    {
        // The listener writes during the pause itself, so the text reaches the file only if saving
        // comes after the listeners. Nothing here calls Save.
        App.PauseChanged += _ => Preferences.SetString("written", "on pause");
        Minimise();

        Assert.Contains("on pause", File.ReadAllText(InFolder(Preferences.FileName)));
    }

    [AppFact]
    public void A_secret_is_stored_unreadable_and_goes_with_the_preferences()
    {
        ProtectedStorage.SetString("token", "open-sesame");

        Assert.All(Directory.GetFiles(DataFolder), file =>
        {
            Assert.DoesNotContain("open-sesame", File.ReadAllText(file));
            // Windows has no Unix file modes and GetUnixFileMode throws there, so the system is
            // tested first. Elsewhere the owner alone may read and write.
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        });
        Restart(() =>
        {
            Assert.Equal("open-sesame", ProtectedStorage.GetString("token"));
            Preferences.DeleteAll();
            // A second restart shows that the secret is gone from the disk too, and not just from
            // the running app.
            Restart(() => Assert.False(ProtectedStorage.HasKey("token")));
        });
    }

    /// <summary>
    /// The damage ranges from JSON cut short, and JSON that is valid but holds no entries, to text
    /// that cannot be unsealed. In each case the app has to start, log the file by name and keep
    /// its content under the damaged suffix.
    /// </summary>
    [AppTheory]
    [InlineData(Preferences.FileName, "{\"level\": {\"int\"")]
    [InlineData(Preferences.FileName, "null")]
    [InlineData(ProtectedStorage.FileName, "")]
    [InlineData(ProtectedStorage.FileName, "long enough, but nothing that the key has sealed")]
    public void A_damaged_file_is_set_aside_and_the_app_starts(string name, string damage)
    {
        ProtectedStorage.SetString("token", "old");
        File.WriteAllText(InFolder(name), damage);

        Restart(() =>
        {
            Assert.True(Logged($"{name} is damaged"));
            Assert.Equal(damage, File.ReadAllText(InFolder(name + SafeFile.DamagedSuffix)));
        });
    }

    [AppFact]
    public void A_file_damaged_again_keeps_the_copy_set_aside_before()
    {
        File.WriteAllText(InFolder(Preferences.FileName), "first damage");
        Restart(() =>
        {
            File.WriteAllText(InFolder(Preferences.FileName), "second damage");
            // Both copies end in the same suffix, so the pattern finds them whatever their names
            // begin with. The order of GetFiles is not guaranteed, hence the sorting.
            Restart(() => Assert.Equal(
                ["first damage", "second damage"],
                Directory.GetFiles(DataFolder, "*" + SafeFile.DamagedSuffix).Select(File.ReadAllText).Order()));
        });
    }

    [AppFact]
    public void A_refused_save_is_logged_and_made_up_for_later()
    {
        // A directory under the file's name makes the write fail on any system.
        var obstacle = Directory.CreateDirectory(InFolder(Preferences.FileName));
        Preferences.SetInt("level", 3);
        Preferences.Save();
        ExpectError("could not be written");
        // GetFiles leaves directories out, so this shows that the failed save left no half-written
        // file beside the obstacle.
        Assert.Empty(Directory.GetFiles(DataFolder));

        // Delete removes only an empty directory. With the path free, the value must reach the
        // disk without being set again.
        obstacle.Delete();
        Restart(() => Assert.Equal(3, Preferences.GetInt("level")));
    }

    [AppFact]
    public void A_rolling_file_keeps_only_its_latest_lines()
    {
        // Each line takes 4 bytes with its line break, so two fill the 8. "six" moves "one" and
        // "two" to the old file, and "end" replaces them there with "six" and "ten". Opening the
        // file anew for each line shows that the size already on disk counts.
        foreach (var line in (string[])["one", "two", "six", "ten", "end"])
        {
            using var file = new RollingFile(InFolder("lines"), maxBytes: 8);
            file.AppendLine(line);
        }

        Assert.Equal("six\nten\n", File.ReadAllText(InFolder("lines" + RollingFile.OldSuffix)));
        Assert.Equal("end\n", File.ReadAllText(InFolder("lines")));
    }

    [AppFact]
    public void A_rolling_file_starts_a_new_line_after_one_that_a_full_disk_cut()
    {
        // The last line lacks its line break, as after a write that was cut off; the next line
        // must not be glued to it.
        File.WriteAllText(InFolder("lines"), "one\nSQLite Error 13");
        using (var file = new RollingFile(InFolder("lines")))
        {
            file.AppendLine("two");
        }

        Assert.Equal("one\nSQLite Error 13\ntwo\n", File.ReadAllText(InFolder("lines")));
    }

    private static string InFolder(string name) => Path.Combine(DataFolder, name);
}
