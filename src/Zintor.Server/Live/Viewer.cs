namespace Zintor.Server;

/// <summary>A game that is connected to the live room.</summary>
/// <param name="playerId">The player that its token names.</param>
/// <param name="origin">The address by which it reached us.</param>
internal sealed class Viewer(int playerId, string origin)
{
    public int PlayerId => playerId;

    public string Origin => origin;

    public SocketConnection Connection { get; set; } = null!;

    /// <summary>Null until it has joined.</summary>
    public LiveRoom? Room { get; set; }

    public string Icon { get; set; } = "";

    public Language Language { get; set; }

    public void Send(string name, object message) => Connection.Send(SocketConnection.Pack(name, message));
}
