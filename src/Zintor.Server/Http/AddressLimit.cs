using System.Net;

namespace Zintor.Server;

/// <summary>Allows each address so many of something in an hour. Safe on any thread.</summary>
internal sealed class AddressLimit(TimeProvider clock, int perHour)
{
    private static readonly TimeSpan Window = TimeSpan.FromHours(1);

    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, Queue<DateTimeOffset>> recent = [];
    private DateTimeOffset nextSweep = DateTimeOffset.MinValue;

    /// <summary>Counts one more for the address, unless it has had its share of the last hour.</summary>
    public bool TryTake(IPAddress? address)
    {
        var key = KeyOf(address);
        var now = clock.GetUtcNow();
        lock (gate)
        {
            Sweep(now);
            if (!recent.TryGetValue(key, out var times))
            {
                recent[key] = times = new();
            }

            Forget(times, now);
            if (times.Count >= perHour)
            {
                return false;
            }

            times.Enqueue(now);
            return true;
        }
    }

    /// <summary>What an address is counted under: one address may reach us as IPv4 and as IPv4 mapped to IPv6.</summary>
    public static IPAddress KeyOf(IPAddress? address) =>
        address?.IsIPv4MappedToIPv6 == true ? address.MapToIPv4() : address ?? IPAddress.None;

    private static void Forget(Queue<DateTimeOffset> times, DateTimeOffset now)
    {
        while (times.TryPeek(out var oldest) && now - oldest >= Window)
        {
            times.Dequeue();
        }
    }

    // Addresses that have gone quiet are dropped now and then, so that many of them cannot fill the memory.
    private void Sweep(DateTimeOffset now)
    {
        if (now < nextSweep)
        {
            return;
        }

        nextSweep = now + Window;
        foreach (var (address, times) in recent)
        {
            Forget(times, now);
            if (times.Count == 0)
            {
                recent.Remove(address);
            }
        }
    }
}
