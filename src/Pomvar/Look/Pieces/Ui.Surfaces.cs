namespace Pomvar;

public static partial class Ui
{
    public static Picture Image(Sprite? sprite, float size) => Image(sprite, size, size);

    public static Picture Image(Sprite? sprite, float width, float height) => new Picture(sprite).Sized(width, height);

    /// <summary>A pictogram.</summary>
    public static Picture Glyph(Icon icon, float size = 56) => Image(Icons.Of(icon), size);

    /// <summary>A patch of colour; a pill or a disc unless given a radius.</summary>
    public static RoundedBox Box(Color color, float radius = RoundedBox.Round) => new() { Color = color, Radius = radius };

    public static RoundedBox Outline(Color color, float radius = RoundedBox.Round, float width = 4) =>
        new() { Color = Color.Clear, Radius = radius, BorderColor = color, BorderWidth = width };

    public static Picture Divider() => new Picture { Color = Theme.Glass }.Tall(Theme.Hairline);

    public static Stack Card(params IEnumerable<Node?> children) => Column(children).Padded(36).OnCard();

    /// <summary>A short row on a light patch, such as a counter with its icon.</summary>
    public static Stack Pill(params IEnumerable<Node?> children) => Row(children).Gap(16).Padded(24, 0).Tall(88).On(Theme.Glass);

    /// <summary>A word or a count on a patch of colour, such as "LIVE" or "NEW". It hugs its text.</summary>
    public static Stack Tag(Color color, params IEnumerable<Node?> children) =>
        Row(children).Gap(Theme.SmallGap).Centered().Padded(18, 0).Tall(52).Wishing(element => element.MinWidth = 52).On(color);

    public static Label TagText(string? key = null) => Text(key, Theme.SmallText, FontWeight.ExtraBold).OneLine();

    /// <summary>The red mark on a corner that says "something new"; with a label, it shows a count.</summary>
    public static Node Badge(Label? count = null) =>
        (count is null ? (Node)Box(Theme.Red).Sized(28) : Tag(Theme.Red, count).Padded(14, 0).Fit()).CenterOn(Anchor.TopRight, -12, -12);

    /// <summary>A hollow track with a bar of colour in it.</summary>
    public static ProgressBar Progress(Color color, float thickness = 20)
    {
        var bar = Box(color);
        return new ProgressBar(bar).On(Theme.Well).Tall(thickness).With(bar);
    }

    /// <summary>A small ring of beads that turns while something loads.</summary>
    public static Spinner Spinner(float size = 96) => new Spinner().Sized(size);

    /// <summary>What a list shows in place of rows: a pictogram, a line, and perhaps a hint and a way out.</summary>
    public static Stack EmptyState(Icon icon, params IEnumerable<Node?> children) =>
        Column([Group(Glyph(icon, 112).Colored(Theme.SecondaryText)).Sized(208).On(Theme.Glass), .. children])
            .Gap(32)
            .Centered()
            .Padded(2 * Theme.Margin, Theme.Margin)
            .EasingIn();
}
