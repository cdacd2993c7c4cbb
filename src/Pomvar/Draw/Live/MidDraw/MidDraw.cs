namespace Pomvar;

/// <summary>The pause between the blue and the red balls: where the player stands, and who leads the live room.</summary>
public sealed partial class MidDraw : LiveIOEventReceiver
{
    private const int PlayersShown = 3;

    private DrawController? drawController;
    private List<MidDrawPlayerInfo> midDrawPlayersInfos = [];
    private bool isPassInHandleConnect;
    private int maxNbBlueAtMidDraw;
    private bool isRunningForJackpot;
    private string potentialCashReward = "";

    /// <summary>The ranking's top, with the player in it if they are no worse than its last, and ahead of their equals.</summary>
    public static List<MidDrawPlayerInfo> Rank(List<MidDrawPlayerInfo> ranking, MidDrawPlayerInfo player)
    {
        var joins = ranking is [.., var last] && player.midDrawNumberOfGoodBalls >= last.midDrawNumberOfGoodBalls
            && !ranking.Exists(IsPlayer);
        return [.. (joins ? ranking.Append(player) : ranking)
            .OrderByDescending(entry => (entry.midDrawNumberOfGoodBalls, IsPlayer(entry)))
            .Take(PlayersShown)];

        bool IsPlayer(MidDrawPlayerInfo entry) => entry.playerId == player.playerId;
    }

    /// <summary>The whole result is known before the show, so the standing is worked out, and sent, long before it is shown.</summary>
    public void Init(DrawController controller)
    {
        Log.Info($"MIDDRAW - Init drawController={controller}");
        drawController = controller;
        maxNbBlueAtMidDraw = GridManager.CalculateMaxValidBalls(
            controller.ResultGridCompleted, controller.Grids, out _, out var maxNbRedAtMidDraw, Grid.MaxBlueBallsResult);
        Log.Info($"MIDDRAW - ComputeAndSendMidDrawData(), maxNbBlueAtMidDraw={maxNbBlueAtMidDraw}, maxNbRedAtMidDraw={maxNbRedAtMidDraw}");
        if (controller.Grids.Count > 0)
        {
            potentialCashReward = controller.FindBestCashPrice(maxNbBlueAtMidDraw, out var rank);
            isRunningForJackpot = rank == 1;
        }

        SendMidDrawDataToServer();
    }

    public void SetMidDrawPlayersInfosForSimulation(List<MidDrawPlayerInfo> players) => midDrawPlayersInfos = players;

    protected override void AddEventListener()
    {
        Listen<PotentialWinners_SC>(LiveIOData.POTENTIAL_WINNER, KeepRanking, onlyOnce: true);
        SocketIOConnector.OnConnect.AddListener(() =>
        {
            isPassInHandleConnect = true;
            SendMidDrawDataToServer();
        });
    }

    private void KeepRanking(PotentialWinners_SC message) => midDrawPlayersInfos = [.. message.potentialWinners ?? []];

    private void SendMidDrawDataToServer()
    {
        // Ready counts too: that is when a player who connected before the start learns the result.
        if (!isPassInHandleConnect || maxNbBlueAtMidDraw < AppSettings.MinNbBlueAtMidDraw
            || drawController?.CurrentState is not (>= DrawState.Ready and <= DrawState.IntroRed))
        {
            return;
        }

        Log.Info("MIDDRAW - sendMidDrawDataToServer");
        SocketIOConnector.EmitEvent(LiveIOData.POTENTIAL_WINNER, new PotentialWinners_CS
        {
            type = LiveIOData.POTENTIAL_WINNER,
            roomId = Room,
            drawId = DrawManager.Instance.GetActiveDraw()?.Id ?? 0,
            midDrawPlayerInfo = LocalPlayer.AsPotentialWinner(maxNbBlueAtMidDraw),
        });
    }
}
