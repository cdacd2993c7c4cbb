/*
 * Holds notifications until their time and then shows them through the display. Send files an
 * intent under its id and calls DeliverDue, which shows all that are due and sets the timer for
 * the next; the timer calls DeliverDue again. A click leads to Open, which records the intent and
 * raises Received on the main thread. The gate guards the scheduled and displayed intents, which
 * both callers and the timer change.
 */
using Ostrell.Notifs;

namespace Zintor;

/// <summary>A phone's notification service while the program runs. It delivers on a timer: a minimised game has no frames.</summary>
public sealed class NotificationCenterStandIn : INotificationCenter, IDisposable
{
    // A timer stands still while the machine sleeps, so a long wait is checked against the clock now and then.
    private static readonly TimeSpan longestWait = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The lock can be taken again by the thread that holds it. Send and RemoveAllDisplayed rely on
    /// this, as they call methods that lock too.
    /// </summary>
    private readonly Lock gate = new();
    private readonly HashSet<string> channels = [];
    private readonly Dictionary<int, NotificationIntent> scheduled = [];
    /// <summary>
    /// Cancelling the source of an id is how its notification is withdrawn from the display.
    /// </summary>
    private readonly Dictionary<int, CancellationTokenSource> displayed = [];
    private readonly INotificationDisplay display;
    private readonly ITimer timer;
    private volatile NotificationIntent? lastOpened;
    private int lastId;

    public NotificationCenterStandIn(INotificationDisplay display)
    {
        this.display = display;
        // Created idle. It fires once each time DeliverDue sets it, and never repeats by itself.
        timer = Clock.Provider.CreateTimer(_ => Log.Guard(DeliverDue), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public event Action<NotificationIntent>? Received;

    public NotificationIntent? LastOpened => lastOpened;

    public void RegisterChannel(string id, string name, string description, NotificationStyle importance) => channels.Add(id);

    /// <summary>
    /// A notification without a channel counts as enabled; a named channel has to be registered
    /// first.
    /// </summary>
    public bool AreEnabled(string? channelId) => channelId is null || channels.Contains(channelId);

    public int Send(SystemNotification notification, string? channelId, int? id)
    {
        var intent = new NotificationIntent(id ?? ++lastId, channelId, notification);
        lock (gate)
        {
            // Sending again with the id of a waiting notification replaces it. One that is already
            // due is shown before Send returns.
            scheduled[intent.Id] = intent;
            DeliverDue();
        }

        return intent.Id;
    }

    public void CancelScheduled(int id)
    {
        lock (gate)
        {
            // The timer stays set. When it fires, DeliverDue looks at what is left and sets it
            // again if needed.
            scheduled.Remove(id);
        }
    }

    public void CancelAllScheduled()
    {
        lock (gate)
        {
            scheduled.Clear();
        }
    }

    public void RemoveDisplayed(int id)
    {
        lock (gate)
        {
            // An id that is not on display gives null here, and the call does nothing.
            displayed.Remove(id, out var withdrawal);
            withdrawal?.Cancel();
        }
    }

    public void RemoveAllDisplayed()
    {
        lock (gate)
        {
            // Works on a copy of the keys, because each removal changes the dictionary.
            displayed.Keys.ToList().ForEach(RemoveDisplayed);
        }
    }

    public void Dispose()
    {
        CancelAllScheduled();
        RemoveAllDisplayed();
        timer.Dispose();
    }

    private void DeliverDue()
    {
        lock (gate)
        {
            // Sorted by time, so the first intent that is not yet due ends the loop and sets the
            // timer. The list is a copy, since Deliver removes entries from the dictionary.
            foreach (var intent in scheduled.Values.OrderBy(intent => intent.Notification.FireTime).ToList())
            {
                var wait = intent.Notification.FireTime - Clock.Now;
                if (wait > TimeSpan.Zero)
                {
                    // A wait of 20 seconds is set as it is; one of 5 minutes is cut to 1 minute,
                    // after which the clock is read again.
                    timer.Change(wait < longestWait ? wait : longestWait, Timeout.InfiniteTimeSpan);
                    return;
                }

                Deliver(intent);
            }
        }
    }

    private void Deliver(NotificationIntent intent)
    {
        scheduled.Remove(intent.Id);
        // An older notification with the same id is withdrawn before the new one takes its place.
        RemoveDisplayed(intent.Id);
        var withdrawal = displayed[intent.Id] = new();
        display.Show(intent.Notification.Title ?? "", intent.Notification.Text ?? "", () => Open(intent), withdrawal.Token);
    }

    private void Open(NotificationIntent intent)
    {
        // Set before the post, so handlers of Received already find this intent in LastOpened.
        lastOpened = intent;

        // For the desktops that bring the window back before they report the click.
        MainThread.Post(() => Received?.Invoke(intent));
    }
}
