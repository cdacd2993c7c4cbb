/*
 * Builds a whole board in which one component draws all the balls, instead of one component for
 * each ball. Create makes the board through a template; Build fills the parallel arrays of
 * shadows, pictures, labels and scalers, and Ball joins the entries of one index into a button.
 * Redrawing later reaches the same nodes through those arrays.
 */
namespace Pomvar;

public sealed partial class PickItemsSergent
{
    /// <summary>A board whose balls report their number when they are tapped.</summary>
    public static PickItemsSergent Create(Action<int> onClick) => new Template<PickItemsSergent>(board => board.Build(onClick)).Build();

    private GridLayout Build(Action<int> onClick)
    {
        (UnselectedTextColor, BlueTextColor, RedTextColor) = (PickLook.NumberColor, Theme.Ink, Theme.Ink);
        (selectSound, unselectSound, clickSound) = (Sounds.Select, Sounds.Unselect, Sounds.Click);
        // One picture chooser serves the whole board: UpdateItem points it at a ball's picture
        // before choosing the state.
        itemsBackgroundsProvider = new() { DefaultPictures = PickLook.Balls };

        // The numbers ascend from 1, which puts number n at index n - 1 in each array made from
        // them.
        var numbers = Enumerable.Range(1, Grid.BallMaxNumber).ToArray();
        ballsShadow = Array.ConvertAll(numbers, _ => PickLook.Shadow());
        ballsBackgrounds = Array.ConvertAll(numbers, _ => new Picture(Art.PickBall));
        ballsNumbers = Array.ConvertAll(numbers, PickLook.Number);
        scalers = Array.ConvertAll(numbers, Pop);
        return Ui.Tiles(PickLook.Columns, PickLook.Cell, spacing: 0, numbers.Select(number => Ball(number, onClick)))
            .Configure(static tiles => tiles.Align = Alignment.Start)
            .Having(itemsBackgroundsProvider);
    }

    /// <summary>It also runs whenever the board is shown, row after row.</summary>
    private static Scale Pop(int number) => new()
    {
        BeginScale = new(0.6f),
        Duration = Theme.EaseTime,
        Delay = PickLook.RowOf(number) * 0.02f,
        EaseType = Ease.OutBack,
        DestroyOnComplete = false,
    };

    /// <summary>
    /// Ball 7 takes the entries at index 6, yet its tap reports 7, since the selection holds
    /// numbers and not indexes. The arrays must be filled before this runs.
    /// </summary>
    private Button Ball(int number, Action<int> onClick)
    {
        var index = number - 1;
        return new Button(() => onClick(number)) { TargetGraphic = ballsBackgrounds[index], PressScale = 0.88f }
            .Named($"Ball {number}")
            .With(scalers[index].Sized(PickLook.BallSize).With(ballsShadow[index], ballsBackgrounds[index], ballsNumbers[index]));
    }
}
