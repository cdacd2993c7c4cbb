namespace Pomvar;

/// <summary>Rows of balls, blue and then red, centred in the width that they are given.</summary>
public static class GridRows
{
    private const float NumberShare = 0.35f;
    private const float GapShare = 0.1f;
    private const float ColorGapShare = 0.16f;

    /// <summary>A player's eight balls: 9 balls wide, or 10 with the rank at the end.</summary>
    public static GridViewOptimized Player(float ballSize = 92, bool withRank = false) => Player(new(), ballSize, withRank);

    /// <summary>The ten balls of a finished draw: 11.2 balls wide.</summary>
    public static GridViewOptimized Result(float ballSize = 80) =>
        Numbers(new(), Grid.MaxBlueBallsResult, Grid.MaxRedBallsResult, ballSize);

    /// <summary>The ten places of a running draw, which are rings until their ball is drawn: 10.9 balls wide.</summary>
    public static GridView Drawn(float ballSize = 90)
    {
        var view = new GridView
        {
            BlueBalls = [.. Enumerable.Range(0, Grid.MaxBlueBallsResult).Select(_ => Ball(BallType.Blue, ballSize))],
            RedBalls = [.. Enumerable.Range(0, Grid.MaxRedBallsResult).Select(_ => Ball(BallType.Red, ballSize))],
        };
        return Line(ballSize, [.. view.BlueBalls, .. view.RedBalls]).Object.Add(view);
    }

    public static BallView Ball(BallType type, float size)
    {
        var ball = new BallView
        {
            Type = type,
            Shadow = new Picture(Art.BallShadow),
            Bg = new Picture(),
            DefaultSpriteBg = type == BallType.Blue ? Art.BlueRing : Art.RedRing,
            NumberText = Number(size),
        };
        return ball.Sized(size).With(ball.Shadow, ball.Bg, ball.NumberText);
    }

    internal static GridViewOptimized Player(GridViewOptimized view, float ballSize, bool withRank = false) =>
        Numbers(view, Grid.MaxBlueBalls, Grid.MaxRedBalls, ballSize)
            .With(view.RankText = withRank ? Ui.Text(null, Theme.BodyText).OneLine().Colored(Theme.GoldTop).Sized(ballSize) : null);

    private static GridViewOptimized Numbers(GridViewOptimized view, int blues, int reds, float size)
    {
        var numbers = view.BallsText = [.. Enumerable.Range(0, blues + reds).Select(_ => Number(size))];
        var balls = view.BackgroundImages =
            [.. numbers.Select((number, index) => Ui.Image(index < blues ? Art.BlueBall : Art.RedBall, size).With(number))];
        return Line(size, [.. balls[..blues], Ui.Space(size * ColorGapShare), .. balls[blues..]]).Object.Add(view);
    }

    private static Stack Line(float ballSize, Node[] children) => Ui.Row(children).Gap(ballSize * GapShare).Centered().Tall(ballSize);

    private static Label Number(float ballSize) => Ui.Text(null, ballSize * NumberShare, FontWeight.ExtraBold).OneLine().Colored(Theme.Ink);
}
