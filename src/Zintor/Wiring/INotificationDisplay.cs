namespace Zintor;

/// <summary>Where the machine shows notifications. No frames run while they are due, so any thread may call, and call back.</summary>
public interface INotificationDisplay
{
    /// <summary>Shows a notification until it is withdrawn. A click calls <paramref name="clicked"/>, then restores the window.</summary>
    void Show(string title, string body, Action clicked, CancellationToken withdrawal);
}
