/*
 * Lets two sliders drive the music and effects volumes directly. OnAwake loads each slider from
 * its audio category and then listens to it, so a move is heard at once. Close copies the volumes
 * from the categories to the player's settings.
 */
namespace Pomvar;

/// <summary>The volumes of the music and of the sound effects. They change as the sliders move, and are stored however it closes.</summary>
public sealed partial class SettingsPopup : BasePopup
{
    private readonly Sprite musicSliderOn = Art.Knob((Icon.Music, Theme.Violet));
    private readonly Sprite musicSliderOff = Art.Knob((Icon.MusicOff, Theme.Quiet));
    private readonly Sprite soundEffectsOn = Art.Knob((Icon.VolumeHigh, Theme.Violet));
    private readonly Sprite soundEffectsOff = Art.Knob((Icon.VolumeOff, Theme.Quiet));
    private Slider musicSlider = null!;
    private Picture musicHandleImage = null!;
    private Slider soundEffects = null!;
    private Picture soundEffectHandleImage = null!;

    public void Show() => SetActive(true);

    public void ClickOk() => Close(PopupResult.Ok);

    public void ClickClose() => Close(PopupResult.Close);

    /// <summary>
    /// Stores before closing and whatever the result, so the cross keeps the changes just as OK
    /// does.
    /// </summary>
    public override void Close()
    {
        PlayerGameSettings.Instance.MusicVolume = Audio.Music.Volume;
        PlayerGameSettings.Instance.SoundEffectsVolume = Audio.Sfx.Volume;
        base.Close();
    }

    protected override void OnAwake()
    {
        Connect(musicSlider, Audio.Music);
        Connect(soundEffects, Audio.Sfx);
        // Needed once here, as the sliders were loaded without notifying anyone.
        RefreshHandles();
    }

    private void Connect(Slider slider, AudioCategory category)
    {
        slider.SetValueWithoutNotify(category.Volume);
        slider.OnValueChanged.AddListener(volume =>
        {
            category.Volume = volume;
            RefreshHandles();
        });
    }

    private void RefreshHandles()
    {
        // Only a volume of 0 shows the "off" knob; 0.01 still counts as on.
        musicHandleImage.Sprite = Audio.Music.Volume > 0 ? musicSliderOn : musicSliderOff;
        soundEffectHandleImage.Sprite = Audio.Sfx.Volume > 0 ? soundEffectsOn : soundEffectsOff;
    }
}
