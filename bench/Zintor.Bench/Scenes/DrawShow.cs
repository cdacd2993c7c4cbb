using Zintor.TestHost;

namespace Zintor.Bench;

/// <summary>
/// The first two balls, close-up included, with a hundred grids and a crowded room; the warm-up is the intro's end. Left alone, the
/// show goes on through the balls that follow.
/// </summary>
internal static class DrawShow
{
    private const float CrowdPeriod = 0.25f;

    /// <summary>The screen belongs to its manager, so nothing is left to destroy.</summary>
    public static Node? Open()
    {
        Catalogue.BootOnce();
        var screen = AppTest.EnterShow(new() { StartTime = 5.8f, RanksToWin = [9], NbGrids = 100, LiveSimulationEnable = true });
        Crowd(screen.GetInChildren<LiveSimulator>()!);
        return null;
    }

    /// <summary>Keeps the chat and the emoticons at the highest rates at which the game shows them.</summary>
    private static void Crowd(LiveSimulator room)
    {
        var (icon, joined) = (LiveIcon.Encode(Art.Mascot(0)), 0);
        Emoticon_SC taps = new() { emoticonCounterByName = new() { ["thumb"] = 1, ["heart"] = 1, ["starEyes"] = 1 } };
        room.Every(0, CrowdPeriod, () =>
        {
            PlayerInfo newcomer = new() { name = $"Player {++joined}", encoded64ProfileIcon = icon };
            room.DrawEventManager.HandleJoin(new() { connectedNumber = joined, playerInfos = [newcomer] });
            room.EmoticonSender.HandleEmoticonSC(taps);
        });
    }
}
