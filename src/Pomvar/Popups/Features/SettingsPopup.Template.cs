namespace Pomvar;

public sealed partial class SettingsPopup
{
    public static Template<SettingsPopup> Template { get; } = new(popup => Ui.Dialog(
        Ui.Emblem(Icon.Cog, Theme.Violet),
        Ui.Title("popup.settings.title"),
        Ui.Column(
            VolumeRow("popup.settings.music", popup.music = Volume("MusicSlider", Icon.Music, Icon.MusicOff)),
            VolumeRow("popup.settings.effects", popup.soundEffects = Volume("EffectsSlider", Icon.VolumeHigh, Icon.VolumeOff))),
        Ui.GoldButton("text.ok", popup.ClickOk),
        Ui.CloseButton(popup.ClickClose)));

    private static VolumeSlider Volume(string name, Icon on, Icon off)
    {
        var handle = Ui.Image(null, 84);
        return new(Ui.Slider(handle: handle).Named(name), handle, Art.Knob((on, Theme.Violet)), Art.Knob((off, Theme.Quiet)));
    }

    private static Stack VolumeRow(string key, VolumeSlider volume) =>
        Ui.Column(Ui.Body(key), volume.Slider).Gap(Theme.SmallGap).Padded(32, 28).On(Theme.Glass.WithAlpha(0.06f), Theme.TileRadius);
}
