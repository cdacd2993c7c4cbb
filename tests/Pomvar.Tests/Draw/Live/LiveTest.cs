using Ostrell.SocketIO;

namespace Pomvar.Tests;

/// <summary>A show on a backend whose live room has no house players, so that all that happens there is the test's doing.</summary>
public abstract class LiveTest : AppTest
{
    /// <summary>Hits with the first three blue balls and the sixth.</summary>
    protected static Grid FourBlueGrid => new([16, 3, 55, 9, 1, 2, 4, 5]);

    protected static SocketIOConnector Connector => Scene.Find<DrawScreen>()!.Get<SocketIOConnector>()!;

    /// <summary>The chat's lines, oldest first.</summary>
    protected static List<string> ChatLines =>
        [.. Scene.Find<ChatManager>(includeInactive: true)!.GetAllInChildren<Label>().Select(label => label.Text)];

    /// <summary>The face of each emoticon in the air.</summary>
    protected static List<Sprite?> Flying => [.. Scene.Find<EmoticonSender>()!.GetAllInChildren<ParticleEmitter>()
        .SelectMany(emitter => Enumerable.Repeat(emitter.Sprite, emitter.Particles.Length))];

    protected static string OwnName => LiveIOManager.GetLocalLiveName();

    /// <summary>Opens the show at this second, and waits until the player has joined its room.</summary>
    protected static void JoinShow(double second, params Grid[] grids)
    {
        StartBackend(new() { HousePlayers = 0 });
        OpenShow(second, grids);
        UntilViewers(1);
    }

    protected static void ReopenShow()
    {
        var former = Scene.Find<DrawScreen>()!;
        EnterShow();
        Until(() => former.IsDestroyed);
        UntilViewers(1);
    }

    protected static void UntilViewers(int count)
    {
        Until(() => Connector.IsConnected());
        Frames(5);
        WaitFor(() => Scene.Find<LiveConnectedCounter>()!.GetInChildren<Label>()!.Text == $"{count}", $"{count} are watching");
    }

    /// <summary>Plays to a second by which the room has sent an event, and lets it arrive: the test's clock outruns any socket.</summary>
    protected static void PlayUntilTold<T>(string eventName, double second)
    {
        var isTold = false;
        Connector.AddEventListener<T>(eventName, _ => isTold = true);
        PlayShowTo(second);
        WaitFor(() => isTold, eventName);
    }

    protected static int Tracked(string name) => LogLines.Count(line => line.Message.StartsWith($"TrackerManager - TrackEvent() {name} "));
}
