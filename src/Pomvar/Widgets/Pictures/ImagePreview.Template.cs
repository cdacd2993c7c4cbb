/*
 * Gives three ways out, a tap anywhere, the close button and the back button, which all end in
 * Close and destroy the preview.
 */
namespace Pomvar;

public sealed partial class ImagePreview
{
    public static Template<ImagePreview> Template { get; } = new(preview => Ui.Dialog(
            (preview.imageLoader = Ui.RemotePicture(Theme.TileRadius)).Tall(600),
            preview.zintPointsText = Ui.Display().Colored(Theme.GoldTop),
            Ui.CloseButton(preview.Close))
        .Having(new Button(preview.Close) { Colors = new() { Highlighted = Color.White, Pressed = Color.White }, PressScale = 1 })
        .Having(new BackButtonHandler(preview.Close)));
}
