namespace Pomvar;

public static partial class Ui
{
    /// <summary>A column without a card, in the middle of the screen, for good news.</summary>
    public static Stack Celebration(params IEnumerable<Node?> children) =>
        Column(children).Gap(36).Wide(Theme.DialogWidth).Fit(width: false);

    /// <summary>The root of a popup that takes the whole stage: next to nothing shows through its veil.</summary>
    public static Picture CelebrationOverlay(Node content) => Overlay(Group(content)).Colored(Theme.DeepNight.Lighten(0.01f).WithAlpha(0.95f));
}
