/*
 * Tests two separate helpers: the clean-up of a folder by age and extension, and the choice of the
 * location service. The first works on real files in the test's data folder, the second on static
 * state.
 */
namespace Pomvar.Tests;

public sealed class UtilityTests : AppTest
{
    [AppFact]
    public void A_clean_up_deletes_the_old_files_with_a_listed_extension()
    {
        var folder = Directory.CreateDirectory(Path.Combine(DataFolder, "pictures", "deeper")).Parent!.FullName;
        foreach (var name in (string[])["a.png.jpg", "b.txt", "c.png", "deeper/d.png"])
        {
            File.WriteAllText(Path.Combine(folder, name), "");
        }

        // Not every system lets a creation time be set, so the limit moves instead.
        var age = (Clock.UtcNow - File.GetCreationTimeUtc(Path.Combine(folder, "c.png"))).TotalDays;
        // For files 10.4 days old the limits are 12 and 9 days, so the first call keeps all four
        // and the second finds them too old.
        Assert.Equal(4, FilesLeftAfter(maxDays: (int)Math.Floor(age) + 2).Length);
        // The text file stays for its extension, and d.png because the clean-up does not go into
        // subfolders.
        Assert.Equal(["b.txt", "d.png"], FilesLeftAfter(maxDays: (int)Math.Floor(age) - 1));

        string[] FilesLeftAfter(int maxDays)
        {
            FileUtil.CleanUpDirectory(folder, maxDays, ["png", "jpg", "png.jpg"]);
            Frames();
            return [.. new DirectoryInfo(folder).GetFiles("*", SearchOption.AllDirectories).Select(file => file.Name).Order()];
        }
    }

    [AppFact]
    public void Only_the_first_valid_location_service_counts()
    {
        // A blank address does not count as a service, so the state stays at not ready.
        LocationManager.SetupService("blank", " ");
        LocationManager.Reset();
        Assert.Equal(LocationState.ServiceNotReady, LocationManager.State);

        LocationManager.SetupService("first", "https://first.example");
        LocationManager.SetupService("second", "https://second.example");
        Assert.Equal((LocationState.ServiceReady, "first"), (LocationManager.State, LocationManager.ServiceName));
    }
}
