/*
 * Lays out one row with a slider for each volume, and fills the slider and handle fields that
 * OnAwake connects.
 */
namespace Pomvar;

public sealed partial class SettingsPopup
{
    public static Template<SettingsPopup> Template { get; } = new(popup => Ui.Dialog(
        Ui.Emblem(Icon.Cog, Theme.Violet),
        Ui.Title("popup.settings.title"),
        Ui.Column(
            VolumeRow("popup.settings.music", popup.musicSlider = Volume("MusicSlider", out popup.musicHandleImage)),
            VolumeRow("popup.settings.effects", popup.soundEffects = Volume("EffectsSlider", out popup.soundEffectHandleImage))),
        Ui.GoldButton("text.ok", popup.ClickOk),
        Ui.CloseButton(popup.ClickClose)));

    /// <summary>
    /// Gives back the handle as well as the slider. It starts without a picture, as RefreshHandles
    /// chooses one by the volume.
    /// </summary>
    private static Slider Volume(string name, out Picture handle) => Ui.Slider(handle: handle = Ui.Image(null, 84)).Named(name);

    private static Stack VolumeRow(string key, Slider slider) =>
        Ui.Column(Ui.Body(key), slider).Gap(Theme.SmallGap).Padded(32, 28).On(Theme.Glass.WithAlpha(0.06f), Theme.TileRadius);
}
