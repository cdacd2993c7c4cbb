/*
 * Builds a dialog with one switch and adds it to the scene on the layer for pages. The switch
 * starts from isAllowed and reports later changes through onChange, while the button and the
 * escape handler share one Close that destroys the dialog.
 */
using Pomvar;
using Icon = Material.Icons.MaterialIconKind;

namespace Zintor;

/// <summary>Stands in for the page of the system's settings that has the switch of the advertising id.</summary>
public static class AdSettingsDialog
{
    public static void Show(bool isAllowed, Action<bool> onChange)
    {
        // Assigned before the dialog is built because Close captures it, and Close is handed to
        // the button inside that very expression.
        Node dialog = null!;
        dialog = Ui.Dialog(
            Ui.Emblem(Icon.Cog, Theme.Blue),
            Ui.Title("adSettings.title"),
            Ui.Row(
                    Ui.Column(Ui.Body("adSettings.switch"), Ui.Caption("adSettings.hint")).Gap(4).Grow(),
                    Ui.Switch(onChange).Named("AdvertisingIdSwitch").Configure(toggle => toggle.SetIsOnWithoutNotify(isAllowed)))
                .Padded(32)
                .On(Theme.Well, Theme.TileRadius),
            Ui.GoldButton("adSettings.close", Close),
            Ui.SmallPrint("adSettings.note"));
        dialog.Get<Canvas>()!.SortingLayer = Layers.Pages;
        Scene.Add(dialog.Having(new EscapeHandler(Close)));

        void Close() => dialog.Object.Destroy();
    }
}
