namespace Pomvar;

/// <summary>One arrangement of the small grids of a batch.</summary>
public sealed class PickTinyGridsGrid(List<PickTinyGridElement> tinyGrids) : Component
{
    public List<PickTinyGridElement> GetTinyGridsList() => tinyGrids;
}
