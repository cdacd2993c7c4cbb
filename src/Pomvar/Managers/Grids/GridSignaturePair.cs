namespace Pomvar;

/// <summary>A grid as it travels to the backend, with the signature that ties it to a player and a draw.</summary>
public struct GridSignaturePair(Grid grid, string signature)
{
    public List<int> balls { get; set; } = grid.BlueBalls;

    public List<int> zodiacs { get; set; } = grid.RedBalls;

    public string gridSignature { get; set; } = signature;
}
