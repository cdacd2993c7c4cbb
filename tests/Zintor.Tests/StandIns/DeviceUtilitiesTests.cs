using Ostrell.Consent;
using Ostrell.Utilities;

namespace Zintor.Tests;

public class DeviceUtilitiesTests : AppTest
{
    public DeviceUtilitiesTests() => PlugIn();

    [AppFact]
    public void The_device_id_outlives_the_preferences_but_belongs_to_its_data_folder()
    {
        var id = DeviceUtilities.GetDeviceId();
        Assert.Matches("^[0-9A-F]{32}$", id);
        // With the preferences empty, the equal id after the restart can only come from the data
        // folder; a new id appears once its device-id file is deleted too.
        Preferences.DeleteAll();

        Restart(() =>
        {
            PlugIn();
            Assert.Equal(id, DeviceUtilities.GetDeviceId());

            File.Delete(Path.Combine(DataFolder, "device-id"));
            Preferences.DeleteAll();
            PlugIn();
            Assert.NotEqual(id, DeviceUtilities.GetDeviceId());
        });
    }

    [AppFact]
    public void The_plugins_answer_through_the_bridge()
    {
        var answers = new List<string>();
        AndroidPlugins.Bridge = new AndroidStandIn(answers.Add);

        AndroidPlugins.DisplayToast("hello");
        AndroidPlugins.GetAppSetId(answers.Add);
        DeviceUtilities.RequestAdvertisingIdentifierAsync();
        Frames();

        Assert.True(answers is ["hello", { Length: 36 }]);
        Assert.Equal(new(DeviceUtilities.AdvertisingID, true), AndroidPlugins.GetAdidInfo());
        Assert.NotEqual(DeviceUtilities.AdvertisingID, answers[1]);
    }

    [AppFact]
    public void A_failure_to_get_the_advertising_id_reaches_the_callback_and_is_not_remembered()
    {
        var answers = new List<(int IdLength, bool MayTrack, bool HasError)>();
        // Without a bridge the first request fails with an empty id and an error. The second
        // succeeds, so the failure was not kept; the third succeeds although the bridge is gone
        // again, so the success was.
        AndroidPlugins.Bridge = null!;
        Ask();
        PlugIn();
        Ask();
        AndroidPlugins.Bridge = null!;
        Ask();

        Assert.Equal([(0, false, true), (36, false, false), (36, false, false)], answers);

        void Ask() => DeviceUtilities.RequestAdvertisingIdentifierAsync((id, may, error) => answers.Add((id.Length, may, error != null)));
    }

    [AppFact]
    public void The_advertising_id_comes_from_the_device_and_stays_out_of_the_log()
    {
        var manager = new FakeConsentPlatform().Builder().Build();

        Assert.Equal((AndroidPlugins.GetAdidInfo()!.Gaid, true), (manager.Gaid, manager.IsLimitAdTrackingEnabled));
        Assert.False(Logged(manager.Gaid!));
    }

    /// <summary>
    /// In density-independent units the first screen is 1080 / (420 / 160), about 411 wide, and the
    /// second 1600 / (320 / 160) = 800. The third row differs from the second by platform alone.
    /// </summary>
    [AppTheory]
    [InlineData("Android", 1080, 2400, 420, false)]
    [InlineData("Android", 1600, 2560, 320, true)]
    [InlineData("Linux", 1600, 2560, 320, false)]
    public void A_tablet_is_a_large_android(string platform, int width, int height, int dpi, bool isTablet)
    {
        DeviceUtilities.Device = new() { Platform = platform, ScreenSize = new(width, height), ScreenDpi = dpi };

        Assert.Equal(isTablet, DeviceUtilities.IsTablet());
        Assert.Contains($"\"platform\":\"{platform}\",\"screenWidth\":{width},", DeviceUtilities.GetDeviceInfoJson());
    }

    /// <summary>
    /// The é has no ASCII form and counts as a single question mark, so both texts give the same
    /// digest.
    /// </summary>
    [AppFact]
    public void The_digest_reads_other_characters_as_question_marks() =>
        Assert.Equal(DeviceUtilities.GetMd5Hash("caf?"), DeviceUtilities.GetMd5Hash("café"));

    private static void PlugIn() => AndroidPlugins.Bridge = new AndroidStandIn(Log.Info);
}
