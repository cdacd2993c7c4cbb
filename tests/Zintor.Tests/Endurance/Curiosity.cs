namespace Zintor.Tests;

/// <summary>Draws random clicks towards the controls tried least, and towards those that have led to such controls.</summary>
internal sealed class Curiosity(Random dice)
{
    private const int Foresight = 3;
    private const double Discount = 0.6;

    private readonly Dictionary<string, Experience> byKind = [];
    private Experience? lastTried;
    private HashSet<Experience> lastOffered = [];

    public int KindsTried => byKind.Values.Count(kind => kind.Tries > 0);

    public Target Choose(List<Target> targets)
    {
        var offered = targets.Select(target => Recall(target.Kind)).ToHashSet();
        lastTried?.Revealed = [.. offered.Except(lastOffered)];

        // Each kind runs a race at the speed of its appeal, which draws the winner in proportion to it.
        var winner = offered.MinBy(kind => -Math.Log(dice.NextDouble()) / Math.Pow(kind.Appeal(Foresight), 3))!;
        winner.Tries++;
        (lastTried, lastOffered) = (winner, offered);
        return dice.Pick(targets.FindAll(target => byKind[target.Kind] == winner));
    }

    /// <summary>What is offered next is no longer the last click's doing.</summary>
    public void LoseTrack() => lastTried = null;

    private Experience Recall(string kind) => byKind.TryGetValue(kind, out var known) ? known : byKind[kind] = new();

    private sealed class Experience
    {
        public int Tries { get; set; }

        public Experience[] Revealed { get; set; } = [];

        public double Appeal(int foresight) => Math.Max(
            1.0 / (1 + Tries),
            foresight == 0 || Revealed is [] ? 0 : Discount * Revealed.Max(next => next.Appeal(foresight - 1)));
    }
}
