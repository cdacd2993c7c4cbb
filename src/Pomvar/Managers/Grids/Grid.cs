using Newtonsoft.Json;
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>The unit of play, and the result of a draw: numbered balls, the blue ones first and then the red ones.</summary>
public sealed partial class Grid(IEnumerable<int>? balls = null)
{
    public const int MaxBlueBalls = 5;
    public const int MaxBlueBallsResult = 7;
    public const int MaxRedBalls = 3;
    public const int MaxRedBallsResult = 3;
    public const int BallMaxNumber = 65;

    private const char Separator = '-';

    /// <summary>The backend's id; null for a grid built here.</summary>
    public string? Id { get; set; }

    public GridType Type { get; set; }

    /// <summary>0 for a temporary grid: one that is saved, but not yet sent into a draw.</summary>
    public int DrawId { get; set; }

    public DrawType DrawType { get; set; }

    /// <summary>From 1, the best, to 20; 0 while the grid is not ranked.</summary>
    public int Rank { get; set; }

    public DateTime DrawDt { get; set; }

    public List<int> Balls { get; set; } = [.. balls ?? []];

    [JsonIgnore]
    public List<int> BlueBalls => [.. Blue];

    [JsonIgnore]
    public List<int> RedBalls => [.. Red];

    /// <summary>A draw's result, whole or as far as it is drawn.</summary>
    public static Grid CreateResult(IEnumerable<int>? balls) => new(balls) { Type = GridType.DrawResult };

    /// <summary>The grid that a temporary id spells out, as in "3-14-25-36-47-5-12-60"; null when the id spells none.</summary>
    public static Grid? CreateTempGrid(string? gridId, DrawType drawType)
    {
        var numbers = (gridId ?? "").Split(Separator).Select(part => part.ToInt(fallback: -1)).ToList();
        return numbers.Contains(-1) ? null : new(numbers) { Id = gridId, DrawType = drawType };
    }

    public static bool CheckList(List<int> lst, int min, int max) =>
        lst.All(number => number >= min && number <= max) && lst.Distinct().Count() == lst.Count;

    public int GetMaxBlueBalls() => Type == GridType.DrawResult ? MaxBlueBallsResult : MaxBlueBalls;

    public int GetMaxRedBalls() => Type == GridType.DrawResult ? MaxRedBallsResult : MaxRedBalls;

    public bool IsValid() => Balls.Count == Places && CheckList(Balls, 1, BallMaxNumber);

    public void AddBall(int number)
    {
        if (!IsValid())
        {
            Balls.Add(number);
        }
    }

    public string GetAllBallsListAsString() => string.Join(Separator, BlueBalls.Concat(RedBalls));

    public string GetAllBallsSortedListAsString() => string.Join(Separator, BlueBalls.Order().Concat(RedBalls.Order()));

    public override string ToString() => Json.Serialize(this);
}
