namespace Pomvar;

/// <summary>One row of the prize rank table: the blue and red hits that reach a rank.</summary>
public readonly record struct Rank(int rankId, int blue, int red)
{
    public bool Equal(Rank rank) => this == rank;
}
