namespace Pomvar;

public sealed partial class Grid
{
    public static Grid Random() => new(Shuffle(except: [])[..(MaxBlueBalls + MaxRedBalls)]);

    /// <summary>A player's grid that reaches exactly the given rank against the ten numbers of a result.</summary>
    public static Grid GenerateWinningGrid(List<int> drawResult, int rankId)
    {
        var (_, blue, red) = GridRank.GetRank(rankId);
        var misses = Shuffle(except: drawResult);
        return new(
        [
            .. drawResult.Take(blue),
            .. misses[blue..MaxBlueBalls],
            .. drawResult.Skip(MaxBlueBallsResult).Take(red),
            .. misses[(MaxBlueBalls + red)..(MaxBlueBalls + MaxRedBalls)],
        ]);
    }

    /// <summary>Every other number of the board, in a random order.</summary>
    public static int[] Shuffle(List<int> except)
    {
        var numbers = Enumerable.Range(1, BallMaxNumber).Except(except).ToArray();
        Dice.Source.Shuffle(numbers);
        return numbers;
    }
}
