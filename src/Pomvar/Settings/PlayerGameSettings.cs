using Ostrell.RemoteConfig;
using Ostrell.Tracker;

namespace Pomvar;

/// <summary>The player's choices on this device. Each is read once, and stored as soon as it is set.</summary>
public sealed class PlayerGameSettings
{
    public const string AutoSendGridsKey = "Pick.AutoSendGrids";
    public const string ExtendPlayerGridsKey = "Draw.ExtendPlayerGrids";
    public const string ShowSendGridConfirmationKey = "ShowSendGridValidation";
    public const string MusicVolumeKey = "MusicVolumeKey";
    public const string SoundEffectsVolumeKey = "SoundEffectsVolumeKey";

    private bool autoSendGrids = ReadFlag(AutoSendGridsKey);

    private PlayerGameSettings()
    {
    }

    public static PlayerGameSettings Instance => field ??= new();

    /// <summary>Whether saved grids go into the draw at once. An A/B test makes the first choice.</summary>
    public bool AutoSendGrids
    {
        get
        {
            if (!Preferences.HasKey(AutoSendGridsKey))
            {
                AutoSendGrids = RemoteConfigManager.Instance.GetValue("AUTO_SEND_GRID_INIT_VALUE", "B") != "B";
            }

            return autoSendGrids;
        }

        set
        {
            autoSendGrids = Store(AutoSendGridsKey, value);
            TrackerManager.TrackUserProperty("toogleSaveForLater", value ? "N" : "Y");
        }
    }

    /// <summary>Whether the live show opens the panel of the player's grids extended.</summary>
    public bool DrawShowPlayerGrids { get; set => field = Store(ExtendPlayerGridsKey, value); } = ReadFlag(ExtendPlayerGridsKey);

    public bool ShowSendGridConfirmation { get; set => field = Store(ShowSendGridConfirmationKey, value); } =
        ReadFlag(ShowSendGridConfirmationKey);

    public float MusicVolume { get; set => field = Store(MusicVolumeKey, value); } = Preferences.GetFloat(MusicVolumeKey, 1);

    public float SoundEffectsVolume { get; set => field = Store(SoundEffectsVolumeKey, value); } =
        Preferences.GetFloat(SoundEffectsVolumeKey, 1);

    /// <summary>Applies the volumes; setting one only stores it.</summary>
    public void Init() => (Audio.Music.Volume, Audio.Sfx.Volume) = (MusicVolume, SoundEffectsVolume);

    private static bool ReadFlag(string key) => Preferences.GetInt(key, 1) == 1;

    private static bool Store(string key, bool value)
    {
        Preferences.SetInt(key, value ? 1 : 0);
        return value;
    }

    private static float Store(string key, float value)
    {
        Preferences.SetFloat(key, value);
        return value;
    }
}
