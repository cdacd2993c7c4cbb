/*
 * Runs DesktopNotifications against a private D-Bus daemon on which the test class itself answers
 * as the notification service. What the service receives and what the callbacks do both become
 * short strings in one channel, and the tests read them back one by one, so the assertions check
 * order as well as content. Converse first shows a notification while nobody owns the service's
 * name, then takes the name and goes through showing, withdrawing and clicking.
 */
using System.Diagnostics;
using System.Threading.Channels;
using Tmds.DBus.Protocol;

namespace Zintor.Tests;

public sealed class DesktopNotificationsTests : IPathMethodHandler
{
    private const string Service = "org.freedesktop.Notifications";

    private readonly Channel<string> events = Channel.CreateUnbounded<string>();
    /// <summary>
    /// Raised before it is sent, so the first notification gets 1 and the second 2, the numbers
    /// that Converse uses.
    /// </summary>
    private uint lastId;

    string IPathMethodHandler.Path => "/org/freedesktop/Notifications";

    bool IPathMethodHandler.HandlesChildPaths => false;

    [Theory]
    [InlineData(null)]
    [InlineData("nonsense")]
    [InlineData("unix:path=/no/such/bus")]
    public async Task Without_a_bus_the_window_flashes(string? address)
    {
        using var notifications = Create(address);

        notifications.Show("Draw", "Soon", () => Note("clicked"), default);

        Assert.Equal("flash", await Next());
    }

    [ProgramFact("dbus-daemon")]
    public async Task The_service_shows_reports_clicks_and_withdraws_and_without_it_the_window_flashes()
    {
        var configuration = Path.GetTempFileName();
        File.WriteAllText(configuration, """
            <busconfig>
              <listen>unix:tmpdir=/tmp</listen>
              <policy context="default"><allow own="*"/><allow send_destination="*"/><allow receive_sender="*"/></policy>
            </busconfig>
            """);
        string[] arguments = [$"--config-file={configuration}", "--print-address"];
        using var bus = Process.Start(new ProcessStartInfo("dbus-daemon", arguments) { RedirectStandardOutput = true })!;
        try
        {
            // The daemon picks its own socket under /tmp, so its address is known only from this
            // first line of output.
            await Converse((await bus.StandardOutput.ReadLineAsync())!);
        }
        finally
        {
            bus.Kill();
            File.Delete(configuration);
        }
    }

    ValueTask IPathMethodHandler.HandleMethodAsync(MethodContext call)
    {
        var reader = call.Request.GetBodyReader();
        if (call.Request.MemberAsString == "CloseNotification")
        {
            Note($"close {reader.ReadUInt32()}");
            return default;
        }

        // The reader only moves forward, so the three arguments before the title must be read even
        // though they are not used.
        _ = (App: reader.ReadString(), Replaces: reader.ReadUInt32(), Icon: reader.ReadString());
        var (title, body) = (reader.ReadString(), reader.ReadString());
        using var reply = call.CreateReplyWriter("u");
        // The reply goes out before the note, so the id is already sent when the test wakes and
        // withdraws or clicks.
        reply.WriteUInt32(++lastId);
        call.Reply(reply.CreateMessage());
        Note($"{title}: {body}");
        return default;
    }

    private async Task Converse(string address)
    {
        using var notifications = Create(address);
        notifications.Show("Unheard", "", () => Note("clicked"), default);
        Assert.Equal("flash", await Next());

        using var service = new DBusConnection(address);
        await service.ConnectAsync();
        // The handler is in place before the name is taken, so no call to the name can arrive
        // unanswered.
        service.AddMethodHandler(this);
        await service.RequestNameAsync(Service);

        using var withdrawal = new CancellationTokenSource();
        notifications.Show("Draw", "<b>Soon</b>", () => Note("clicked draw"), default);
        Assert.Equal("Draw: &lt;b&gt;Soon&lt;/b&gt;", await Next());
        notifications.Show("Tickets", "Full", () => Note("clicked tickets"), withdrawal.Token);
        Assert.Equal("Tickets: Full", await Next());
        withdrawal.Cancel();
        Assert.Equal("close 2", await Next());

        // The withdrawn notification is clicked first: if it still reported, "clicked tickets"
        // would come out of the channel ahead of "clicked draw".
        Click(service, 2);
        Click(service, 1);
        Assert.Equal(("clicked draw", "restore"), (await Next(), await Next()));
    }

    private void Click(DBusConnection service, uint id)
    {
        using var signal = service.GetMessageWriter();
        signal.WriteSignalHeader(null, ((IPathMethodHandler)this).Path, Service, "ActionInvoked", "us");
        signal.WriteUInt32(id);
        signal.WriteString("default");
        service.TrySendMessage(signal.CreateMessage());
    }

    private DesktopNotifications Create(string? address) => new(address, () => Note("flash"), () => Note("restore"));

    private void Note(string what) => events.Writer.TryWrite(what);

    /// <summary>
    /// The time limit turns an event that never comes into a failure instead of a test that hangs.
    /// </summary>
    private Task<string> Next() => events.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(10));
}
