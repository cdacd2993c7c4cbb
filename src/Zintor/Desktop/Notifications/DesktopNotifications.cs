/*
 * Sends each notification to the daemon and keeps its click handler under the id that comes back,
 * until it is clicked or withdrawn. Where no id comes back, it flashes the window instead.
 */
using System.Collections.Concurrent;

namespace Zintor;

/// <summary>Shows notifications through the desktop's service, or flashes the window where there is none.</summary>
internal sealed class DesktopNotifications : INotificationDisplay, IDisposable
{
    private readonly ConcurrentDictionary<uint, Action> clickHandlers = new();
    private readonly NotificationDaemon daemon;
    private readonly Action flashWindow;

    /// <summary>The two window actions are called on any thread.</summary>
    public DesktopNotifications(string? busAddress, Action flashWindow, Action restoreWindow)
    {
        this.flashWindow = flashWindow;
        daemon = new(busAddress);
        daemon.Clicked += id =>
        {
            // Another program's id finds no handler here. Removing the handler means that a second
            // click on the same id does nothing.
            if (clickHandlers.TryRemove(id, out var clicked))
            {
                clicked();
                restoreWindow();
            }
        };
    }

    public async void Show(string title, string body, Action clicked, CancellationToken withdrawal)
    {
        if (await daemon.Show(title, body).ConfigureAwait(false) is { } id)
        {
            // Stored before Register, which runs Withdraw at once if the token was cancelled
            // during the wait; the other order would leave the handler behind.
            clickHandlers[id] = clicked;
            withdrawal.Register(() => Withdraw(id));
        }
        else if (!withdrawal.IsCancellationRequested)
        {
            flashWindow();
        }
    }

    public void Dispose() => daemon.Dispose();

    private void Withdraw(uint id)
    {
        clickHandlers.TryRemove(id, out _);
        daemon.Close(id);
    }
}
