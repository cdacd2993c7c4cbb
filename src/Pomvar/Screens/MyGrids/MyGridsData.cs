namespace Pomvar;

/// <summary>One cell of the my-grids list, and its geometry: a head of fixed height, and under it a line for each grid.</summary>
public abstract class MyGridsData
{
    public DrawType DrawType { get; init; }

    public List<Grid> Grids { get; init; } = [];

    /// <summary>Null while the grids wait for their draw.</summary>
    public Grid? ResultGrid { get; init; }

    public virtual float GetItemHeight() => 0;

    /// <summary>The height of the head.</summary>
    public virtual float GetEmptyHeight() => 0;

    public virtual float GetItemX() => 0;

    public virtual float GetPadding() => 23;

    public virtual float GetSpacing() => 10;

    public float GetHeight() => GetEmptyHeight() + GetGridItemsParentHeight();

    public float GetGridItemsParentHeight() => (GetItemHeight() * Grids.Count) + (GetSpacing() * (Grids.Count - 1)) + (2 * GetPadding());

    /// <summary>The centre of a grid's line, from the middle of the top edge of the lines' area.</summary>
    public Vector2 GetPosition(int index) => new(GetItemX(), -(GetItemHeight() * (index + 0.5f)) - (GetSpacing() * index) - GetPadding());
}
