/*
 * Feeds made-up messages to the same handlers that take the live room's, so a test draw needs no
 * other players. Initialize subscribes to the controller and switches the four receivers to
 * simulation. When the show is ready, Simulate schedules the joins and emoticons and hands over
 * the ranking and the winners at once. Changes of state then bring good balls, a few seconds into
 * the blue and the red draw.
 */
namespace Pomvar;

/// <summary>Plays the live room's part in a test draw: it makes up joins, emoticons, good balls, a ranking and winners.</summary>
public sealed class LiveSimulator : Component
{
    private const float GoodBallsDelay = 4;
    private const int FewestGoodBalls = 2;
    private const int MostGoodBalls = 8;

    private static readonly string[] emoticonTypes = ["thumb", "heart", "happy", "amused", "starEyes"];

    private DrawController? controller;
    /// <summary>
    /// Starts at 1 for the player; SimulateJoin adds before it reports, so the first newcomer makes
    /// it 2.
    /// </summary>
    private int connectedUsers = 1;

    public DrawEventManager DrawEventManager { get; set; } = null!;

    public EmoticonSender EmoticonSender { get; set; } = null!;

    public MidDraw Middraw { get; set; } = null!;

    public EndDraw EndDraw { get; set; } = null!;

    /// <summary>Takes over from the socket for the rest of this show.</summary>
    public void Initialize(DrawController controller)
    {
        this.controller = controller;
        controller.OnReadyToDisplay += Simulate;
        controller.OnStateChanged += HandleStateChanged;
        DrawEventManager.TurnSimulationOn();
        EmoticonSender.TurnSimulationOn();
        Middraw.TurnSimulationOn();
        EndDraw.TurnSimulationOn();
    }

    protected override void OnDestroy()
    {
        // The controller is null if Initialize was never called, and then there is nothing to
        // unsubscribe.
        controller?.OnReadyToDisplay -= Simulate;
        controller?.OnStateChanged -= HandleStateChanged;
    }

    private static Winners_SC TopWinners() => new()
    {
        type = "",
        winners =
        [
            SimulatedPlayers.Winner(rank: 1, gain: 5000, "cash"),
            SimulatedPlayers.Winner(rank: 9, gain: 500, "point"),
            SimulatedPlayers.Winner(rank: 18, gain: 100, "coupon"),
        ],
    };

    private void Simulate()
    {
        // Joins are spread over what is left of the blue intro; a show that is already past it
        // gets none.
        SimulateConnections(timeToAddPlayers: DrawScheduler.IntroBlueDuration - controller!.CurrentTime);
        Every(1, 1, SimulateEmoticons);
        Middraw.SetMidDrawPlayersInfosForSimulation([.. ((int[])[4, 3, 3]).Select(SimulatedPlayers.PotentialWinner)]);
        EndDraw.HandleWinnersSC(TopWinners());
    }

    private void SimulateConnections(float timeToAddPlayers)
    {
        if (timeToAddPlayers <= 0)
        {
            return;
        }

        // About one player a second, rounded up: 3.2 seconds left give 4 players, each at a random
        // moment within them.
        var nbPlayers = (int)MathF.Ceiling(timeToAddPlayers);
        Log.Info($"LiveSimulator - SimulateConnections() timeToAddPlayers={timeToAddPlayers} nbPlayers={nbPlayers}");
        for (var player = 0; player < nbPlayers; player++)
        {
            After(Dice.Range(0, timeToAddPlayers), SimulateJoin);
        }
    }

    private void SimulateJoin() =>
        DrawEventManager.HandleJoin(new() { type = "", connectedNumber = ++connectedUsers, playerInfos = [SimulatedPlayers.Newcomer()] });

    /// <summary>
    /// The upper bound is excluded, so each emoticon gets 0 or 1 taps a second.
    /// </summary>
    private void SimulateEmoticons() =>
        EmoticonSender.HandleEmoticonSC(new() { emoticonCounterByName = emoticonTypes.ToDictionary(type => type, _ => Dice.Range(0, 2)) });

    private void HandleStateChanged(DrawState state)
    {
        // "or" belongs to the pattern and binds tighter than &&, so the check for resuming holds
        // for both states.
        if (state is DrawState.DrawBlue or DrawState.DrawRed && !controller!.IsResuming())
        {
            // NbBallsFallen is read when the delay ends, not when the state changes, so it counts
            // the balls that fell meanwhile.
            After(GoodBallsDelay, () => SimulateGoodBalls(controller.NbBallsFallen));
        }
    }

    private void SimulateGoodBalls(int fallen)
    {
        // The draw gives 0, 1 or 2 scorers, and 0 sends nothing. No message goes out before two
        // balls have fallen.
        if (fallen >= FewestGoodBalls && Dice.Range(0, 3) is > 0 and var players)
        {
            // No one can have more good balls than have fallen: after 5 balls the limit is 5,
            // after 12 it is 8.
            var most = Math.Min(fallen, MostGoodBalls);
            var scorers = Enumerable.Range(0, players).Select(_ => SimulatedPlayers.Scorer(FewestGoodBalls, most));
            DrawEventManager.HandleGoodBalls(new() { shortPlayerInfosByGoodBalls = new() { [$"_{fallen}"] = [.. scorers] } });
        }
    }
}
