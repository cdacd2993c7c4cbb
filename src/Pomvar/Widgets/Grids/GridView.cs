namespace Pomvar;

/// <summary>Lays a grid out on fixed places, so that a result still being drawn shows the ones that are left.</summary>
public sealed class GridView : Component
{
    public Grid? CurrentGrid { get; set; }

    /// <summary>What a player's grid is marked against.</summary>
    public Grid? ResultGrid { get; set; }

    public IReadOnlyList<BallView> BlueBalls { get; init; } = [];

    public IReadOnlyList<BallView> RedBalls { get; init; } = [];

    public void UpdateView()
    {
        if (CurrentGrid is not null)
        {
            var result = CurrentGrid.Type == GridType.PlayerGrid ? ResultGrid : null;
            Fill(BlueBalls, CurrentGrid.BlueBalls, result?.BlueBalls);
            Fill(RedBalls, CurrentGrid.RedBalls, result?.RedBalls);
        }
    }

    protected override void Begin() => UpdateView();

    private static void Fill(IReadOnlyList<BallView> places, List<int> numbers, List<int>? drawn)
    {
        foreach (var (index, place) in places.Index())
        {
            place.Value = numbers.ElementAtOrDefault(index);
            place.IsCorrect = place.Value == 0 || drawn?.Contains(place.Value) != false;
            place.UpdateView();
        }
    }
}
