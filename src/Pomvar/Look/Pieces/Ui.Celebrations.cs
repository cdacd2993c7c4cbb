namespace Pomvar;

public static partial class Ui
{
    /// <summary>A column without a card, in the middle of the screen, for good news.</summary>
    public static Stack Celebration(params IEnumerable<Node?> children) =>
        Column(children).Gap(36).Wide(Theme.DialogWidth).Fit(width: false);

    /// <summary>The root of a popup that takes the whole stage: a sky of its own in place of the veil. Keys work it as a dialog.</summary>
    public static Picture CelebrationOverlay(Node content) =>
        Overlay(Group(content))
            .Colored(Color.White)
            .Configure(sky => (sky.Sprite, sky.Fit) = (Art.Limelight, PictureFit.Stretch))
            .WorkedByKeys();
}
