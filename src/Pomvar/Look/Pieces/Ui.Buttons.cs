namespace Pomvar;

public static partial class Ui
{
    private const float GoldLip = 10;

    /// <summary>The one action that a dialog or a card invites.</summary>
    public static CaptionButton GoldButton(string? key, Action? onClick = null)
    {
        var face = Box(Color.White).Having(new Gradient(Theme.GoldTop, Theme.GoldBottom)).Fill(new Insets(0, 0, 0, GoldLip));
        var caption = Text(key, Theme.HeadingText, FontWeight.ExtraBold).Colored(Theme.InkOnGold);
        var button = Captioned(caption, onClick, face).On(Theme.GoldEdge);
        (button.TargetGraphic, button.Lip) = (face, button.Get<RoundedBox>());
        button.Colors = button.Colors with { Disabled = Theme.Dimmed };
        button.Get<Stack>()!.Padding = new(40, 0, 40, GoldLip);
        button.IsMain = true;
        return button;
    }

    /// <summary>The gold action of a whole screen.</summary>
    public static CaptionButton MainButton(string? key, Action? onClick = null) =>
        GoldButton(key, onClick).Tall(Theme.MainButtonHeight).Configure(button => button.Caption.FontSize = Theme.TitleText);

    public static CaptionButton QuietButton(string? key, Action? onClick = null) => ColorButton(Theme.Quiet, key, onClick);

    /// <summary>A second action that deserves a little more notice than a quiet one.</summary>
    public static CaptionButton VioletButton(string? key, Action? onClick = null) => ColorButton(Theme.Violet, key, onClick);

    public static CaptionButton ColorButton(Color color, string? key, Action? onClick = null) =>
        Captioned(Text(key, Theme.BodyText), onClick).On(color);

    /// <summary>A caption alone, for the least of a screen's choices.</summary>
    public static CaptionButton LinkButton(string? key, Action? onClick = null) =>
        Captioned(Caption(key).Centered(), onClick).Tall(88).Configure(button => button.TargetGraphic = button.Caption);

    /// <summary>A pictogram on a disc. Having no caption, it goes by the given name.</summary>
    public static ThemedButton IconButton(Icon icon, string name, Action? onClick = null, float glyphSize = 56) =>
        Group(Glyph(icon, glyphSize)).Sized(Theme.Target).On(Theme.Glass).Named(name).Tappable(onClick);

    public static ThemedButton BackButton(Action onClick) => IconButton(Icon.ChevronLeft, "Back", onClick, glyphSize: 80);

    /// <summary>The cross in the top right corner of a dialog.</summary>
    public static ThemedButton CloseButton(Action onClick) =>
        SolidIconButton(Icon.Close, "Close", glyphSize: 48, onClick).CenterOn(Anchor.TopRight, -28, -28);

    /// <summary>A line of a menu: a pictogram, a caption, and whatever follows them.</summary>
    public static ThemedButton MenuRow(Icon icon, string key, Action? onClick, params IEnumerable<Node?> trailing) =>
        MenuRow(icon, Body(key), onClick, trailing);

    public static ThemedButton MenuRow(Icon icon, Label caption, Action? onClick, params IEnumerable<Node?> trailing) =>
        Row([Glyph(icon, 52).Colored(Theme.SecondaryText), caption.OneLine().Grow(), .. trailing])
            .Gap(28)
            .Padded(28, 0)
            .Tall(Theme.Target)
            .On(Theme.Glass.WithAlpha(0), Theme.FieldRadius)
            .Tappable(onClick);

    /// <summary>Makes a button of any piece, such as a card or a tile.</summary>
    public static ThemedButton Tappable(this Node node, Action? onClick = null) => node.Tappable(new ThemedButton(onClick));

    public static T Tappable<T>(this Node node, T button)
        where T : ThemedButton
    {
        node.Object.Add(button);
        if (node.Get<RoundedBox>() is { Color.A: < 0.5f } patch)
        {
            // A brighter tint would not show on a pale or clear patch, so it grows more opaque instead.
            var (rest, lit) = (patch.Color.A, patch.Color.A + 0.1f);
            patch.Color = patch.Color.WithAlpha(1);
            button.Colors = new()
            {
                Normal = Color.White.WithAlpha(rest),
                Disabled = Color.White.WithAlpha(rest),
                Highlighted = Color.White.WithAlpha(lit),
                Pressed = Color.White.WithAlpha(lit),
            };
        }

        return button;
    }

    /// <summary>Opaque, since it lies over an edge or a picture.</summary>
    private static ThemedButton SolidIconButton(Icon icon, string name, float glyphSize, Action? onClick = null) =>
        Group(Glyph(icon, glyphSize)).Sized(88).On(Theme.Quiet).Named(name).Tappable(onClick);

    /// <summary>Dims a control that cannot be used.</summary>
    private static RoundedBox DisabledCover() => Box(Theme.DeepNight.WithAlpha(0.55f));

    private static CaptionButton Captioned(Label caption, Action? onClick, Node? face = null) =>
        Row(face, caption.OneLine()).Gap(16).Centered().Padded(36, 0).Tall(Theme.ButtonHeight)
            .Object.Add(new CaptionButton(caption, onClick));
}
