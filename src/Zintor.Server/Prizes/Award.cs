namespace Zintor.Server;

/// <summary>A quantity of a prize.</summary>
internal sealed record Award(Prize Prize, int Quantity = 1)
{
    public Phrase Label => Prize.Label(Quantity);

    public int Points => Prize is PointPrize ? Quantity : 0;
}
