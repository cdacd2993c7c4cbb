namespace Pomvar;

public static partial class Ui
{
    /// <summary>The root of a screen: its children lie on the night, each placed by itself, and ease in together.</summary>
    public static Picture Screen(params IEnumerable<Node?> children) =>
        Backdrop(Art.Backdrop).OnLayer(Layers.Screens).With(Group(children).EasingIn());

    /// <summary>The root of a screen that is one column: a top bar, something that grows, perhaps a footer.</summary>
    public static Picture Page(params IEnumerable<Node?> children) => Screen(Column(children).Gap(0));

    /// <summary>A screen's opaque sky: an opaque layer, so that nothing beneath it is drawn.</summary>
    public static Picture Backdrop(Sprite sky) =>
        new Picture(sky) { Fit = PictureFit.Stretch, CatchesTaps = true }.Having(new Layer { Opaque = true });

    /// <summary>The back button, the screen's name, and perhaps a counter on the right.</summary>
    public static SceneObject TopBar(Node title, Action onBack, Node? trailing = null)
    {
        var side = Theme.Margin + Theme.Gap + (trailing is null ? Theme.Target : 240);
        title.Get<Label>()?.OneLine();
        return Group(
                BackButton(onBack).Pin(Anchor.Left, Theme.Margin),
                title.Fill(new Insets(side, 0)),
                trailing is null ? null : Row(trailing).Fit().Pin(Anchor.Right, -Theme.Margin))
            .Tall(Theme.TopBarHeight);
    }

    /// <summary>The actions at the foot of a page.</summary>
    public static Stack Footer(params IEnumerable<Node?> children) =>
        Column(children).Padded(new Insets(Theme.Margin, Theme.Gap, Theme.Margin, Theme.Margin));

    /// <summary>The root of a popup: a veil, and a card that holds the children in a column and is as tall as they are.</summary>
    public static Picture Dialog(params IEnumerable<Node?> children) => Overlay(DialogCard(children));

    public static Stack DialogCard(params IEnumerable<Node?> children) =>
        Column(children)
            .Gap(36)
            .Padded(new Insets(56, 64, 56, 56))
            .Wide(Theme.DialogWidth)
            .Fit(width: false)
            .Having(Outline(Theme.Glass, 56, width: 2).Colored(Color.White), new Gradient(Theme.CardTop.Lighten(0.04f), Theme.CardBottom))
            .Named("Card")
            .WorkedByKeys();

    /// <summary>Lets Tab go through its controls, in a ring of focus, and Return press its gold button; in a menu, the arrows as well.</summary>
    public static T WorkedByKeys<T>(this T node, bool arrowsWalk = false)
        where T : Node => node.Having(new Form { ArrowsWalk = arrowsWalk }, new FocusRing());

    /// <summary>The root of a popup of any shape. Its transitions lie on the root, where a closing popup looks for them.</summary>
    public static Picture Overlay(Node content) => Veil().OnLayer(Layers.Popups).With(content).Having(
        new FadeTransition { In = { Duration = Theme.EaseTime }, Out = { Duration = Theme.QuickTime } },
        new ScaleTransition(0.88f)
        {
            Subject = content,
            In = { Duration = Theme.EaseTime, Ease = Ease.OutBack },
            Out = { Duration = Theme.QuickTime },
        });

    /// <summary>Dims and blocks whatever lies beneath.</summary>
    public static Picture Veil() => new() { Color = Theme.Veil, CatchesTaps = true };

    /// <summary>A pictogram on a glowing disc, at the head of a dialog.</summary>
    public static SceneObject Emblem(Icon icon, Color color) =>
        Group(
                Image(Art.Glow, 300).Colored(color.WithAlpha(0.45f)),
                Box(color).Having(new Gradient(Color.White, Color.White.Darken(0.25f))),
                Glyph(icon, 84))
            .Sized(148);

    /// <summary>The emblem of a message that tells of harm done or to come; hidden until the message warns.</summary>
    public static SceneObject WarningEmblem() => Emblem(Icon.Alert, Theme.Warning).Inactive();

    /// <summary>A line that floats above the screen for a moment; its owner places it and takes it away.</summary>
    public static Stack Toast(params IEnumerable<Node?> children) =>
        Row(children)
            .Centered()
            .Padded(40, 28)
            .Wide(Theme.DialogWidth)
            .Fit(width: false)
            .Having(Outline(Theme.Violet.WithAlpha(0.6f), Theme.TileRadius, width: 2).Colored(Theme.Quiet))
            .OnLayer(Layers.Toasts)
            .EasingIn();
}
