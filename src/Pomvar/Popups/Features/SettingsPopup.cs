namespace Pomvar;

/// <summary>The volumes of the music and of the sound effects. They change as the sliders move, and are stored however it closes.</summary>
public sealed partial class SettingsPopup : BasePopup
{
    private VolumeSlider music = null!;
    private VolumeSlider soundEffects = null!;

    public void Show() => SetActive(true);

    public void ClickOk() => Close(PopupResult.Ok);

    public void ClickClose() => Close(PopupResult.Close);

    public override void Close()
    {
        PlayerGameSettings.Instance.MusicVolume = Audio.Music.Volume;
        PlayerGameSettings.Instance.SoundEffectsVolume = Audio.Sfx.Volume;
        base.Close();
    }

    protected override void OnAwake()
    {
        music.Control(Audio.Music);
        soundEffects.Control(Audio.Sfx);
    }

    /// <summary>A slider whose handle shows whether its sound can be heard.</summary>
    private sealed record VolumeSlider(Slider Slider, Picture HandleImage, Sprite On, Sprite Off)
    {
        public void Control(AudioCategory category)
        {
            Slider.SetValueWithoutNotify(category.Volume);
            Slider.OnValueChanged.AddListener(volume =>
            {
                category.Volume = volume;
                RefreshHandle(category);
            });
            RefreshHandle(category);
        }

        private void RefreshHandle(AudioCategory category) => HandleImage.Sprite = category.Volume > 0 ? On : Off;
    }
}
