/*
 * Lays a full-screen button under the spinner and the message, with neutral colours and no press
 * scaling, so a tap shows no reaction; Click ignores taps until hiding by hand is allowed.
 */
namespace Pomvar;

public sealed partial class LoaderView
{
    public static Template<LoaderView> Template { get; } = new(loader => Ui.Veil()
        .OnLayer(Layers.Loader)
        .Having(
            new Button(loader.Click) { Colors = new() { Highlighted = Color.White, Pressed = Color.White }, PressScale = 1 },
            loader.transitionFade = new() { In = { Duration = Theme.EaseTime } },
            loader.backHandler = new())
        .With(
            Ui.Image(Art.Glow, 440).Colored(Theme.Violet.WithAlpha(0.4f)),
            Ui.Spinner(220),
            Ui.Image(Art.Coin, 84),
            loader.text = Ui.Body().Centered().Sized(Theme.DialogWidth, 160).CenterOn(Anchor.Center, y: -240)));
}
