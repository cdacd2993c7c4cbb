namespace Pomvar;

/// <summary>The measures and pieces that the boards of the pick screen and of its popup share.</summary>
public static class PickLook
{
    public const int Columns = 7;
    public const int Rows = (Grid.BallMaxNumber + Columns - 1) / Columns;
    public const float BallSize = 124;
    public const float InstructionHeight = 96;

    private const float ToolHeight = 96;

    public static readonly Vector2 Cell = new(140, 127);
    public static readonly Vector2 BoardSize = Cell * new Vector2(Columns, Rows);
    public static readonly Color NumberColor = Theme.SecondaryText.Lighten(0.6f);

    /// <summary>In the order of <see cref="PickItem.PickItemState"/>.</summary>
    public static Sprite[] Balls => [Art.PickBall, Art.BlueBall, Art.RedBall];

    public static int ColumnOf(int number) => (number - 1) % Columns;

    public static int RowOf(int number) => (number - 1) / Columns;

    public static Label Number(int number) => Ui.Text(null, Theme.BodyText + 2, FontWeight.Bold).OneLine().Saying($"{number}");

    public static Picture Shadow() => Ui.Image(Art.PickBallShadow, BallSize, BallSize / 2).Pin(Anchor.Bottom);

    /// <summary>The line above a board.</summary>
    public static Label Instruction(string? key = null) => Ui.Text(key, Theme.BodyText, FontWeight.SemiBold)
        .OneLine()
        .Colored(NumberColor)
        .Dock(Edge.Top, InstructionHeight - (2 * Theme.Gap));

    /// <summary>Erase, random and favourites, in the cells that the last row of a board leaves free.</summary>
    public static Stack Tools(Action onErase, Action onRandom, Action onFavorites, out Button random) => Ui.Row(
            Tool(Ui.QuietButton("screen.pick.erase", onErase)).Configure(static erase => erase.Sound = null),
            random = Tool(Ui.VioletButton("screen.pick.random", onRandom)),
            Ui.Group(Ui.Glyph(Icon.Star, 52).Colored(Theme.GoldTop)).Sized(128, ToolHeight)
                .On(Theme.Quiet)
                .Named("Favorites")
                .Tappable(onFavorites))
        .Gap(16)
        .Padded(14, 0)
        .Sized(Cell.X * ((Rows * Columns) - Grid.BallMaxNumber), Cell.Y)
        .Pin(Anchor.BottomRight);

    private static CaptionButton Tool(CaptionButton button) =>
        button.Tall(ToolHeight).Grow().Configure(static tool => tool.Get<Stack>()!.Padded(Theme.Gap, 0));
}
